namespace Quorvane.Playtest;

/// <summary>
/// Plays as nobody should: at random, in a hurry and on a bad day for every service. Stretches of proper play take it
/// deep into the game. All its chances come from the game's seed.
/// </summary>
public sealed partial class Monkey
{
    const double SecondsToRecover = 120;
    const int SecondsToSettle = 12;

    readonly GameDriver game;
    readonly Player player;
    readonly Random dice;
    readonly TapTargets targets;
    readonly (int Weight, Action Make)[] moves;
    bool isHeadStartDue;
    int restarts;
    int recoveries;

    /// <param name="hasHeadStart">Begin somewhere along the journey, so that short games see its far end too.</param>
    public Monkey(GameDriver game, bool hasHeadStart)
    {
        (this.game, player, Watchdog, isHeadStartDue) = (game, new(game), new(game), hasHeadStart);
        dice = new(game.Setup.Seed);
        targets = new(game, dice);
        moves =
        [
            (400, Tap),
            (50, DoubleTap),
            (50, TapTwoThings),
            (20, Frenzy),
            (20, TapAnywhere),
            (50, Drag),
            (30, HoldWhileSomethingHappens),
            (15, TurnWheel),
            (50, PressKeys),
            (dice.Next(40, 300), () => PlayProperly()),
            (15, PlayForAWhile),
            (15, Rummage),
            (12, RunErrand),
            (40, Idle),
            (40, Draw),
            (15, Minimise),
            (5, LoseFocus),
            (10, Hiccup),
            (3, StayUpPastMidnight),
            (15, UpsetService),
            (5, RestoreServices),
            (2, SaveFromAnotherDevice),
            (2, Restart),
            (3, Kill),
            (10, Recover),
        ];
    }

    public Watchdog Watchdog { get; }
    public IEnumerable<string> LastSteps => player.LastSteps;

    public string Summary =>
        $"{Watchdog.Wins} wins, {Watchdog.LevelsWon} levels finished, {restarts} restarts, {recoveries} recoveries, "
        + $"{Watchdog.Outages} outages logged, {Watchdog.Frames} frames";

    /// <summary>Makes one move, and waits a moment or not at all.</summary>
    public void Step()
    {
        if (isHeadStartDue)
            TakeHeadStart();
        dice.Pick(moves, move => move.Weight).Make();
        Wait(dice.OneOf(0, 0.01, 0.03, 0.1, 0.2, 0.3, 0.5, 0.8));
        StartAgainIfDeleted();
        Watchdog.Check();
    }

    /// <summary>The last word of a game: it can still be played, and closes without a fault.</summary>
    public void Finish()
    {
        Recover();
        game.Quit();
        Watchdog.Check();
    }

    void TakeHeadStart()
    {
        isHeadStartDue = false;
        game.Started();
        var cities = SystemManager.ThemedPuzzleSystem.GetCityConfigList()!.Where(IsOpen);
        game.AtHome(dice.OneOf([.. cities]).EndLevel - dice.Next(1, 4));

        static bool IsOpen(CityConfig city) => SystemManager.ThemedPuzzleSystem.CountryOf(city.ID)!.CountryState;
    }

    /// <summary>The player's next move. In a window that the player knows no way out of, any button will do.</summary>
    void PlayProperly()
    {
        if (!player.Step() && player.IsHeldUp)
            Tap();
    }

    void PlayForAWhile()
    {
        for (var left = dice.Next(5, 40); left > 0 && game.Exit is null; left--)
        {
            PlayProperly();
            Wait(0.3);
        }
    }

    /// <summary>Unhurried taps, which reach the windows behind windows and the buttons that make one wait.</summary>
    void Rummage()
    {
        for (var left = dice.Next(5, 20); left > 0 && game.Exit is null; left--)
        {
            Tap();
            Wait(dice.OneOf(0.6, 0.6, 5.5));
        }
    }

    /// <summary>With every service back, proper play must solve a word, or rest on the map when no level is left.</summary>
    void Recover()
    {
        const double pace = 0.2;
        RestoreServices();
        recoveries++;
        var before = Watchdog.WordsSolved;
        for (
            var spent = 0.0;
            Watchdog.WordsSolved == before && !(player.IsRestingOnMap && Player.IsJourneyOver);
            spent += pace
        )
        {
            if (spent > SecondsToRecover)
                throw game.Failure($"There was no way on for {SecondsToRecover} s. Blocked: {LoadingUI.IsBlocking}.");
            PlayProperly();
            Wait(pace);
            StartAgainIfDeleted();
            Watchdog.Check();
        }
    }

    void Idle()
    {
        var seconds = dice.OneOf(1, 2, 3, SecondsToSettle, SecondsToSettle, 60);
        player.Remember($"wait {seconds} s");
        Wait(seconds);
        if (seconds >= SecondsToSettle && !Pointer.Current.IsDown)
            Watchdog.CheckAtRest();
    }

    /// <summary>Mostly in a slow device's long frames, which shuffle the order of events and cost less to run.</summary>
    void Wait(double seconds)
    {
        var frame = Math.Min(seconds, dice.OneOf(1 / 60.0, 0.05, 0.1, 0.1, 0.1, 0.1, 0.1, 0.1));
        for (var left = seconds; left > 0.001 && game.Exit is null; left -= frame)
            game.Tick(TimeSpan.FromSeconds(frame));
    }

    void Draw() => game.Render(scale: 0.25f).Dispose();
}
