/*
 * Checks when adverts may be shown, what is counted and called back when they end, and how the
 * banner shares the screen. Start prepares a game whose adverts have loaded, optionally with its
 * own adconfig rows made by Row. CanShow asks the rules without showing anything, while Show and
 * Watch ask for a real advert and note its callbacks in heard. After a restart adverts have to
 * load again, so tests wait for HasRewardAd before reading a refusal as the work of a rule.
 */
namespace Quorvane.Game.Tests.Economy;

public class AdvertTests
{
    const ADLocation Video = ADLocation.SignVideo;

    /// <summary>
    /// Holds the callbacks in the order they ran. xUnit makes a new instance for each test case, so
    /// it starts empty.
    /// </summary>
    readonly List<string> heard = [];

    /// <summary>A game with 8 finished levels, in which every kind of advert has had the time to load.</summary>
    static GameDriver Start(params object[] table)
    {
        var setup = new GameSetup { Prefs = { ["OnlineDataSaveKey"] = new { GameCityId = 2 } } };
        // With no rows given, the shipped table stays in use.
        if (table.Length > 0)
            setup = setup.WithTable("adconfig", table);
        var game = GameDriver.Start(setup).Quiet();
        game.Wait(11);
        return game;
    }

    /// <summary>
    /// The defaults let a placement through, so a test changes just the rule it is about. The rows
    /// share group 1, so an advert at one placement starts the cool-down of the others.
    /// </summary>
    static ADConfig Row(ADLocation at, bool open = true, int level = 0, int most = 9, int wait = 0, int chance = 100) =>
        new()
        {
            ID = (int)at,
            IsOpen = open,
            BeginLevel = level,
            DayMaxCount = most,
            CDGroup = 1,
            CD = wait,
            Probability = chance,
        };

    static bool CanShow(ADLocation at = Video) => ADMgr.CanShow(AdType.Reward, at);

    void Show() =>
        ADMgr.ShowIfAllowed(
            AdType.Reward,
            Video,
            () => heard.Add("reward"),
            () => heard.Add("close"),
            () => heard.Add("fail")
        );

    void Watch(GameDriver game)
    {
        Show();
        // One second more than the card runs, so an advert that was not closed by hand has ended
        // by itself.
        game.Wait(LocalAdverts.CardSeconds + 1);
    }

    [Fact]
    public void A_placement_needs_every_one_of_its_rules()
    {
        // Placement 1 has an open row and a closed one, and the open one is enough; its level of 8
        // is just met by the 8 finished levels. Each of the others breaks a single rule, such as
        // level 9 or a daily limit of 0.
        using var game = Start(
            Row((ADLocation)1, level: 8),
            Row((ADLocation)1, open: false),
            Row((ADLocation)2, open: false),
            Row((ADLocation)3, level: 9),
            Row((ADLocation)4, most: 0),
            Row((ADLocation)5, chance: 0)
        );

        // Going through the whole enum also shows that a placement without a row is refused.
        Assert.Equal([(ADLocation)1], Enum.GetValues<ADLocation>().Where(CanShow));
    }

