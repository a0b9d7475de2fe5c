namespace Quorvane.Game.Tests;

/// <summary>Real zones, whose clocks change in 2027: Europe on 28 March and 31 October, the US on 14 March and 7 November.</summary>
public static class Zones
{
    public static TimeZoneInfo London => TimeZoneInfo.FindSystemTimeZoneById("Europe/London");
    public static TimeZoneInfo NewYork => TimeZoneInfo.FindSystemTimeZoneById("America/New_York");
    public static TimeZoneInfo Tokyo => TimeZoneInfo.FindSystemTimeZoneById("Asia/Tokyo");
}
