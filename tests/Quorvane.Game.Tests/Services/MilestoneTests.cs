/*
 * Checks the milestone events that fire as running totals, such as coins spent, hints used,
 * adverts watched and advert revenue, pass their thresholds. The first test asks a ladder directly
 * for the names between two totals; the others go through ReportMgr in a running game and read the
 * events and stored preferences that result. Totals live in preferences, so they outlast a
 * restart, while the moved clock decides which ladders still speak.
 */
namespace Quorvane.Game.Tests.Services;

public class MilestoneTests
{
    const string Social = LocalSocial.JournalName;

    static AdData Banner(double revenue) => new(AdType.Banner, "network", "unit", "video", revenue, "banner");

    /// <summary>
    /// Each row holds a ladder, the total before, the total after and the expected names. A
    /// threshold equal to the old total is not named again, but one equal to the new total is: 300
    /// to 500 gives 400 and 500. A name need not match its threshold, as 9 to 10 also gives
    /// levelpass5, and one may come twice, like onlinetime20. An empty string means that nothing
    /// was passed.
    /// </summary>
    public static TheoryData<Ladder, float, float, string> Climbs =>
        new()
        {
            { Ladders.CoinConsumeDic24h, 300, 500, "E_24h_coinconsume400 E_24h_coinconsume500" },
            { Ladders.LevelPassDic_7d, 9, 10, "levelpass5 levelpass10" },
            { Ladders.OnlineTimeDic_7d, 19.9f, 41, "onlinetime20 onlinetime20 onlinetime30 onlinetime40" },
            { Ladders.OnlinetimeDic24h, 29.5f, 39.9f, "E_24h_onlinetime30" },
            {
                Ladders.adLtvDic_72h,
                0.2f,
                1.2f,
                "E_72h_AdLTV03 E_72h_AdLTV05 E_72h_AdLTV08 E_72h_AdLTV10 E_72h_AdLTV12"
            },
            { Ladders.LtvDic7d, 0, 0.35f, "ltv01 ltv03" },
            { Ladders.rewardADTimeDic_72h, 10, 11, "" },
        };

    [Theory]
    [MemberData(nameof(Climbs), DisableDiscoveryEnumeration = true)]
    public void A_ladder_names_what_was_passed(Ladder ladder, float before, float after, string names) =>
        Assert.Equal(names, string.Join(' ', ladder.Milestones(before, after)));

    [Fact]
    public void Ladders_count_across_restarts_and_fall_silent_with_their_windows()
    {
        using var game = GameDriver.Start().Quiet();
        string[] Spend(int coins) => game.EventsOf(() => ReportMgr.SpendItem(EItemType.Coin, coins), Social);
        void Return(int hours)
        {
            game.Restart(TimeSpan.FromHours(hours));
            game.Quiet();
        }

        // The total goes 250, 350, 550, 2550. The second spend passes 300 within the first day;
        // the third comes at 30 hours, so only the 72-hour ladder names 500; the fourth comes at
        // 80 hours and names nothing, though it is still counted.
        Assert.Empty(Spend(250));
        Assert.Equal(["E_24h_coinconsume300"], Spend(100));
        Assert.Equal(["analytics", "social", "analytics", "attribution"], game.Events.Select(entry => entry.Service));
        Assert.Equal(Settings.Current.Attribution.TokenOf("E_24h_coinconsume300"), game.Events[^1].Name);

        Return(hours: 30);
        Assert.Equal(["E_72h_coinconsume500"], Spend(200));

        Return(hours: 50);
        Assert.Empty(Spend(2000));
        Assert.Equal(["rewardtime3"], game.EventsOf(() => WatchAdverts(3), Social));
        Assert.Equal((2550, 0), (Preferences.GetInt("_coinConsumeCount"), Preferences.GetInt("rewardADTimes")));

        // By now 180 hours have passed, and the adverts that still gave rewardtime3 at 80 hours
        // give nothing.
        Return(hours: 100);
        Assert.Empty(game.EventsOf(() => WatchAdverts(10), Social));
    }

