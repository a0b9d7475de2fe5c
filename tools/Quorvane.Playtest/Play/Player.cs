namespace Quorvane.Playtest;

/// <summary>Plays the journey by taps and keys alone, as someone who knows every answer and turns every offer down.</summary>
public sealed partial class Player(GameDriver game)
{
    const int StepsRemembered = 40;
    const double SecondsBetweenSteps = 0.2;

    /// <summary>Far longer than the way from one solved word to the next, with a country's celebrations between them.</summary>
    const double PatienceSeconds = 90;

    readonly Queue<string> lastSteps = [];

    public IEnumerable<string> LastSteps => lastSteps;

    public int LevelsWon => game.Scene is null ? 0 : SystemManager.ThemedPuzzleSystem.GetCompleteLevelsCount();

    /// <summary>On the page of the player's own city, with nothing more to come.</summary>
    public bool IsRestingOnMap =>
        game.Windows is [nameof(ThemedPuzzleCityUI)]
        && !IsWaiting
        && game.Sees("LevelItem")
        && !game.Sees("LocationBtn");

    public static bool IsJourneyOver
    {
        get
        {
            var puzzles = SystemManager.ThemedPuzzleSystem;
            return !puzzles.CurrentCountry.CountryState
                || puzzles.GetCompleteLevelsCount() == puzzles.GetCityConfigList()![^1].EndLevel;
        }
    }

    /// <summary>Whether a window stands between the player and the journey.</summary>
    public bool IsHeldUp => !IsWaiting && InTheWay().Any();

    bool IsWaiting => game.Scene is null || SceneMgr.IsSceneChanging || LoadingUI.IsBlocking;

    /// <summary>Plays until that many levels of the journey are won in all, and ends on the map.</summary>
    public void PlayUntil(int levelsWon, Action? afterEachStep = null) =>
        StepUntil(() => LevelsWon >= levelsWon && IsRestingOnMap, () => Step(), afterEachStep);

    /// <summary>Gets past guides, offers, adverts and rewards until the condition holds.</summary>
    public void GetPastUntil(Func<bool> isThere) => StepUntil(isThere, () => GetPast());

    /// <summary>Does the next thing towards winning a level, if anything can be done just now.</summary>
    public bool Step()
    {
        if (GetPast())
            return true;
        if (IsWaiting || InTheWay().Any())
            return false;
        return game.Scene switch
        {
            nameof(ThemedPuzzleScene) => TryTap("ContinueBtn/BtnPress") || TypeWord(),
            _ when game.Windows.Contains(nameof(ThemedPuzzleCityUI)) => TryTap("LocationBtn/BtnPress") || PickLevel(),
            _ => TryTap("PlayButton/BtnPress"),
        };
    }

    internal void StepUntil(Func<bool> isDone, Action step, Action? afterEachStep = null)
    {
        game.Enter();
        var (progress, idleSeconds) = (Progress(), 0.0);
        while (!isDone())
        {
            step();
            game.Wait(SecondsBetweenSteps);
            afterEachStep?.Invoke();
            idleSeconds = progress == (progress = Progress()) ? idleSeconds + SecondsBetweenSteps : 0;
            if (idleSeconds > PatienceSeconds)
                throw game.Failure(
                    $"The player got no further in {PatienceSeconds} s. Blocked: {LoadingUI.IsBlocking}."
                );
        }
    }

    (int Levels, int? Words) Progress() => (LevelsWon, game.Session?.CellManager.Words.Count(word => word.IsComplete));

    bool PickLevel()
    {
        var city = CityStanding.Of(SystemManager.ThemedPuzzleSystem.CurrentCity);
        var next = Enumerable.Range(0, city.LevelCount).FirstOrDefault(i => !city.IsFinished(city.City.StartLevel + i));
        return game.Sees("Levels") && TryTap(game.Find("Levels").Children[next]);
    }

    /// <summary>Types what the selected word lacks, and stops early if anything comes between.</summary>
    internal bool TypeWord()
    {
        if (game.IsTypingBlocked || game.Board is not { GameFinished: false, CurWord: { } word } board)
            return false;
        Remember($"type {word.Answer}");
        if (word.IsComplete)
            game.Press(Key.Tab);
        for (var left = word.Cells.Count; left > 0 && !word.IsComplete && board.CurWord == word; left--)
            if (!game.IsTypingBlocked && board.CurCell is { } cell)
                game.Type(cell.Answer);
        return true;
    }

    internal bool TryTap(string path) => game.Sees(path) && TryTap(game.Find(path));

    bool TryTap(Node node)
    {
        if (!IsWithinReach(node))
            return false;
        Remember($"tap {node.Path}");
        game.Tap(node);
        return true;
    }

    static bool IsWithinReach(Node node) => Pointer.PressTargetAt(node.WorldRect.Center)?.IsUnder(node) ?? false;

    internal void Remember(string step)
    {
        lastSteps.Enqueue($"{Clock.RealTime, 8:F1} s  {step}");
        if (lastSteps.Count > StepsRemembered)
            lastSteps.Dequeue();
    }
}
