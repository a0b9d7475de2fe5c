namespace Quorvane.Playtest;

// What happens to the game from outside: pauses, leaps of the clock, failing services and sudden ends.
public sealed partial class Monkey
{
    /// <summary>The services that the player waits for, which fail more often than those that only listen.</summary>
    static readonly Service[] AwaitedServices =
    [
        Service.Cloud,
        Service.Cloud,
        Service.Http,
        Service.Adverts,
        Service.Store,
        Service.SignIn,
    ];

    void Minimise()
    {
        var away = Absence();
        player.Remember($"minimise for {away}");
        game.Pause();
        game.Skip(away);
        game.Resume();
    }

    void LoseFocus()
    {
        player.Remember("lose the focus");
        game.Enter().SetFocus(false);
        game.Tick(dice.Next(30));
        if (game.Exit is null)
            game.Enter().SetFocus(true);
    }

    /// <summary>One long frame, which lets real-time delays overtake animations.</summary>
    void Hiccup() => Leap(TimeSpan.FromSeconds(dice.OneOf(0.3, 1, 5, 30)));

    void StayUpPastMidnight()
    {
        var justBefore = Clock.Now.Date.AddDays(1).AddSeconds(-dice.Next(4));
        Leap(justBefore > Clock.Now ? justBefore - Clock.Now : TimeSpan.Zero);
    }

    void Leap(TimeSpan span)
    {
        player.Remember($"leap by {span}");
        game.Skip(span);
    }

    void UpsetService()
    {
        var service = dice.OneOf(dice.OneIn(4) ? Enum.GetValues<Service>() : AwaitedServices);
        var state = dice.OneOf(ServiceState.Down, ServiceState.Stalled);
        player.Remember($"{service} is {state}");
        game.SetService(service, state);
        Watchdog.Excuse(service);
    }

    void RestoreServices()
    {
        player.Remember("all services are up");
        foreach (var service in Enum.GetValues<Service>())
            game.SetService(service, ServiceState.Up);
    }

    /// <summary>Gives the cloud's copy another stamp, so that the next comparison asks which profile to keep.</summary>
    void SaveFromAnotherDevice()
    {
        var cloud = Run.Get<DocumentFile>();
        if (!DataMgr.IsLogin || cloud.Get("Users", DataMgr.PlatformId!) is not { } copy)
            return;
        player.Remember("another device saves");
        copy[nameof(OnlineData.DataVersion)] = DataMgr.DataVersion + 1;
        copy[nameof(OnlineData.DataWriter)] = "another device";
        cloud.Put("Users", DataMgr.PlatformId!, copy);
    }

    void Restart() => StartAgain("quit", game.Quit);

    void Kill() => StartAgain("kill", game.Kill);

    /// <summary>Deleting the account ends the game on purpose.</summary>
    void StartAgainIfDeleted()
    {
        if (game.Exit is { Code: 0 })
            StartAgain("the game has quit", game.Quit);
    }

    void StartAgain(string how, Action end)
    {
        var away = dice.OneIn(10) ? -Absence() : Absence();
        player.Remember($"{how}, and start after {away}");
        end();
        Watchdog.Check();
        game.Restart(away);
        restarts++;
        while (dice.OneIn(3))
            UpsetService();
    }

    TimeSpan Absence() =>
        dice.OneIn(4)
            ? TimeSpan.FromHours(dice.OneOf(3, 24, 24, 24, 50, 200, 800))
            : TimeSpan.FromSeconds(dice.OneOf(0, 2, 40, 600));
}
