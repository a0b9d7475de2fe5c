/*
 * Raises a counter, or takes a before and an after from the caller, and sends the milestones that
 * lie between the two values. The public methods choose the counter and its ladders, Add moves the
 * counter, and Climb asks the ladders still open for names and sends them to the social, analytics
 * and attribution services.
 */
namespace Quorvane.Game.Services;

// The counters behind the milestone ladders. They keep counting after a ladder's window has closed.
public static partial class ReportMgr
{
    sealed class Counters
    {
        public readonly IntPrefData Coins = new("_coinConsumeCount", 0);
        public readonly IntPrefData Fingers = new("_hint1Count", 0);
        public readonly IntPrefData Bulbs = new("_hint2Count", 0);
        public readonly IntPrefData Lightnings = new("_hint3Count", 0);
        public readonly IntPrefData Levels = new("_levelPassCount", 0);
        public readonly IntPrefData EarlyAdverts = new("rewardADTimes", 0);
        public readonly IntPrefData Adverts = new("m_rewardVideoCount", 0);
    }

    static Counters Counted => Run.State<Counters>();

    public static void CheckCoinConsume72_24h(EItemType kind, int count)
    {
        if (kind == EItemType.Coin)
            Add(Counted.Coins, count, Ladders.CoinConsumeDic24h, Ladders.CoinConsumeDic72h);
    }

    /// <summary>
    /// A kind other than these three is ignored, so SpendItem can call this for whatever was spent.
    /// </summary>
    public static void CheckHintUse72_24h(EItemType kind, int count)
    {
        if (kind == EItemType.Finger)
            Add(Counted.Fingers, count, Ladders.Hint1ConsumeDic24h, Ladders.Hint1ConsumeDic72h);
        else if (kind == EItemType.Bulb)
            Add(Counted.Bulbs, count, Ladders.Hint2ConsumeDic24h, Ladders.Hint2ConsumeDic72h);
        else if (kind == EItemType.Lightning)
            Add(Counted.Lightnings, count, Ladders.Hint3ConsumeDic72h);
    }

    public static void LevelPass() => Add(Counted.Levels, 1, Ladders.LevelPassDic_72h, Ladders.LevelPassDic_7d);

    /// <summary>The one counter that stops with its window.</summary>
    public static void LogRewardADTimes()
    {
        if (Ladders.rewardADTimeDic_72h.IsOpenAt(DataMgr.UserInstallTime()))
            Add(Counted.EarlyAdverts, 1, Ladders.rewardADTimeDic_72h);
    }

    public static void RewardAdCount() => Add(Counted.Adverts, 1, Ladders.RewardAdDic_7d);

    /// <summary>
    /// Keeps no counter: the caller passes both totals in seconds, and the ladders count minutes.
    /// From 1790 to 1810 seconds is 29.8 to 30.2 minutes, which crosses 30.
    /// </summary>
    public static void OnlineTime72_24h(float secondsBefore, float secondsAfter) =>
        Climb(secondsBefore / 60, secondsAfter / 60, Ladders.OnlinetimeDic72h, Ladders.OnlinetimeDic24h);

    public static void OnlineTime7d(float secondsBefore, float secondsAfter) =>
        Climb(secondsBefore / 60, secondsAfter / 60, Ladders.OnlineTimeDic_7d);

    /// <summary>
    /// Arguments are evaluated from left to right, so the first is the old value and the second
    /// both stores and passes the new one. Swapped, they would leave no step to measure.
    /// </summary>
    static void Add(IntPrefData counter, int amount, params Ladder[] ladders) =>
        Climb(counter.Value, counter.Value += amount, ladders);

    static void Add(FloatPrefData counter, float amount, params Ladder[] ladders) =>
        Climb(counter.Value, counter.Value += amount, ladders);

    static void Climb(float before, float after, params Ladder[] ladders)
    {
        var age = DataMgr.UserInstallTime();
        // One large step can cross several thresholds: from 350 to 620 coins on the first day
        // gives 400, 500 and 600 of the 24-hour ladder, then 500 and 600 of the 72-hour one.
        foreach (var name in ladders.Where(l => l.IsOpenAt(age)).SelectMany(l => l.Milestones(before, after)))
        {
            Social.LogAppEvent(name);
            Send(name);
            Attribute(name);
        }
    }
}
