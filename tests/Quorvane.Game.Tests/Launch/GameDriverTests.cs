namespace Quorvane.Game.Tests.Launch;

public class GameDriverTests
{
    [Fact]
    public void A_kill_loses_only_the_frame_in_progress()
    {
        using var game = GameDriver.Start(new() { Prefs = { ["steps"] = 1 } });
        Preferences.SetInt("steps", Preferences.GetInt("steps") + 1);
        game.Tick();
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
        phone.Enter();
        Assert.True(Preferences.HasKey("own"));
    }

    [Fact]
    public void An_exception_that_nobody_took_fails_the_test()
    {
        var game = GameDriver.Start();
        game.Stage.Root.After(1, () => throw new InvalidOperationException("unnoticed"));
        game.Wait(2);

        Assert.Contains("unnoticed", Assert.Throws<PlaytestException>(game.Dispose).Message);
    }
}
