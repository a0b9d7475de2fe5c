/*
 * Pairs the thresholds of each counter with a name prefix, an age limit and a firing rule. The
 * factories at the end pick the rule and the naming, and ReportMgr hands the results to Climb,
 * which sends the names they yield. A changed threshold therefore also changes an event name.
 */
namespace Quorvane.Game.Services;

/// <summary>Every milestone that a new player can reach. Play time is in minutes, money in US dollars.</summary>
public static class Ladders
{
    const int Week = 168;

    public static readonly Ladder CoinConsumeDic24h = Early(24, "coinconsume", 300, 400, 500, 600, 700, 800),
        CoinConsumeDic72h = Early(72, "coinconsume", 500, 600, 700, 800, 900, 1000, 1200, 1500, 1800),
        Hint1ConsumeDic24h = Early(24, "hint1count", 2, 3, 4, 5, 6, 7, 8),
        Hint1ConsumeDic72h = Early(72, "hint1count", 3, 4, 5, 6, 7, 8),
        Hint2ConsumeDic24h = Early(24, "hint2count", 1, 2, 3, 4, 5),
        Hint2ConsumeDic72h = Early(72, "hint2count", 2, 3, 4, 5, 6, 7),
        Hint3ConsumeDic72h = Early(72, "hint3count", 1, 2, 3, 4),
        LevelPassDic_72h = Early(72, "levelpass", 4, 6, 8, 10, 12, 15, 20),
        rewardADTimeDic_72h = Early(72, "rewardadtimes", 3, 4, 5, 6, 7, 8, 10),
        OnlinetimeDic72h = Early(72, "onlinetime", 50, 60, 70, 80, 100, 120, 150, 180),
        OnlinetimeDic24h = Early(24, "onlinetime", 30, 40, 50, 60),
        adLtvDic_24h = EarlyMoney(24, "AdLTV", 0.3f, 0.4f, 0.5f, 0.8f, 1),
        adLtvDic_72h = EarlyMoney(72, "AdLTV", 0.3f, 0.5f, 0.8f, 1, 1.2f, 1.5f),
        LtvDic72h = EarlyMoney(72, "ltv", 0.3f, 0.5f, 0.8f, 1, 1.2f, 1.5f),
        LevelPassDic_7d = Repeating("levelpass", 3, 5, 8, 10, 15, 20, 25),
        RewardAdDic_7d = Repeating("rewardtime", 3, 5, 8, 10),
        OnlineTimeDic_7d = Repeating("onlinetime", 20, 30, 40, 50, 60),
        AdLtvDic7d = RepeatingMoney("adltv", 0.1f, 0.3f, 0.5f, 0.8f, 1),
        LtvDic7d = RepeatingMoney("ltv", 0.1f, 0.3f, 0.5f, 0.8f, 1);

    static Ladder Early(int hours, string subject, params float[] thresholds) =>
        new($"E_{hours}h_{subject}", hours, Ladder.Once, thresholds);

    /// <summary>
    /// Keeps the Once rule and changes the naming: 1.2 dollars at 72 hours gives E_72h_AdLTV12.
    /// </summary>
    static Ladder EarlyMoney(int hours, string subject, params float[] thresholds) =>
        Early(hours, subject, thresholds) with
        {
            IsMoney = true,
        };

    /// <summary>
    /// Threshold 3 fires at 3, 6, 9 and so on. EveryMultiple divides by the threshold cut to an
    /// integer, so one below 1 would divide by zero.
    /// </summary>
    static Ladder Repeating(string subject, params float[] thresholds) =>
        new(subject, Week, Ladder.EveryMultiple, thresholds);

    /// <summary>
    /// AnyMultiple divides before it cuts, so thresholds below a dollar work. A rise from 0.05 to
    /// 0.35 passes 0.1, 0.2 and 0.3 but fires adltv01 once.
    /// </summary>
    static Ladder RepeatingMoney(string subject, params float[] thresholds) =>
        new(subject, Week, Ladder.AnyMultiple, thresholds) { IsMoney = true };
}
