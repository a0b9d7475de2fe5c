/*
 * Joins an array into the one text that the base class stores, and splits it again on each read,
 * so changing a returned array stores nothing.
 */
namespace Quorvane.Game.Framework;

/// <summary>A stored list of texts or integers, kept joined by commas.</summary>
public sealed class StringArrayPrefData(string key, string? defVal = null) : StringPrefData(key, defVal)
{
    public StringArrayPrefData(string key, string[]? defVal)
        : this(key, ArrToStr(defVal)) { }

    public StringArrayPrefData(string key, int[]? defVal)
        : this(key, ArrToStr(defVal)) { }

    public string[] StrArray
    {
        get => StrToArr(data);
        set => Value = ArrToStr(value);
    }

    public int[] IntArray
    {
        get => StrToIntArr(data);
        set => Value = ArrToStr(value);
    }

    static string[] StrToArr(string? str) => string.IsNullOrEmpty(str) ? [] : str.Split(',');

    /// <summary>
    /// A piece that is no integer becomes 0 and keeps its place: "3,x,5" reads as 3, 0, 5.
    /// </summary>
    static int[] StrToIntArr(string? str) => [.. StrToArr(str).Select(piece => int.TryParse(piece, out var n) ? n : 0)];

    /// <summary>
    /// Null stays null, which deletes the key; an empty array is stored as an empty text.
    /// </summary>
    static string? ArrToStr<T>(T[]? array) => array is null ? null : string.Join(',', array);
}
