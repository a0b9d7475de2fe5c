using Newtonsoft.Json;
using Quorvane.Game.Levels;

namespace Quorvane.Content.Layout;

/// <summary>Writes a grid as a level file, one question a line, that lacks only its theme and its clues.</summary>
public static class LevelDraft
{
    /// <summary>The letters of a word as an editor types it: "ice-cream" is the two-part answer ICECREAM.</summary>
    public static string Letters(string entry) => entry.Replace("-", "").ToUpperInvariant();

    public static string Write(int id, WordGrid grid, IReadOnlyList<string> themeEntries)
    {
        var questions = grid
            .Words.OrderBy(word => (word.IsDown, word.Row, word.Column))
            .Select((word, i) => Question(i + 1, word, themeEntries));
        return $$"""
            {
              "ID": {{id}},
              "version": 1,
              "Theme": "",
              "ThemeImage": "",
              "SizeCol": {{grid.Columns}},
              "SizeRow": {{grid.Rows}},
              "Questions": [
                {{string.Join(",\n    ", questions)}}
              ]
            }
            """;
    }

    static string Question(int id, Placement word, IReadOnlyList<string> themeEntries)
    {
        var type = word.IsDown ? WordType.VerticalColored : WordType.Horizontal;
        var parts = themeEntries.FirstOrDefault(entry => Letters(entry) == word.Word)?.Split('-') ?? [];
        var split =
            parts.Length > 1 ? $"\"wordSplit\": \"{string.Join(',', parts.Select(part => part.Length))}\", " : "";
        var place = $"\"ID\": {id}, \"Type\": {(int)type}, \"PosX\": {word.Column + 1}, \"PosY\": {word.Row + 1}";
        return $"{{ {place}, \"Answer\": {JsonConvert.ToString(word.Word)}, \"Clue\": \"\", {split}\"SpriteName\": \"\" }}";
    }
}
