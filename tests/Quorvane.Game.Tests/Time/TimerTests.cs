namespace Quorvane.Game.Tests.Time;

/// <summary>Timers count real time, whatever the zone, the change of clocks or a clock set back.</summary>
public class TimerTests
{
    static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Where and when the free bees are claimed, what happens to the device 5 minutes later, and the real minute by
    /// which they have ended.
    /// </summary>
    public static TheoryData<string, string, string, int> Claims =>
        new()
        {
            { "Europe/London", "2027-03-28 00:50", "nothing; the clocks go forward at 01:00", 30 },
            { "Europe/London", "2027-10-31 01:45", "nothing; the clocks go back at 02:00", 30 },
            { "Europe/London", "2027-03-05 10:00", "a flight east", 30 },
            { "Europe/London", "2027-03-05 10:00", "a flight west", 30 },
            { "America/New_York", "2027-11-07 01:45", "the clock set back an hour", 30 },
            { "Europe/London", "2027-03-05 10:00", "the clock set back a day", 30 },
            { "Europe/London", "2027-03-05 10:00", "the clock set back a day while the game is closed", 30 },
            { "Europe/London", "2027-03-05 10:00", "the clock set back a day while closed, three times", 30 },
            { "Europe/London", "2027-03-05 10:00", "the clock set back a day, and a kill ten minutes on", 30 },
            { "Europe/London", "2027-03-05 10:00", "the clock set back an hour, and a kill ten minutes on", 30 },
            { "Europe/London", "2027-03-05 10:00", "a letter typed, a kill, and the clock set back a day", 30 },
        };

    [Theory]
    [MemberData(nameof(Claims))]
    public void Free_bees_last_half_an_hour_of_real_time(string zone, string claimedAt, string then, int endsBy)
    {
        var setup = new GameSetup { Now = DateTime.Parse(claimedAt), TimeZone = Zone(zone) };
        // An hour that the clocks go back over is read in its later pass; start in its first.
        var early = claimedAt.EndsWith("01:45");
        using var game = GameDriver.Start(early ? setup with { Now = setup.Now.AddHours(-1) } : setup).AtHome(1);
        if (early)
            game.Skip(TimeSpan.FromHours(1));
        UIMgr.Open<BackGiftDialog>();
        game.TapWhenReady("BackGiftDialog/Content/CommonBtn");
        var claimed = game.DeviceTime.World.GetUtcNow();

        game.Skip(5 * Minute);
        Happen(game, then);
        game.Skip(claimed + (endsBy - 1) * Minute - game.DeviceTime.World.GetUtcNow());
        Assert.True(CommonUtil.IsIimelimit8BeeInTime());
        game.Skip(2 * Minute);

        Assert.False(CommonUtil.IsIimelimit8BeeInTime());
    }

    [Fact]
    public void The_bee_offer_stays_off_for_twelve_real_hours_across_a_flight_and_the_change_of_clocks()
    {
        using var game = GameDriver.Start(new() { Now = new(2027, 3, 27, 20, 0, 0), TimeZone = Zones.London });
        game.AtHome(1);
        game.Skip(TimeSpan.FromHours(1));
        game.MoveTo(Zones.Tokyo);

        game.Skip(TimeSpan.FromHours(10.9));
        Assert.True(CommonUtil.IsCBBeeDisableInTime());
        game.Skip(TimeSpan.FromHours(0.2));

        Assert.False(CommonUtil.IsCBBeeDisableInTime());
    }

    /// <summary>How far the clock runs ahead for two minutes, and whether it is put right with the game running.</summary>
    public static TheoryData<string, bool> Excursions =>
        new()
        {
            { "never", true },
            { "never", false },
            { "to 2099", true },
            { "to 2099", false },
            { "a year", true },
            { "a month", false },
        };

    [Theory]
    [MemberData(nameof(Excursions))]
    public void Free_bees_claimed_on_a_clock_ahead_end_in_half_an_hour_once_it_is_put_right(string ahead, bool running)
    {
        using var game = GameDriver.Start(new() { Now = new(2027, 3, 5, 10, 0, 0), TimeZone = Zones.London });
        game.AtHome(1);
        var claimed = game.DeviceTime.World.GetUtcNow();
        RunAhead(
            game,
            ahead,
            running,
            () =>
            {
                UIMgr.Open<BackGiftDialog>();
                game.TapWhenReady("BackGiftDialog/Content/CommonBtn");
                claimed = game.DeviceTime.World.GetUtcNow();
            }
        );

        game.Restart(20 * Minute);
        game.Started();
        game.Skip(claimed + 29 * Minute - game.DeviceTime.World.GetUtcNow());
        Assert.True(CommonUtil.IsIimelimit8BeeInTime());
        game.Skip(2 * Minute);

        Assert.False(CommonUtil.IsIimelimit8BeeInTime());
    }

