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
            // The present is stored once a minute while it runs ahead of the clock, and a kill loses what came since.
            { "Europe/London", "2027-03-05 10:00", "the clock set back a day, and a kill ten minutes on", 31 },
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
                game.SetClock(TimeSpan.FromDays(-1));
                foreach (var _ in Enumerable.Range(0, 10))
                    game.Skip(Minute);
                game.KillAndRestart();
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
