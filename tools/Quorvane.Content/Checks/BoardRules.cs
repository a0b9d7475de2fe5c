/*
 * Judges one level's board and yields a line for each rule it breaks. Faults first asks LevelCheck
 * whether the level is playable, then lays the answers on a WordGrid and tests its size, its
 * connection and its words. Last, it gathers the crossed squares and uses them to find answers
 * that could be spelt another way without any crossing showing it.
 */
using Quorvane.Content.Layout;
using Quorvane.Content.Levels;
using Quorvane.Game.Levels;

namespace Quorvane.Content.Checks;

/// <summary>What makes a playable board a proper crossword that suits the screen.</summary>
public static class BoardRules
{
    const int FewestColumns = 6;
    const int MostColumns = 11;
    const int MostRows = 13;
    const int FewestWords = 5;
    const int ShortestAnswer = 3;
    const int LongestAnswer = 12;

    /// <summary>The first city's boards may be loosely knit.</summary>
    const int FirstDenseLevel = 9;

    public static IEnumerable<string> Faults(LevelFile file)
    {
        var level = file.Level;
        if (LevelCheck.FindFault(level, file.Number) is { } unplayable)
        {
            // The rules below build on a playable level, so an unplayable one gets this single
            // fault.
            yield return unplayable;
            yield break;
        }

        var grid = new WordGrid(level.SizeCol, level.SizeRow);
        level.Questions.ForEach(question => grid.Add(question.Placement));

        if (grid.Columns is < FewestColumns or > MostColumns || grid.Rows > MostRows)
            yield return $"a board of {grid.Columns} by {grid.Rows} does not suit the screen";
        // Trimming changes the size only when an outer row or column holds no letters.
        if (grid.Trimmed() is var trimmed && (trimmed.Columns, trimmed.Rows) != (grid.Columns, grid.Rows))
            yield return "the board has an empty edge";
        if (grid.Words.Count < FewestWords)
            yield return $"it has only {grid.Words.Count} words";
        if (grid.Islands() > 1)
            yield return "the grid is not connected";
        // Main levels 1 to 8 are exempt, but a daily level is not, whatever its number. A board of
        // 10 words needs at least 10 crossings.
        if ((file.IsDaily || file.Number >= FirstDenseLevel) && grid.Crossings < grid.Words.Count)
            yield return $"it has {grid.Crossings} crossings for {grid.Words.Count} words";
        // Answers laid side by side can form extra runs of letters, which a solver would read as
        // words.
        foreach (var run in grid.Runs().Except(grid.Words))
            yield return $"the run {run.Word} is not an answer";
        foreach (var word in grid.Words.Where(word => word.Word.Length is < ShortestAnswer or > LongestAnswer))
            yield return $"the answer \"{word.Word}\" needs {ShortestAnswer} to {LongestAnswer} letters";

        // A square that belongs to more than one answer is a crossing.
        var crossed = level
            .Questions.SelectMany(question => question.Squares())
            .CountBy(square => (square.Row, square.Col))
            .Where(count => count.Value > 1)
            .Select(count => count.Key)
            .ToHashSet();
        foreach (var question in level.Questions)
        {
            foreach (var variant in UncrossedVariants(question, crossed))
                yield return $"{question.Letters}: {variant} differs only at uncrossed squares";
        }
    }

    /// <summary>Other spellings of the answer's words that its crossings would let a solver write instead.</summary>
    static IEnumerable<string> UncrossedVariants(ThemedPuzzleQuestion question, HashSet<(int Row, int Col)> crossed)
    {
        var squares = question.Squares().Select(square => (square.Row, square.Col)).ToList();
        var start = 0;
        foreach (var part in question.Parts)
        {
            foreach (var variant in SpellingVariants.Of(part))
            {
                // The variant is indexed by the part's length, so it must be no shorter. GRAY for
                // GREY differs at index 2 and is reported only if that square is uncrossed.
                if (
                    Enumerable
                        .Range(0, part.Length)
                        .All(i => variant[i] == part[i] || !crossed.Contains(squares[start + i]))
                )
                    yield return variant;
            }
            // Squares run on through the whole answer: after ICE, the part CREAM starts at square
            // 3.
            start += part.Length;
        }
    }
}