    [Theory]
    [MemberData(nameof(Excursions))]
    public void A_player_welcomed_back_on_a_clock_ahead_is_welcomed_again_72_hours_after_it_is_put_right(
        string ahead,
        bool running
    )
    {
        using var game = GameDriver.Start(new GameSetup().WithRemote(new { BackGiftIsOpen = true })).AtHome(1);
        RunAhead(game, ahead, running, () => ComeBack(game));

        ComeBack(game);

        Assert.True(CommonUtil.IsIimelimit8BeeInTime());
    }

    /// <summary>
    /// The present and the clock that a save holds, as a clock that ran ahead and was put right leaves them, or as no
    /// clock leaves them; and how many of them are damage.
    /// </summary>
    public static TheoryData<string?, string?, int> StoredPresents =>
        new()
        {
            { null, null, 0 },
            { "2099-01-01T00:00:00Z", "2027-03-05T09:00:00Z", 0 },
            { "9999-12-31T23:59:59Z", "2027-03-05T09:00:00Z", 1 },
            { "9999-12-31T23:59:59Z", null, 1 },
            { "9999-12-31T23:59:59Z", "9999-12-31T23:59:59Z", 2 },
        };

    [Theory]
    [MemberData(nameof(StoredPresents))]
    public void Free_bees_last_half_an_hour_after_a_start_from_any_stored_present(
        string? present,
        string? clock,
        int damaged
    )
    {
        var prefs = new Dictionary<string, object>();
        if (present is not null)
            prefs["Elapsed.Present"] = present;
        if (clock is not null)
            prefs["Elapsed.Clock"] = clock;
        using var game = GameDriver.Start(new() { Now = new(2027, 3, 5, 10, 0, 0), Prefs = prefs }).AtHome(1);
        Assert.Equal(damaged, game.TakeExceptions().Count(text => text.Contains("lies past")));

        UIMgr.Open<BackGiftDialog>();
        game.TapWhenReady("BackGiftDialog/Content/CommonBtn");
        game.Skip(29 * Minute);
        Assert.True(CommonUtil.IsIimelimit8BeeInTime());
        game.Skip(2 * Minute);

        Assert.False(CommonUtil.IsIimelimit8BeeInTime());
    }

    static void ComeBack(GameDriver game)
    {
        game.Restart(TimeSpan.FromHours(73));
        game.TapWhenReady("LoginUI/PlayButton/BtnPress");
        game.TapWhenReady("BackGiftDialog/Content/CommonBtn");
    }

    // Sets the clock ahead, lets what is asked happen and two minutes pass, and puts the clock right, with the game
    // running or closed, with no time passing in either move.
    static void RunAhead(GameDriver game, string ahead, bool running, Action meanwhile)
    {
        var lead = ahead switch
        {
            "to 2099" => new DateTime(2099, 1, 1, 0, 0, 0, DateTimeKind.Utc) - game.DeviceTime.GetUtcNow(),
            "a year" => TimeSpan.FromDays(365),
            "a month" => TimeSpan.FromDays(30),
            _ => TimeSpan.Zero,
        };
        game.SetClock(lead);
        meanwhile();
        game.Skip(2 * Minute);
        if (running)
            game.SetClock(-lead);
        else
        {
            game.Restart(-lead);
            game.Started();
        }
    }

    static void Happen(GameDriver game, string what)
    {
        switch (what)
        {
            case "a flight east":
                game.MoveTo(Zones.Tokyo);
                break;
            case "a flight west":
                game.MoveTo(Zones.NewYork);
                break;
            case "the clock set back an hour":
                game.SetClock(TimeSpan.FromHours(-1));
                break;
            case "the clock set back a day":
                game.SetClock(TimeSpan.FromDays(-1));
                break;
            case "the clock set back a day, and a kill ten minutes on":
            case "the clock set back an hour, and a kill ten minutes on":
                // Within the date nothing else is written, so only the clock's own watch stores the present.
                game.SetClock(what.Contains("an hour") ? TimeSpan.FromHours(-1) : TimeSpan.FromDays(-1));
                foreach (var _ in Enumerable.Range(0, 10))
                    game.Skip(Minute);
                game.KillAndRestart();
                game.Started();
                break;
            case "a letter typed, a kill, and the clock set back a day":
                // The present stored with the letter is all that the time before the kill leaves.
                game.EnterLevelAfter(1);
                game.WaitUntilTyping();
                game.Type(game.Board.CurCell!.Answer);
                game.Kill();
                game.Restart(TimeSpan.FromDays(-1));
                game.Started();
                break;
            case "the clock set back a day while the game is closed":
                game.Restart(TimeSpan.FromDays(-1));
                game.Started();
                break;
            case "the clock set back a day while closed, three times":
                foreach (var _ in Enumerable.Range(0, 3))
                {
                    game.Restart(TimeSpan.FromDays(-1));
                    game.Started();
                    game.Skip(5 * Minute);
                }
                break;
        }
    }

    static TimeZoneInfo Zone(string id) => TimeZoneInfo.FindSystemTimeZoneById(id);
}