    [Fact]
    public void Placements_of_one_group_wait_for_each_other_across_restarts()
    {
        using var game = Start(Row(Video), Row(ADLocation.InShopVideo, wait: 60));
        var shown = Clock.UtcNow;
        Watch(game);
        game.Restart();
        game.Quiet();

        // Stops one frame short of 60 seconds from the time taken before the advert. The shop's
        // placement is still held up there, while the one without a wait is already free.
        game.Skip(shown.AddSeconds(60) - Clock.UtcNow - TimeSpan.FromSeconds(1 / 60.0));
        Assert.Equal((true, false), (CanShow(), CanShow(ADLocation.InShopVideo)));
        game.Wait(1);
        Assert.True(CanShow(ADLocation.InShopVideo));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cool_down_lasts_its_own_length_when_the_clock_is_set_back(bool whileClosed)
    {
        using var game = Start(Row(Video), Row(ADLocation.InShopVideo, wait: 60));
        Watch(game);
        if (whileClosed)
        {
            game.Restart(TimeSpan.FromHours(-1));
            game.Quiet().WaitUntil(ADMgr.HasRewardAd);
        }
        else
            game.SetClock(TimeSpan.FromHours(-1));

        // Sixty seconds of real waiting must be enough. Comparing plain clock times would hold the
        // advert up for the hour that the clock went back as well.
        game.Wait(60);

        Assert.True(CanShow(ADLocation.InShopVideo));
    }

    [Theory]
    [InlineData(long.MinValue)]
    [InlineData(-1L)]
    [InlineData(long.MaxValue)]
    public void A_stored_time_of_a_groups_last_advert_of_any_size_holds_it_up_for_its_cool_down_at_most(long stored)
    {
        using var game = Start(Row(ADLocation.InShopVideo, wait: 60));
        // Written under group 1, the group that Row sets, and before the restart, so that the next
        // run reads it. The largest value lies far in the future and would block the group for
        // good if taken at its word.
        Preferences.SetString("ADCDGroupDic", $$"""{"1":{{stored}}}""");

        game.Restart();
        game.Quiet().WaitUntil(ADMgr.HasRewardAd);
        game.Wait(60);

        Assert.True(CanShow(ADLocation.InShopVideo));
    }

    [Fact]
    public void The_day_count_lasts_through_a_restart_and_is_reset_by_a_cold_start_on_a_new_day()
    {
        using var game = Start(Row(Video, most: 1));
        Watch(game);

        game.Restart(TimeSpan.FromHours(1));
        // Waiting for a loaded advert makes sure that the refusal comes from the used daily limit
        // of 1 and not from a missing advert.
        game.Quiet().WaitUntil(ADMgr.HasRewardAd);
        Assert.False(CanShow());
        game.Restart(TimeSpan.FromDays(1));
        game.Quiet().WaitUntil(ADMgr.HasRewardAd);
        Assert.True(CanShow());
    }

    [Theory]
    [InlineData("watched", ServiceState.Up, "reward close")]
    [InlineData("closed early", ServiceState.Up, "close")]
    [InlineData("missing", ServiceState.Down, "fail")]
    [InlineData("fails to display", ServiceState.Stalled, "fail")]
    public void However_an_advert_that_was_asked_for_ends_it_is_counted_and_the_next_one_loads(
        string how,
        ServiceState service,
        string callbacks
    )
    {
        using var game = Start();
        // Set after Start has let adverts load. Down leaves no advert to show, while Stalled
        // leaves one that is accepted and then fails to display.
        game.SetService(Service.Adverts, service);

        Show();
        if (how == "closed early")
            game.TapWhenReady("Platform/Advert/Close");
        game.Wait(LocalAdverts.CardSeconds + 1);

        Assert.Equal(callbacks, string.Join(' ', heard));
        // The location must be cleared and the card gone in every case.
        Assert.Equal((ADLocation.None, false), (ADMgr.curLocation, game.Sees("Platform/Advert")));
        // The rules refuse an advert that has not loaded, so it is never asked for.
        Assert.Equal(service == ServiceState.Down ? 0 : 1, Preferences.GetInt("ADTodayShowCount3"));
        // Only an advert that was really displayed is logged, though one that failed to display
        // still adds to the day's count.
        Assert.Equal(
            service == ServiceState.Up ? ["\"SignVideo\""] : [],
            game.Rows("RewardAD").Select(row => row.Show("ingame_position"))
        );
        game.SetService(Service.Adverts, ServiceState.Up);
        game.WaitUntil(ADMgr.HasRewardAd, seconds: 1);
    }

    [Fact]
    public void Failed_loads_are_retried_after_ever_longer_waits()
    {
        // The service is down before the game starts, so the very first load fails too.
        using var game = GameDriver.Start(
            new() { Arrange = () => ServiceHealth.Set(Service.Adverts, ServiceState.Down) }
        );

        // Loads begin 1, 3, 7, 15 and 31 seconds after the start.
        game.Wait(17);
        game.SetService(Service.Adverts, ServiceState.Up);

        // The service is back at 17 seconds, but the next load is not due until 31. Nothing may be
        // there by 30, and an advert must be there by 33.
        Assert.False(game.TryWaitUntil(ADMgr.HasRewardAd, seconds: 13));
        Assert.True(game.TryWaitUntil(ADMgr.HasRewardAd, seconds: 3));
    }

    [Fact]
    public void A_return_next_morning_shows_an_advert_and_then_brings_the_new_day()
    {
        using var game = Start();
        bool ReturnsToAdvert(TimeSpan absence)
        {
            game.Pause();
            game.Skip(absence);
            game.Resume();
            game.Wait(0.5);
            return game.Sees("Platform/Advert");
        }

        // An absence of 29 minutes is too short for an advert, and this call also leaves the game
        // running again for the longer one.
        Assert.False(ReturnsToAdvert(TimeSpan.FromMinutes(29)));
        Assert.True(ReturnsToAdvert(TimeSpan.FromDays(1)));
        // The new day is held back while the advert covers the screen. Closing it lets the sign-in
        // count go from 1 to 2.
        Assert.Equal(1, DataMgr.SignDays);
        game.Tap("Platform/Advert/Close");
        game.Tick(2);

        Assert.Equal(2, DataMgr.SignDays);
        Assert.Equal("\"BackAppAD\"", Assert.Single(game.Rows("InterAD")).Show("ingame_position"));
    }

    [Fact]
    public void The_banner_leaves_with_the_shop_and_for_good_with_remove_adverts()
    {
        using var game = Start();
        (bool, float) Banner() => (game.Sees("Platform/Banner"), UIMgr.uiRoot.WorldRect.Min.Y);
        // The bottom edge of the UI rises by 150 to make room for the banner and falls back to 0
        // when it is gone for good.
        Assert.Equal((true, 150), Banner());

        UIMgr.Open<ShopDialog>();
        game.Wait(1);
        Assert.False(game.Sees("Platform/Banner"));
        // The outage begins while the banner is hidden, so its return must not depend on loading a
        // new one.
        game.SetService(Service.Adverts, ServiceState.Down);
        game.Tap("ButtonBack/BtnPress");
        game.Wait(1);
        Assert.Equal((true, 150), Banner());

        // With the service up again, the refusals below can only come from the bought item.
        game.SetService(Service.Adverts, ServiceState.Up);
        ItemMgr.AddItems([new(EItemType.RemoveAD, 1)], ItemSource.Mail);
        Watch(game);
        Assert.Equal((false, 0), Banner());
        Assert.Equal((false, false), (CanShow(), ADMgr.HasRewardAd()));
        Assert.Equal(["fail"], heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_that_takes_a_tap_lies_under_the_banner(bool tablet)
    {
        using var game = GameDriver.Start(new GameSetup { Tablet = tablet }).Quiet();
        game.AtHome(8).Wait(11);
        void AssertClear(string screen)
        {
            // Single throws if the banner is not visible, so a screen without it cannot pass
            // unnoticed.
            var banner = game.Stage.VisibleNodes().Single(it => it.Node.Path.EndsWith("Platform/Banner")).Rect;
            var covered = game
                .Stage.VisibleNodes()
                .Where(it => it.Node.TryGet<Button>() is not null && !it.Node.Path.Contains("Platform/"))
                .Where(it => !it.Rect.Intersect(banner).IsEmpty)
                .Select(it => it.Node.Path);
            Assert.True(!covered.Any(), $"{screen}: {string.Join(", ", covered)}");
        }

        AssertClear("home");
        game.TapWhenReady("HomeUI/BeeCount/BtnPress");
        game.WaitForWindow(nameof(HoneyBeeDialogUI));
        game.Wait(1);
        AssertClear("bee sale");
        game.InLevel(9);
        AssertClear("level");
        Local.IsRateComplete.Value = true;
        game.SolveLevel();
        // Solving this level brings an advert first, which has to be closed before the result can
        // be checked.
        game.TapWhenReady("Platform/Advert/Close");
        game.WaitFor("ContinueBtn/BtnPress");
        AssertClear("result");
    }

    [Fact]
    public void The_shipped_table_opens_every_placement_and_keeps_interruptions_rare()
    {
        using var game = Start();
        var rows = ConfigMgr.GetAll<ADConfig>()!;
        var interstitials = rows.FindAll(row => row.ADType == "Interstitial");

        // The range leaves out the enum's first value. Start's 8 finished levels are enough for
        // the placements to be open.
        Assert.All(Enum.GetValues<ADLocation>()[1..], at => Assert.True(CanShow(at), $"{at}"));
        Assert.All(rows.Where(row => row.ADType != "Reward"), row => Assert.True(row.BeginLevel >= 8));
        // One shared group with a wait of at least 600 seconds means that an interstitial at any
        // placement holds up the others for ten minutes or more.
        Assert.All(interstitials, row => Assert.True(row.CD >= 600 && row.CDGroup == interstitials[0].CDGroup));
    }
}
