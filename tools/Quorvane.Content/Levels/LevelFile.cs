using Newtonsoft.Json;
using Quorvane.Game.Levels;

namespace Quorvane.Content.Levels;

/// <summary>A shipped level, with the number that its file is named after.</summary>
public sealed record LevelFile(int Number, bool IsDaily, ThemedPuzzleLevel Level)
{
    public string Name => $"{Folder(IsDaily)}/{Number}";

    /// <summary>The main levels in order, then the daily ones.</summary>
    /// <exception cref="InvalidDataException">A file is not a level.</exception>
    public static List<LevelFile> ReadAll(string assets) =>
        [
            .. from isDaily in (bool[])[false, true]
            from path in Directory.GetFiles(Path.Combine(assets, "Levels", Folder(isDaily)), "*.json")
            let file = Read(path, isDaily)
            orderby isDaily, file.Number
            select file,
        ];

    static string Folder(bool isDaily) => isDaily ? "Daily" : "Main";

    static LevelFile Read(string path, bool isDaily)
    {
        // The game ignores a misspelt member; an editor wants to hear of it.
        var strict = new JsonSerializerSettings { MissingMemberHandling = MissingMemberHandling.Error };
        try
        {
            var level = JsonConvert.DeserializeObject<ThemedPuzzleLevel>(File.ReadAllText(path), strict);
            return new(
                int.Parse(Path.GetFileNameWithoutExtension(path)),
                isDaily,
                level ?? throw new JsonException("It is empty.")
            );
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            throw new InvalidDataException($"{path} is not a numbered level: {e.Message}", e);
        }
    }
}
