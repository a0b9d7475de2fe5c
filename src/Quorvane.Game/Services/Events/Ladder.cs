namespace Quorvane.Game.Services;

/// <summary>The milestones of one counter, reported only while the installation is at most <c>Hours</c> old.</summary>
/// <param name="Prefix">A milestone's name is this, followed by its threshold.</param>
public sealed record Ladder(string Prefix, int Hours, Ladder.Rule Firings, float[] Thresholds)
{
    /// <summary>How often a threshold fires when the counter moves from one value to another.</summary>
    public delegate int Rule(float threshold, float before, float after);

    /// <summary>Thresholds are dollars, and are named in tenths with two digits: 0.3 is "03".</summary>
    public bool IsMoney { get; init; }

    public static int Once(float threshold, float before, float after) =>
        before < threshold && threshold <= after ? 1 : 0;

    public static int EveryMultiple(float threshold, float before, float after) =>
        Math.Max(0, (int)after / (int)threshold - (int)before / (int)threshold);

    public static int AnyMultiple(float threshold, float before, float after) =>
        (int)(after / threshold) > (int)(before / threshold) ? 1 : 0;

    public bool IsOpenAt(TimeSpan installAge) => installAge.TotalHours <= Hours;

    public IEnumerable<string> Milestones(float before, float after) =>
        Thresholds.SelectMany(threshold => Enumerable.Repeat(NameOf(threshold), Firings(threshold, before, after)));

    string NameOf(float threshold) => IsMoney ? $"{Prefix}{MathF.Round(threshold * 10):00}" : $"{Prefix}{threshold}";
}
