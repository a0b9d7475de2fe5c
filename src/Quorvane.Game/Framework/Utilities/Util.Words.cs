namespace Quorvane.Game.Framework;

// Measures of answers.
public static partial class Util
{
    static ReadOnlySpan<int> LettersForNearRight => [1, 2, 3, 4, 4, 4, 5, 6, 7, 7, 8, 9, 10, 11, 12, 13, 14];

    /// <summary>Where the parts of an answer begin, from the lengths of the parts: "2,3,4" gives 2 and 5.</summary>
    public static int[] GetWordSplit(string? word)
    {
        var pieces = (word ?? "").Split(',');
        if (!pieces.All(piece => int.TryParse(piece, out _)))
            return [];
        var lengths = pieces.Select(int.Parse).ToList();
        if (lengths is [var only])
            return only > 0 ? [only] : [];
        var start = 0;
        return [.. lengths.SkipLast(1).Select(length => start += length)];
    }

    /// <summary>How many letters stand in the right place; 0 when the lengths differ.</summary>
    public static int GetStringCompare(string wordanswer, string wordinput)
    {
        var (answer, input) = (wordanswer.Trim(), wordinput.Trim());
        return answer.Length == input.Length ? answer.Zip(input).Count(pair => pair.First == pair.Second) : 0;
    }

    /// <summary>How many right letters make an answer of that length nearly right.</summary>
    public static int GetWordRightNumber(int current) =>
        current >= 1 && current <= LettersForNearRight.Length ? LettersForNearRight[current - 1] : current;
}
