using System.Text.RegularExpressions;
using Quorvane.Content.Levels;
using Quorvane.Game.Levels;

namespace Quorvane.Content.Checks;

/// <summary>What a machine can judge of a clue. Whether it is true and fair is for a blind solve to find.</summary>
public static partial class ClueRules
{
    const int ClueBarLength = 70;

    /// <summary>A shorter answer turns up inside other words by chance, like ANT in "plant".</summary>
    const int ShortestTellingAnswer = 4;

    public static IEnumerable<string> Faults(LevelFile file) =>
        from question in file.Level.Questions
        from fault in Faults(question, file.IsDaily)
        select $"{question.Letters}: {fault}";

    /// <summary>The word of the text that is a form of <paramref name="word"/> or is built on it, if there is one.</summary>
    public static string? FormOf(string word, string text) =>
        Words()
            .Matches(text.ToUpperInvariant())
            .Select(match => match.Value)
            .FirstOrDefault(other =>
                Stems(other).Intersect(Stems(word)).Any()
                || word.Length >= ShortestTellingAnswer && (other.StartsWith(word) || other.EndsWith(word))
            );

    static IEnumerable<string> Faults(ThemedPuzzleQuestion question, bool isDaily)
    {
        var clue = question.Clue ?? "";
        var parts = question.Parts;
        // On a main level the clue bar also spells out the lengths of a multi-part answer.
        var shown = question.IsMultiPart && !isDaily ? $"{clue} : {parts.Length}.words({question.wordSplit})" : clue;

        if (string.IsNullOrWhiteSpace(clue))
            yield return "it has no clue";
        if (shown.Length > ClueBarLength)
            yield return $"its clue takes {shown.Length} characters and the bar holds {ClueBarLength}";
        if (question.IsMultiPart && parts.Length < 2)
            yield return $"the split {question.wordSplit} does not add up";
        foreach (
            var form in parts.Append(question.Letters).Select(part => FormOf(part, clue)).OfType<string>().Distinct()
        )
            yield return $"its clue gives it away with {form}";
        foreach (var word in AtlanticWords.In(clue))
            yield return $"its clue says {word}, which means another thing across the Atlantic";

        // The review of a daily level shows only the bracketed part of a coloured word's clue.
        if (isDaily && question.IsColored && !BracketedPart().IsMatch(clue))
            yield return "its clue needs one bracketed part about IT";
    }

    /// <summary>The word, and what it might be without an ending: BAKING gives BAK and BAKE.</summary>
    static IEnumerable<string> Stems(string word) =>
        Ending().Match(word) is { Success: true, Groups: [_, { Value: var stem }, { Value: var ending }] }
            ? ending == "S"
                ? [word, stem]
                : [word, stem, stem + "E", stem[^1] == stem[^2] ? stem[..^1] : stem]
            : [word];

    [GeneratedRegex("[A-Z]+")]
    private static partial Regex Words();

    [GeneratedRegex("^(.{3,}?)(S|(?<=[SXZHO])ES|ED|ING|ERS?|LY)$")]
    private static partial Regex Ending();

    [GeneratedRegex(@"^[^\[\]]*\[[^\[\]]*\bITS?\b[^\[\]]*\][^\[\]]*$")]
    private static partial Regex BracketedPart();
}
