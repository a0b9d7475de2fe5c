namespace Quorvane.Content.Checks;

/// <summary>Spellings of one word that a solver may write for one another, from <c>variants.txt</c>.</summary>
public static class SpellingVariants
{
    static readonly Lazy<ILookup<string, string>> Others = new(() =>
        (
            from entry in CheckData.Entries("variants.txt")
            let sides = entry.Split('>')
            let left = sides[0].Split(' ', StringSplitOptions.RemoveEmptyEntries)
            // A one-way line leaves out the other direction, where a spelling is also a word of its own.
            let to = sides.Length > 1 ? sides[1].Split(' ', StringSplitOptions.RemoveEmptyEntries) : left
            from word in left
            from other in to
            where other != word && other.Length == word.Length
            select (word, other)
        ).ToLookup(pair => pair.word, pair => pair.other)
    );

    /// <summary>The other spellings of a word in capitals, as long as it; a plural keeps its S.</summary>
    public static IEnumerable<string> Of(string word) =>
        word.EndsWith('S')
            ? Others.Value[word].Concat(Others.Value[word[..^1]].Select(other => other + "S"))
            : Others.Value[word];
}
