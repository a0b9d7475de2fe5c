namespace Quorvane.Engine.Assets;

/// <summary>Matches an asset key against a pattern with {placeholders}.</summary>
static class KeyPattern
{
    /// <summary>
    /// <paramref name="target"/> with its placeholders filled from the key, or null when the key does not match. A
    /// placeholder takes only letters, digits, '_' and '-', so a key from outside can never lead out of a folder.
    /// </summary>
    public static string? Translate(ReadOnlySpan<char> key, ReadOnlySpan<char> pattern, string target)
    {
        var open = pattern.IndexOf('{');
        if (open < 0)
            return key.SequenceEqual(pattern) ? target : null;
        if (!key.StartsWith(pattern[..open]))
            return null;

        var afterClose = pattern.IndexOf('}') + 1;
        for (var end = open + 1; end <= key.Length && IsPlain(key[end - 1]); end++)
            if (Translate(key[end..], pattern[afterClose..], target) is { } rest)
                return rest.Replace(pattern[open..afterClose].ToString(), key[open..end].ToString());
        return null;
    }

    static bool IsPlain(char c) => char.IsAsciiLetterOrDigit(c) || c is '_' or '-';
}
