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
        from fault in Faults(question, file.IsDaily).Concat(OtherAnswersNamed(question, file.Level.Questions))
        select $"{question.Letters}: {fault}";

    /// <summary>The word of the text that is a form of <paramref name="word"/> or is built on it, if there is one.</summary>
    public static string? FormOf(string word, string text) =>
        Words()
            .Matches(text.ToUpperInvariant())
            .Select(match => match.Value)
            .FirstOrDefault(other =>
                Stems(other, Ending()).Intersect(Stems(word, Ending())).Any()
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

    /// <summary>The answers of the same grid that the clue names outright: the solver would be handed them.</summary>
    static IEnumerable<string> OtherAnswersNamed(ThemedPuzzleQuestion question, List<ThemedPuzzleQuestion> grid)
    {
        var words = Words().Matches((question.Clue ?? "").ToUpperInvariant()).Select(match => match.Value).ToList();
        return from other in grid
            where other != question && Names(words, other.Parts)
            select $"its clue names {string.Join(' ', other.Parts)}, another answer of its grid";
    }

    /// <summary>Whether the words hold the answer's words in a row, each with a plural or a tense's ending or without.</summary>
    static bool Names(List<string> words, string[] parts) =>
        Enumerable
            .Range(0, words.Count - parts.Length + 1)
            .Any(start =>
                parts
                    .Select(
                        (part, i) => Stems(words[start + i], Inflection()).Intersect(Stems(part, Inflection())).Any()
                    )
                    .All(same => same)
            );

    /// <summary>The word, and what it might be without an ending: BAKING gives BAK and BAKE.</summary>
    static IEnumerable<string> Stems(string word, Regex endings) =>
        endings.Match(word) is { Success: true, Groups: [_, { Value: var stem }, { Value: var ending }] }
            ? ending == "S"
                ? [word, stem]
                : [word, stem, stem + "E", stem[^1] == stem[^2] ? stem[..^1] : stem]
            : [word];

    [GeneratedRegex("[A-Z]+")]
    private static partial Regex Words();

    [GeneratedRegex("^(.{3,}?)(S|(?<=[SXZHO])ES|ED|ING|ERS?|LY)$")]
    private static partial Regex Ending();

    /// <summary>The endings that leave a word itself, where -ER and -LY already make another, as EARLY is not EAR.</summary>
    [GeneratedRegex("^(.{3,}?)(S|(?<=[SXZHO])ES|ED|ING)$")]
    private static partial Regex Inflection();

    [GeneratedRegex(@"^[^\[\]]*\[[^\[\]]*\bITS?\b[^\[\]]*\][^\[\]]*$")]
    private static partial Regex BracketedPart();
}
