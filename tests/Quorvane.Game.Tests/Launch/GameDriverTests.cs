/*
 * Checks the GameDriver that the other tests stand on: what survives a kill, what two devices
 * share, how clocks and zones move, and that unhandled exceptions surface. Preferences and Clock
 * are static and show the device that is current. Starting a device, entering it or making it wait
 * makes it the current one.
 */
namespace Quorvane.Game.Tests.Launch;

public class GameDriverTests
{
    [Fact]
    public void A_kill_loses_only_the_frame_in_progress()
    {
        using var game = GameDriver.Start(new() { Prefs = { ["steps"] = 1 } });
        Preferences.SetInt("steps", Preferences.GetInt("steps") + 1);
        game.Tick();
        // This write belongs to a frame that never finishes, so the kill loses it, while the 2
        // saved by the tick before stays.
        Preferences.SetInt("steps", 99);

        game.KillAndRestart(after: TimeSpan.FromDays(1));

        Assert.Equal(2, Preferences.GetInt("steps"));
        Assert.Equal(game.Setup.Now.Date.AddDays(1), Clock.Now.Date);
    }

    [Fact]
    public void Two_devices_share_the_cloud_and_nothing_else()
    {
        using var phone = GameDriver.Start(
            new() { Prefs = { ["own"] = 1 }, Documents = { ["Notes/a"] = new { n = 7 } } }
        );
        using var tablet = phone.SecondDevice();

        Assert.False(Preferences.HasKey("own"));
        Assert.Equal(7, (int?)Cloud.Get("Notes", "a")?["n"]);
        // The tablet became current when it was created, so the phone's own preferences are
        // visible only after entering it again.
        phone.Enter();
        Assert.True(Preferences.HasKey("own"));
    }

    [Fact]
    public void A_device_changes_its_zone_and_clock_between_starts_and_while_it_runs()
    {
        var (london, newYork) = (Zones.London, Zones.NewYork);
        // Ten minutes before London's summer time begins: 00:50 plus ten minutes gives 02:00.
        using var game = GameDriver.Start(new() { Now = new(2027, 3, 28, 0, 50, 0), TimeZone = london });
        var start = Clock.UtcNow;

        game.Wait(600);
        Assert.Equal("2027-03-28 02:00", $"{Clock.Now:yyyy-MM-dd HH:mm}");
        game.MoveTo(newYork);
        Assert.Equal("2027-03-27 21:00", $"{Clock.Now:yyyy-MM-dd HH:mm}");
        game.SetClock(TimeSpan.FromHours(-1));
        // Ten minutes forward and one hour back make 50 minutes before the start, while RealTime
        // ignores the changed clock.
        Assert.Equal($"{start.AddMinutes(-50):yyyy-MM-dd HH:mm}", $"{Clock.UtcNow:yyyy-MM-dd HH:mm}");
        Assert.InRange(Clock.RealTime, 600, 601);

        // The clock stood at 00:00 UTC; one hour more gives 01:00 UTC, which is 10:00 in Tokyo.
        game.Restart(TimeSpan.FromHours(1), setup => setup with { TimeZone = Zones.Tokyo });
        Assert.Equal("2027-03-28 10:00", $"{Clock.Now:yyyy-MM-dd HH:mm}");
    }

    [Fact]
    public void A_second_device_keeps_its_own_clock_over_the_shared_time()
    {
        using var phone = GameDriver.Start();
        using var tablet = phone.SecondDevice(
            phone.Setup with
            {
                DataFolder = null,
                ClockOffset = TimeSpan.FromDays(1),
            }
        );
        var ahead = Clock.UtcNow;

        phone.Wait(1);
        // The phone's second of waiting takes about 0.0003 hours off the difference, which the
        // rounding absorbs.
        Assert.Equal(24, Math.Round((ahead - Clock.UtcNow).TotalHours, 2));
    }

    [Fact]
    public void An_exception_that_nobody_took_fails_the_test()
    {
        // No using here, because Dispose is the call that has to throw.
        var game = GameDriver.Start();
        game.Stage.Root.After(1, () => throw new InvalidOperationException("unnoticed"));
        game.Wait(2);

        Assert.Contains("unnoticed", Assert.Throws<PlaytestException>(game.Dispose).Message);
    }
}
