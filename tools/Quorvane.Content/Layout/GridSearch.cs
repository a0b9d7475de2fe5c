namespace Quorvane.Content.Layout;

/// <summary>
/// Lays theme words down and fill words across by simulated annealing: each step moves or swaps one theme word,
/// refills the rows around it, and keeps the result if it is not much worse.
/// </summary>
public sealed class GridSearch(LayoutRequest request, int seed)
{
    const double StartingHeat = 4;
    const int LongestFill = 9;

    /// <summary>A word's worth by its number of crossings: the second helps a stuck player most.</summary>
    static readonly double[] CrossingWorth = [-6, 0, 4, 6, 7];

    readonly Random random = new(seed);
    readonly string[] fill = [.. request.Fill.Except(request.ThemeWords).OrderByDescending(request.Appeal)];
    readonly Dictionary<string, string[]> fillByPattern = [];

    /// <summary>The best connected grid with all the words asked for, or null when none turned up.</summary>
    public WordGrid? Run(int steps)
    {
        if (request.ThemeWords.Count < request.Downs)
            return null;

        var (current, score) = (new WordGrid(request.Columns, request.Rows), double.MinValue);
        (WordGrid? Grid, double Score) best = (null, double.MinValue);
        for (var step = 0; step < steps; step++)
        {
            var next = Vary(current);
            var nextScore = Score(next);
            var heat = StartingHeat * (1 - (double)step / steps);
            if (nextScore < score + heat * Math.Log(random.NextDouble()))
                continue;

            (current, score) = (next, nextScore);
            if (score > best.Score && MissingWords(current) == 0 && current.Islands() == 1)
                best = (current, score);
        }
        return best.Grid?.Trimmed();
    }

    WordGrid Vary(WordGrid grid)
    {
        var next = new WordGrid(request.Columns, request.Rows);
        var dropped = random.Next(request.Downs + 1);
        foreach (var down in grid.Words.Where(word => word.IsDown).Where((_, i) => i != dropped))
            next.Add(down);

        for (var tries = 0; tries < 100 && next.Words.Count < request.Downs; tries++)
        {
            var word = request.ThemeWords[random.Next(request.ThemeWords.Count)];
            var row = random.Next(Math.Max(1, request.Rows - word.Length + 1));
            TryAdd(next, new(word, random.Next(request.Columns), row, IsDown: true));
        }

        var kept = grid.Words.Where(word => !word.IsDown && random.Next(5) > 0);
        var acrosses = 0;
        foreach (var across in kept.Concat(Candidates(next).OrderByDescending(c => c.Worth).Select(c => c.Word)))
            if (TryAdd(next, across) && ++acrosses == request.Acrosses)
                break;
        return next;
    }

    /// <summary>One of the most appealing fill words for each stretch of a row that meets a letter.</summary>
    List<(Placement Word, double Worth)> Candidates(WordGrid grid)
    {
        List<(Placement, double)> candidates = [];
        for (var row = 0; row < grid.Rows; row++)
        for (var column = 0; column < grid.Columns; column++)
        for (var length = 3; length <= Math.Min(LongestFill, grid.Columns - column); length++)
        {
            if (grid[(column - 1, row)] != WordGrid.Blank || grid[(column + length, row)] != WordGrid.Blank)
                continue;
            var pattern = grid.Row(row).Slice(column, length);
            var crossings = length - pattern.Count(WordGrid.Blank);
            if (crossings == 0 || Matches(pattern) is not { Length: > 0 } matches)
                continue;
            var word = matches[random.Next(Math.Min(matches.Length, 3))];
            candidates.Add(
                (new(word, column, row, IsDown: false), 5 * crossings + request.Appeal(word) + 3 * random.NextDouble())
            );
        }
        return candidates;
    }

    string[] Matches(ReadOnlySpan<char> pattern)
    {
        if (fillByPattern.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(pattern, out var known))
            return known;
        var key = pattern.ToString();
        return fillByPattern[key] = Array.FindAll(fill, word => word.Length == key.Length && Agrees(word, key));
    }

    static bool Agrees(string word, string pattern)
    {
        for (var i = 0; i < word.Length; i++)
            if (pattern[i] != WordGrid.Blank && pattern[i] != word[i])
                return false;
        return true;
    }

    /// <summary>A word inside another, like RAIN and RAINBOW, would give it away.</summary>
    static bool TryAdd(WordGrid grid, Placement word)
    {
        if (
            !grid.Fits(word)
            || grid.Words.Any(other => other.Word.Contains(word.Word) || word.Word.Contains(other.Word))
        )
            return false;
        grid.Add(word);
        return true;
    }

    int MissingWords(WordGrid grid) => request.Downs + request.Acrosses - grid.Words.Count;

    double Score(WordGrid grid) =>
        grid.Words.Sum(word =>
            request.Appeal(word.Word) + CrossingWorth[Math.Min(grid.CrossingsOf(word), CrossingWorth.Length - 1)]
        )
        - 12 * MissingWords(grid)
        - 10 * grid.Islands();
}
