namespace Quorvane.Game.Framework;

/// <summary>Build and device checks, and small texts that several screens share.</summary>
public static partial class CommonUtil
{
    public const string ForceToReleaseKey = "ForceToReleaseKey";

    const float TabletAspect = 1.67f;

    /// <summary>Makes a development build behave as a release build.</summary>
    public static bool ForceToRelease
    {
        get => PrefUtil.GetInt(ForceToReleaseKey) == 1;
        set => PrefUtil.SetBool(ForceToReleaseKey, value);
    }

    public static bool IsDebug(bool ignoreFlag = false) =>
        Run.Current.Options.IsDevelopment && (ignoreFlag || !ForceToRelease);

    public static bool IsTestDevices() => Settings.Current.TestDevices.Contains(PlatformUtil.IDFA);

    public static bool IsPad() => Run.Current.Options.Screen is var size && size.Y / size.X < TabletAspect;

    /// <summary>
    /// A count-down in its two largest units, such as "2d:5h". It is new every second on screens at rest, so, like the
    /// clock texts, it is joined from whole texts and costs only its own string.
    /// </summary>
    public static string FormatTimeSpan(TimeSpan span) =>
        span switch
        {
            { TotalSeconds: <= 0 } => "Finish",
            { Days: > 0 } => Units(span.Days, "d:", span.Hours, "h"),
            { Hours: > 0 } => Units(span.Hours, "h:", span.Minutes, "m"),
            { Minutes: > 0 } => Units(span.Minutes, "m:", span.Seconds, "s"),
            _ => string.Concat(span.Seconds.ToString(), "s"),
        };

    static string Units(int larger, string largerUnit, int smaller, string smallerUnit) =>
        string.Concat(larger.ToString(), largerUnit, smaller.ToString(), smallerUnit);
}