    [Theory]
    [InlineData(EItemType.Finger, "_hint1Count", "E_24h_hint1count2 E_24h_hint1count3 E_72h_hint1count3")]
    [InlineData(EItemType.Lightning, "_hint3Count", "E_72h_hint3count1 E_72h_hint3count2 E_72h_hint3count3")]
    [InlineData(
        EItemType.Bulb,
        "_hint2Count",
        "E_24h_hint2count1 E_24h_hint2count2 E_24h_hint2count3 E_72h_hint2count2 E_72h_hint2count3"
    )]
    public void Each_hint_climbs_its_own_ladders(EItemType hint, string key, string names)
    {
        using var game = GameDriver.Start().Quiet();

        // One spend of three takes the total from 0 to 3, so several steps fire at once, the
        // 24-hour ladder ahead of the 72-hour one. The preference keys number the hints in their
        // own way: Bulb is hint2 and Lightning is hint3.
        Assert.Equal(names.Split(' '), game.EventsOf(() => ReportMgr.SpendItem(hint, 3), Social));
        Assert.Equal(3, Preferences.GetInt(key));
    }

    [Fact]
    public void Remote_thresholds_skip_what_is_no_number_and_need_four_values_for_the_total()
    {
        // The "x" is dropped while " 2e-1" reads as 0.2, which leaves two thresholds that 0.25
        // passes. With three values in AdImpressionConfig, no Total_Ads_Revenue_001 event appears,
        // although the revenue is far above the 0.011 that brings one in the portions test.
        var remote = new { US = "0.05,x, 2e-1", AdImpressionConfig = "0.01,0.01,0.01" };
        using var game = GameDriver.Start(new GameSetup().WithRemote(remote)).Quiet();

        var names = game.EventsOf(() => ReportMgr.AdImpression("test", Banner(0.25)));

        Assert.Equal(
            ["AdLTV_OneDay_Top50Percent", "AdLTV_OneDay_Top40Percent", "adltv01", "ltv01", "ad_impression"],
            names
        );
    }

    [Theory]
    [InlineData("FR", "50 40")]
    [InlineData("GB", "50 40 30 20")]
    public void The_days_revenue_is_ranked_by_country_and_starts_again_each_day(string region, string percents)
    {
        using var game = GameDriver.Start(new() { Region = region }).Quiet();
        var expected = percents.Split(' ').Select(percent => $"AdLTV_OneDay_Top{percent}Percent");

        // The same 0.2 is reported on both days. A total carried over midnight would already stand
        // past these thresholds, and the second list would come out different.
        Assert.Equal(expected, game.EventsOf(() => ReportMgr.AdLTV_OneDay(0.2f)));
        game.Skip(TimeSpan.FromDays(1));
        Assert.Equal(expected, game.EventsOf(() => ReportMgr.AdLTV_OneDay(0.2f)));
    }

    [Fact]
    public void Advert_revenue_is_passed_on_in_portions()
    {
        using var game = GameDriver.Start().Quiet();

        // 0.004 is held back; adding 0.007 makes 0.011, which goes out as one total and sets the
        // stored sum to 0. Each ad_impression still carries only its own revenue.
        Assert.Equal(["ad_impression"], game.EventsOf(() => ReportMgr.AdImpression("test", Banner(0.004))));
        Assert.Equal(
            ["ad_impression", "Total_Ads_Revenue_001"],
            game.EventsOf(() => ReportMgr.AdImpression("test", Banner(0.007)))
        );
        Assert.Equal(0.007, (double)game.ParametersOf("ad_impression")["value"]!, 6);
        Assert.Equal(0.011, (double)game.ParametersOf("Total_Ads_Revenue_001")["value"]!, 6);
        Assert.Equal(0, Preferences.GetFloat("total_Ads_Revenue"));

        // Assert.Single with a value allows other events beside the one purchase. The sum had
        // reached 0.011 + 1.2 = 1.211 and 0.711 stays behind, so a call takes off a single portion
        // of 0.5 even when more is left.
        Assert.Single(game.EventsOf(() => ReportMgr.AdLTV(1.2f), Social), "purchase");
        Assert.Equal(0.711, Preferences.GetFloat("fbadPurchase"), 5);
    }

    static void WatchAdverts(int count)
    {
        for (var i = 0; i < count; i++)
        {
            ReportMgr.LogRewardADTimes();
            ReportMgr.RewardAdCount();
        }
    }
}
