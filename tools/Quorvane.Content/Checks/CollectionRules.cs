/*
 * Compares the levels with one another, where other rules look at one level at a time. Repeats
 * finds texts shared by too many levels, Shortfalls measures the set against quotas, numbering and
 * growth, and Misspellings looks up each answer's words in a given list. Each returns lines of
 * text and leaves the levels as they are, so the order of calls does not matter.
 */
using Quorvane.Content.Levels;
using Quorvane.Game.Levels;

namespace Quorvane.Content.Checks;

/// <summary>What must hold across all the levels: no gaps, little repetition and enough variety.</summary>
public static class CollectionRules
{
    /// <summary>
    /// The limit is inclusive: a fifth use of an answer is the first to be reported.
    /// </summary>
    public const int MostUses = 4;

    /// <summary>
    /// A minimum, since further daily levels are accepted if their numbers leave no gap.
    /// </summary>
    const int DailyLevels = 60;
    const int MostWordsAtTheStart = 6;
    const int FewestWordsAtTheEnd = 12;

    /// <summary>What the whole game must hold at least so much of.</summary>
    public static IReadOnlyList<(string What, int Wanted, Func<IReadOnlyList<LevelFile>, int> Count)> Quotas { get; } =
    [
        ("picture clues", 40, files => files.Sum(file => file.Level.Questions.Count(question => question.HasPicture))),
        ("theme pictures", 20, files => files.Count(file => !string.IsNullOrEmpty(file.Level.ThemeImage))),
        (
            "multi-part answers",
            20,
            files => files.Sum(file => file.Level.Questions.Count(question => question.IsMultiPart))
        ),
    ];

    public static Dictionary<string, int> AnswerUses(IEnumerable<LevelFile> files) =>
        files.SelectMany(file => file.Level.Questions).CountBy(question => question.Letters).ToDictionary();

    public static IEnumerable<string> Repeats(IReadOnlyList<LevelFile> files) =>
        [
            .. Repeats(files, "answer", MostUses, level => level.Questions.Select(question => question.Answer)),
            .. Repeats(files, "clue", 1, level => level.Questions.Select(question => question.Clue)),
            .. Repeats(files, "theme", 1, level => [level.Theme]),
        ];

    public static IEnumerable<string> Shortfalls(IReadOnlyList<LevelFile> files)
    {
        foreach (var (what, wanted, count) in Quotas)
        {
            if (count(files) is var found && found < wanted)
                yield return $"Levels: there are {found} {what}, not the {wanted} wanted";
        }

        var dailies = files.Where(file => file.IsDaily).Select(file => file.Number).ToList();
        // The range grows with the number of files, so gaps past 60 show too: 61 files numbered 1
        // to 60 and 62 give "Daily/61".
        foreach (var number in Enumerable.Range(1, Math.Max(DailyLevels, dailies.Count)).Except(dailies))
            yield return $"Daily/{number}: the file is missing";

        var sizes = files.Where(file => !file.IsDaily).Select(file => file.Level.Questions.Count).ToList();
        // Only the first and last main levels are compared, so the files must come in playing
        // order. The pattern needs two elements, so fewer than two main levels also fail.
        if (sizes is not [<= MostWordsAtTheStart, .., >= FewestWordsAtTheEnd])
            yield return $"Levels: they must grow from at most {MostWordsAtTheStart} words to at least {FewestWordsAtTheEnd}";
    }

    /// <summary>Answers with a word that the list lacks. Checking a US and a British list finds spellings that differ.</summary>
    public static IEnumerable<string> Misspellings(
        IReadOnlyList<LevelFile> files,
        string listName,
        IEnumerable<string> wordList
    )
    {
        // Case is ignored, so lists in lower case still match the answers.
        var known = wordList.ToHashSet(StringComparer.OrdinalIgnoreCase);
        return from file in files
            from question in file.Level.Questions
            from part in question.Parts
            where !known.Contains(part)
            select $"{file.Name}: {part} is not in {listName}";
    }

    /// <summary>
    /// Texts are grouped without regard to case, and empty ones are dropped so that levels lacking
    /// a theme do not count as sharing one. A level that uses a text twice is named twice.
    /// </summary>
    static IEnumerable<string> Repeats(
        IReadOnlyList<LevelFile> files,
        string what,
        int most,
        Func<ThemedPuzzleLevel, IEnumerable<string?>> texts
    ) =>
        from file in files
        from text in texts(file.Level)
        where !string.IsNullOrEmpty(text)
        group file.Name by text.ToUpperInvariant() into names
        where names.Count() > most
        select $"{string.Join(", ", names)}: they share the {what} \"{names.Key}\"";
}
