using Quorvane.Content.Levels;
using Quorvane.Game.Levels;

namespace Quorvane.Content.Checks;

/// <summary>How a level shows its theme: openly on a main level, as the hidden "IT" on a daily one.</summary>
public static class ThemeRules
{
    const int FewestThemeWords = 3;
    const int PollOptions = 3;

    public static IEnumerable<string> Faults(LevelFile file)
    {
        var level = file.Level;
        if (string.IsNullOrWhiteSpace(level.Theme))
            return ["it has no theme"];
        if (level.Questions.Count(question => question.IsColored) < FewestThemeWords)
            return [$"it has fewer than {FewestThemeWords} coloured words"];
        // The screens after a level show the down words as the theme words, on a daily level too.
        return [.. ColourFaults(level), .. file.IsDaily ? DailyFaults(level, level.Theme) : []];
    }

    static IEnumerable<string> ColourFaults(ThemedPuzzleLevel level) =>
        from question in level.Questions
        where question.Type is not (WordType.Horizontal or WordType.VerticalColored)
        select $"{question.Letters}: the down words, and only they, are coloured";

    static IEnumerable<string> DailyFaults(ThemedPuzzleLevel level, string theme)
    {
        if (
            level.ChooseThemes is not { Count: PollOptions } options
            || options.Distinct().Count() < PollOptions
            || !options.Contains(theme)
        )
            yield return $"its poll needs {PollOptions} different readings, the theme among them";

        var it = theme.Split(' ')[^1].ToUpperInvariant();
        foreach (
            var question in level.Questions.Where(question =>
                ClueRules.FormOf(it, $"{question.Answer} {question.Clue}") is not null
            )
        )
            yield return $"{question.Letters}: it names the hidden theme";
    }
}
