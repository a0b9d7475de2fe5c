namespace Quorvane.Game.Framework;

/// <summary>A remote value. Read in a form that it does not have, it gives its default.</summary>
public readonly record struct ConfigValue(string StringValue, string Default = "")
{
    public bool BooleanValue => ToBoolean(StringValue) ?? ToBoolean(Default) ?? false;

    public long LongValue => long.TryParse(StringValue, out var value) || long.TryParse(Default, out value) ? value : 0;

    public double DoubleValue => ToDouble(StringValue) ?? ToDouble(Default) ?? 0;

    /// <summary>The value as a comma list of integers.</summary>
    public int[] IntegersValue => ToIntegers(StringValue) ?? ToIntegers(Default) ?? [];

    /// <summary>The numbers in a comma list. It takes a list with none at all to bring the default back.</summary>
    public float[] NumbersValue => ToNumbers(StringValue) is [_, ..] numbers ? numbers : ToNumbers(Default);

    static bool? ToBoolean(string text) =>
        text.Trim().ToLowerInvariant() switch
        {
            "true" or "1" => true,
            "false" or "0" => false,
            _ => null,
        };

    static double? ToDouble(string text) =>
        double.TryParse(text, System.Globalization.NumberStyles.Float, null, out var value) && double.IsFinite(value)
            ? value
            : null;

    static float[] ToNumbers(string text) =>
        [.. text.Split(',').Select(ToDouble).OfType<double>().Select(number => (float)number)];

    static int[]? ToIntegers(string text)
    {
        var pieces = text.Split(',');
        return pieces.All(piece => int.TryParse(piece, out _)) ? [.. pieces.Select(int.Parse)] : null;
    }
}
