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

    /// <summary>A count-down in its two largest units, such as "2d:5h".</summary>
    public static string FormatTimeSpan(TimeSpan span) =>
        span switch
        {
            { TotalSeconds: <= 0 } => "Finish",
            { Days: > 0 } => $"{span.Days}d:{span.Hours}h",
            { Hours: > 0 } => $"{span.Hours}h:{span.Minutes}m",
            { Minutes: > 0 } => $"{span.Minutes}m:{span.Seconds}s",
            _ => $"{span.Seconds}s",
        };
}
