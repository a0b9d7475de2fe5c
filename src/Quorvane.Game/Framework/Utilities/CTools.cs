namespace Quorvane.Game.Framework;

/// <summary>
/// Clock texts (fractions of a second are cut off), and view setters that allow for a missing view. A clock's text is new
/// every second, even while nothing else moves, so each costs its own string and nothing more: they are joined from
/// whole texts rather than interpolated, because interpolation boxes every number in code that the runtime has not fully
/// optimised yet, and code stays that way for longer on a busy machine.
/// </summary>
public static class CTools
{
    static readonly string[] TwoDigitTexts = [.. Enumerable.Range(0, 100).Select(n => n.ToString("00"))];

    /// <summary>"7", "01:07" or "01:01:07".</summary>
    public static string Get00TimeFormat(int nMicroSceonds) =>
        nMicroSceonds < 60_000 ? (nMicroSceonds / 1000).ToString() : Get00_00TimeFormat(nMicroSceonds);

    /// <summary>"00:07" or "01:01:07".</summary>
    public static string Get00_00TimeFormat(int nMicroSceonds) => Get00_00TimeFormatBySeconds(nMicroSceonds / 1000);

    public static string Get00_00_00TimeFormat(int nMicroSceonds) => HoursMinutesSeconds(nMicroSceonds / 1000);

    public static string Get00_00TimeFormatBySeconds(int nSeconds) =>
        nSeconds < 3600 ? MinutesSeconds(nSeconds) : HoursMinutesSeconds(nSeconds);

    public static string GetHourAndMinFormat(int nSeconds) =>
        string.Concat((nSeconds / 3600).ToString(), ":", (nSeconds / 60 % 60).ToString());

    public static string Get00_00HourAndMinFormatBySecond(int nSeconds) =>
        string.Concat(TwoDigits(nSeconds / 3600), ":", TwoDigits(nSeconds / 60 % 60));

    public static string GetMSTimeFormat(float fs) => MinutesSeconds((int)fs);

    /// <summary>Minutes and seconds, or dashes for a time that was never measured.</summary>
    public static string GetPlayTime(float seconds) =>
        seconds is > 0 and < float.MaxValue ? MinutesSeconds((long)seconds) : "--:--";

    /// <summary>The local time of a Unix time in seconds, at the zone's offset of 1 January 1970.</summary>
    public static DateTime GetTime(long timeStamp) => Clock.ToLocal(DateTime.UnixEpoch).AddSeconds(timeStamp);

    /// <summary>From <paramref name="min"/> to below <paramref name="max"/>; a negative or empty range gives its start.</summary>
    public static int GetRandom(int min, int max) => min < 0 ? min : Rng.Range(min, max);

    public static void SetObjectVisable(Node? node, bool bVisable) => node?.Active = bVisable;

    public static void SetObjectVisable(Component? component, bool bVisable) =>
        SetObjectVisable(component?.Node, bVisable);

    public static void SetLabelText(Label? label, string strText) => label?.Text = strText;

    public static void SetImage(Image? image, Sprite? sprite) => image?.Sprite = sprite;

    static string MinutesSeconds(long seconds) => string.Concat(TwoDigits(seconds / 60), ":", TwoDigits(seconds % 60));

    static string HoursMinutesSeconds(int seconds) =>
        string.Concat(TwoDigits(seconds / 3600), ":", TwoDigits(seconds / 60 % 60), ":", TwoDigits(seconds % 60));

    /// <summary>At least two digits: "07", "59" or "120".</summary>
    static string TwoDigits(long number) => number is >= 0 and < 100 ? TwoDigitTexts[number] : number.ToString("00");
}
