using System.Text.RegularExpressions;

namespace Quorvane.Content.Checks;

/// <summary>Words whose main sense in America is not the one in Britain, from <c>atlantic.txt</c>.</summary>
public static partial class AtlanticWords
{
    static readonly Lazy<string[]> Listed = new(() => [.. CheckData.Entries("atlantic.txt")]);

    /// <summary>A clue that names the side it means is read one way on both; capitals tell US from "us".</summary>
    static readonly string[] Sides =
    [
        "America",
        "American",
        "Americans",
        "Britain",
        "British",
        "Brit",
        "Brits",
        "US",
        "USA",
        "UK",
    ];

    /// <summary>The listed words and phrases that the text uses, in capitals, with a plural S or without.</summary>
    public static IEnumerable<string> In(string text)
    {
        var words = Words().Matches(text).Select(match => match.Value).ToList();
        if (words.Any(Sides.Contains))
            return [];
        var spaced = $" {string.Join(' ', words).ToUpperInvariant()} ";
        return Listed.Value.Where(entry => spaced.Contains($" {entry} ") || spaced.Contains($" {entry}S "));
    }

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Words();
}
