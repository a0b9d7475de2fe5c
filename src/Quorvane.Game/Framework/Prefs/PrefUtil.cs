using System.Globalization;
using Newtonsoft.Json;

namespace Quorvane.Game.Framework;

/// <summary>Typed access to the preference store.</summary>
public static class PrefUtil
{
    const string InstantForm = "yyyy-MM-dd'T'HH:mm:ss'Z'";

    public static bool HasKey(string key) => Preferences.HasKey(key);

    public static void DeleteKey(string key) => Preferences.DeleteKey(key);

    public static void DeleteAll() => Preferences.DeleteAll();

    public static void Save() => Preferences.Commit();

    public static int GetInt(string key, int defVal = 0) => Preferences.GetInt(key, defVal);

    public static void SetInt(string key, int val) => Preferences.SetInt(key, val);

    /// <summary>
    /// Reads an integer that can hold only the values that <paramref name="isKnown"/> accepts. Any other is logged and
    /// deleted, so that it is said once, and the default stands in for it.
    /// </summary>
    public static int GetKnownInt(string key, int defVal, Func<int, bool> isKnown)
    {
        var value = GetInt(key, defVal);
        if (isKnown(value))
            return value;
        Logger.LogException(
            new InvalidDataException(
                $"The stored value {key} holds {value}, which the game never stores, and reads as its default."
            )
        );
        DeleteKey(key);
        return defVal;
    }

    public static float GetFloat(string key, float defVal = 0) => Preferences.GetFloat(key, defVal);

    public static void SetFloat(string key, float val) => Preferences.SetFloat(key, val);

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(defVal))]
    public static string? GetString(string key, string? defVal = null) =>
        HasKey(key) ? Preferences.GetString(key, "") : defVal;

    /// <summary>Stores the text; null deletes the key.</summary>
    public static void SetString(string key, string? val)
    {
        if (val is null)
            DeleteKey(key);
        else
            Preferences.SetString(key, val);
    }

    public static bool GetBool(string key, bool defVal = false) => GetInt(key, defVal ? 1 : 0) > 0;

    public static void SetBool(string key, bool val) => SetInt(key, val ? 1 : 0);

    public static double GetDouble(string key, double defVal = 0)
    {
        var text = GetString(key);
        return double.TryParse(text, out var value) ? value : Unreadable(key, text, defVal);
    }

    public static void SetDouble(string key, double val) => SetString(key, val.ToString());

    /// <summary>
    /// Reads an instant in UTC. Earlier builds kept the local clock's reading with no zone: that is read once, in the
    /// device's zone now, and kept in UTC from then on.
    /// </summary>
    public static DateTime GetDate(string key, DateTime? defVal = null)
    {
        var text = GetString(key);
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var value))
            return Unreadable(key, text, defVal ?? DateTime.MinValue);
        if (value.Kind == DateTimeKind.Utc)
            return value;
        value = Clock.ToUtc(value);
        SetDate(key, value);
        return value;
    }

    /// <summary>Stores an instant in UTC, to the whole second. A time with no zone is the device's local clock.</summary>
    public static void SetDate(string key, DateTime val) =>
        SetString(key, Clock.ToUtc(val).ToString(InstantForm, CultureInfo.InvariantCulture));

    // Only damage leaves a text here that is no number or date; the default stands in for it.
    static T Unreadable<T>(string key, string? text, T defVal)
    {
        if (!string.IsNullOrEmpty(text))
            Logger.LogException(
                new InvalidDataException($"The stored value {key} is no {typeof(T).Name}, and reads as its default.")
            );
        return defVal;
    }

    /// <summary>Reads a JSON value. One that does not parse is logged, deleted and replaced by the default.</summary>
    public static T GetObject<T>(string key, T defVal)
    {
        var text = GetString(key);
        if (string.IsNullOrEmpty(text))
            return defVal;
        try
        {
            return StoredJson.Read<T>(text, $"The stored value {key}") ?? defVal;
        }
        catch (InvalidDataException e)
        {
            Logger.LogException(e);
            DeleteKey(key);
            return defVal;
        }
    }

    public static void SetObject<T>(string key, T val) =>
        SetString(key, val is null ? null : JsonConvert.SerializeObject(val));
}
