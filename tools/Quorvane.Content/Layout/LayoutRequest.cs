namespace Quorvane.Content.Layout;

/// <summary>The grid an editor asks for: its largest size, its word counts and the words to choose from.</summary>
public sealed record LayoutRequest(
    int Columns,
    int Rows,
    int Downs,
    int Acrosses,
    IReadOnlyList<string> ThemeWords,
    IReadOnlyList<string> Fill
)
{
    /// <summary>Theme or fill words to work in if at all possible, such as one that has a picture.</summary>
    public IReadOnlyCollection<string> Featured { get; init; } = [];

    /// <summary>How often each word is already an answer elsewhere in the game.</summary>
    public IReadOnlyDictionary<string, int> Uses { get; init; } = new Dictionary<string, int>();

    /// <summary>How welcome a word is: fresh words and longer ones make better puzzles.</summary>
    public double Appeal(string word) =>
        (Featured.Contains(word) ? 10 : 0) + 0.6 * Math.Min(word.Length - 4, 1) - 2.5 * Uses.GetValueOrDefault(word);
}
