/*
 * Checks a running game for broken invariants and keeps tallies of what happens in it. The
 * constructor hooks Watch to the game's tick, so the counts, the journey and the board are checked
 * without further calls, the last two against the frame before. Check and CheckAtRest are left to
 * the caller: the first judges what the game has logged, the second what is on screen once the
 * game has been idle. Excuse has to come before the Check that is to forgive an outage.
 */
namespace Quorvane.Playtest;

/// <summary>Watches every frame of a game for what must never happen, whatever is done to it.</summary>
public sealed class Watchdog
{
    readonly GameDriver game;
    /// <summary>
    /// An excuse outlasts a Check for as long as its service is still down.
    /// </summary>
    readonly HashSet<Service> upset = [];
    (object? Session, int Words, bool IsWon) level;
    /// <summary>
    /// Whether a dialog that can swap the profile was open in the frame before.
    /// </summary>
    bool mayReplaceProfile;

    public Watchdog(GameDriver game)
    {
        this.game = game;
        game.Ticked += Watch;
    }

    /// <summary>The classes of the pages and windows that have been open.</summary>
    public HashSet<string> Seen { get; } = [];

    /// <summary>
    /// Follows the profile, so it can fall when another one is loaded, whereas Wins only grows.
    /// </summary>
    public int LevelsWon { get; private set; }
    public int Wins { get; private set; }
    public int WordsSolved { get; private set; }
    public int Outages { get; private set; }
    public long Frames { get; private set; }

    /// <summary>The game may log that this service did not answer.</summary>
    public void Excuse(Service service) => upset.Add(service);

    /// <summary>Fails if the game has logged anything but an excused outage, missed an asset or given up.</summary>
    public void Check()
    {
        // Forgiving comes first, or the excused outages would still count as faults in the next
        // call. Excuses are dropped last, when the outages logged under them have been dealt with.
        Outages += game.Host.Forgive(IsOutage);
        game.ThrowIfFaulty(mayQuit: true);
        upset.RemoveWhere(ServiceHealth.IsUp);
    }

    /// <summary>What is wrong only if it lasts: for a game that has been left alone for some seconds.</summary>
    public void CheckAtRest()
    {
        if (
            game.Scene is null
            || game.Exit is not null
            || LoadingUI.IsBlocking
            || game.Windows.Except([nameof(ThemedPuzzleCityUI)]).Any()
        )
            return;
        var coins = $"{ItemMgr.GetItemCountByType(EItemType.Coin)}";
        foreach (var (node, _) in game.Stage.VisibleNodes())
        {
            if (node.TryGet<RubyBalance>() is { } bar && bar.textCoin.Text != coins)
                throw game.Failure($"{node.Path} shows {bar.textCoin.Text} of {coins} coins.");
            if (
                node.TryGet<Sorting>() is { Order: (int)Overlay.Highlight or (int)Overlay.Guide or (int)Overlay.Flight }
            )
                throw game.Failure($"{node.Path} is left above the screen.");
        }
    }

    bool IsOutage(Exception? exception) =>
        exception is ServiceUnavailableException { Service: var service } && upset.Contains(service);

    void Watch()
    {
        Frames++;
        if (game.Scene is null)
            return;
        foreach (var view in UIMgr.Live)
            Seen.Add(view.GetType().Name);
        WatchCounts();
        WatchJourney();
        WatchBoard();
    }

    void WatchCounts()
    {
        foreach (var (item, count) in DataMgr.ItemDic)
            if (count < 0)
                throw game.Failure($"The count of {item} is {count}.");
        var (streak, stars) = (DataMgr.DailyStreak, DataMgr.DailyStars);
        if (streak < 0 || stars < 0)
            throw game.Failure($"The streak is {streak}, with {stars} stars.");
    }

    void WatchJourney()
    {
        // A profile swapped as the dialog closes may show only in the next frame. If the dialog
        // was last open in frame 10, a fall from 12 levels to 3 passes in frame 11 but fails in
        // frame 12.
        var mayHaveBeenReplaced = mayReplaceProfile;
        mayReplaceProfile = UIMgr.Live.Any(view => view is DataUpdateDialog or AccountLoadDialog);
        var levelsWon = SystemManager.ThemedPuzzleSystem.GetCompleteLevelsCount();
        if (levelsWon < LevelsWon && !mayHaveBeenReplaced && !mayReplaceProfile)
            throw game.Failure($"The finished levels went down from {LevelsWon} to {levelsWon}.");
        LevelsWon = levelsWon;
        if (
            !mayReplaceProfile
            && !DataMgr.CurrentCityLevelList.TrueForAll(SystemManager.ThemedPuzzleSystem.IsInCurrentCity)
        )
            throw game.Failure(
                $"City {DataMgr.GameCityId} counts the levels {string.Join(", ", DataMgr.CurrentCityLevelList)}."
            );
    }

    void WatchBoard()
    {
        var before = level;
        var board = game.Session?.CellManager;
        level = (board, board?.Words.Count(word => word.IsComplete) ?? 0, board?.GameFinished ?? false);
        // The first frame of a board only sets the baseline: one resumed with 5 solved words adds
        // nothing, and going on to 7 adds 2.
        if (level.Session != before.Session || SceneMgr.IsSceneChanging)
            return;
        if (game.Session?.ProgressData.LevelID is { } id && id != SystemManager.ThemedPuzzleSystem.currentLevelID)
            throw game.Failure($"Level {id} is played as level {SystemManager.ThemedPuzzleSystem.currentLevelID}.");
        WordsSolved += level.Words - before.Words;
        // Only the change counts, as a won board can stay in view for many frames.
        if (level.IsWon && !before.IsWon)
            Wins++;
    }
}
