namespace Quorvane.Game.Framework;

/// <summary>A stored switch, kept as 1 or 0.</summary>
public sealed class BoolPrefData(string key, bool defVal = false) : PrefData<bool>(key, defVal)
{
    protected override bool Get(string key, bool defVal) => PrefUtil.GetBool(key, defVal);

    protected override void Set(string key, bool val)
    {
        if (val != data)
            PrefUtil.SetBool(key, val);
    }
}

/// <summary>A stored integer. One that <paramref name="isKnown"/> refuses is damage, and reads as the default.</summary>
public sealed class IntPrefData(string key, int defVal = 0, Func<int, bool>? isKnown = null)
    : PrefData<int>(key, defVal)
{
    protected override int Get(string key, int defVal) =>
        isKnown is null ? PrefUtil.GetInt(key, defVal) : PrefUtil.GetKnownInt(key, defVal, isKnown);

    protected override void Set(string key, int val)
    {
        if (val != data)
            PrefUtil.SetInt(key, val);
    }
}

/// <summary>A stored float.</summary>
public sealed class FloatPrefData(string key, float defVal = 0) : PrefData<float>(key, defVal)
{
    protected override float Get(string key, float defVal) => PrefUtil.GetFloat(key, defVal);

    protected override void Set(string key, float val) => PrefUtil.SetFloat(key, val);
}

/// <summary>A stored double, kept as text.</summary>
public sealed class DoublePrefData(string key, double defVal = 0) : PrefData<double>(key, defVal)
{
    protected override double Get(string key, double defVal) => PrefUtil.GetDouble(key, defVal);

    protected override void Set(string key, double val) => PrefUtil.SetDouble(key, val);
}

/// <summary>A stored instant, kept in UTC as text to the whole second.</summary>
public sealed class DatePrefData(string key, DateTime defVal = default) : PrefData<DateTime>(key, defVal)
{
    protected override DateTime Get(string key, DateTime defVal) => PrefUtil.GetDate(key, defVal);

    protected override void Set(string key, DateTime val) => PrefUtil.SetDate(key, val);
}

/// <summary>A stored text. Assigning null deletes its key.</summary>
public class StringPrefData(string key, string? defVal = null) : PrefData<string?>(key, defVal)
{
    protected override string? Get(string key, string? defVal) => PrefUtil.GetString(key, defVal);

    protected override void Set(string key, string? val) => PrefUtil.SetString(key, val);
}
