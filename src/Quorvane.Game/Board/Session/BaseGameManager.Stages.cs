/*
 * Runs the stages that can precede play, one after another in list order. InitCheckList must fill
 * the list before a pass can find anything. BeginCheckGameAllState starts the first stage that is
 * due and stops there. OnCloseUI begins the next pass when a window closes, with CurGameStage
 * deciding which windows count.
 */
using System.Collections;

namespace Quorvane.Game.Board;

// The offers, guides and boosters that can come before play. They run one at a time, each at most once.
public abstract partial class BaseGameManager
{
    /// <summary>
    /// IsDue can be asked on many passes while the answer is no, whereas Begin runs once.
    /// </summary>
    sealed record StageEntry(EGameStage Stage, Func<bool> IsDue, Action Begin);

    readonly List<StageEntry> checkStateList = [];

    public EGameStage CurGameStage { get; private set; }

    /// <summary>Runs the first stage that is due. The others are asked again when it ends.</summary>
    public void BeginCheckGameAllState()
    {
        if (Board.GameFinished)
            return;
        AutoPlay();
        foreach (var entry in checkStateList)
        {
            // Returning at once also protects the loop: CheckOneStage has removed an entry, and
            // stepping on through a changed List throws.
            if (CheckOneStage(entry))
                return;
        }
    }

    protected abstract bool CheckPreVideo();

    protected abstract void PopupPreVideo();

    protected abstract bool CheckFirstEnterGuide();

    protected abstract void PlayFirstEnterGuide();

    protected abstract bool CheckPreSkill();

    protected abstract void UsePreSkill();

    protected abstract bool CheckGuideFinger();

    protected abstract void PopupGuideFinger();

    protected abstract bool CheckGuideLightning();

    protected abstract void PopupGuideLightning();

    protected abstract bool CheckGuideBulb();

    protected abstract void PopupGuideBulb();

    void InitCheckList() =>
        checkStateList.AddRange(
            new(EGameStage.PopupPreVideo, CheckPreVideo, PopupPreVideo),
            new(EGameStage.PlayingFirstEnterGuide, CheckFirstEnterGuide, PlayFirstEnterGuide),
            new(EGameStage.UseingPreSkill, CheckPreSkill, UsePreSkill),
            new(EGameStage.PlayingGuideFinger, CheckGuideFinger, PopupGuideFinger),
            new(EGameStage.PlayingGuideBulb, CheckGuideLightning, PopupGuideLightning),
            new(EGameStage.PlayingGuideLightning, CheckGuideBulb, PopupGuideBulb)
        );

    /// <summary>Begins the stage if it is due, and says whether it was.</summary>
    bool CheckOneStage(StageEntry entry)
    {
        if (!entry.IsDue())
            return false;
        // The entry goes before it begins, so a pass set off from within Begin cannot start it
        // again.
        checkStateList.Remove(entry);
        CurGameStage = entry.Stage;
        // The cost time stands still during this stage; OnCloseUI starts it again when the dialog
        // closes, unless the game is finished.
        if (CurGameStage == EGameStage.PopupPreVideo)
            IsStartAddGameCostTotalTime = false;
        entry.Begin();
        return true;
    }

    void OnCloseUI(Type window)
    {
        if (window == typeof(ThemedPuzzleCBBeeDialog))
        {
            IsStartAddGameCostTotalTime = !Board.GameFinished;
            CurGameStage = EGameStage.PlayingGame;
            BeginCheckGameAllState();
            return;
        }
        // In ordinary play a closing window must not set off a pass, so PlayingGame is left out
        // here, and the boosters window gets its own test below.
        var waitsForWindow =
            CurGameStage is not (EGameStage.None or EGameStage.PlayingGame or EGameStage.PopupPreVideo);
        // What the boosters window brings waits on the level's record for the stage that uses it.
        var boostersClosedInPlay =
            window == typeof(ThemePuzzleBoostersDialog) && CurGameStage == EGameStage.PlayingGame;
        // The reward and shop windows are passed over only in the second case, since && binds
        // before ||. Closing the shop during PlayingGuideFinger therefore starts nothing, while
        // closing the boosters window in play always starts a pass.
        if (
            boostersClosedInPlay
            || waitsForWindow && window != typeof(CommonRewardDialog) && window != typeof(ShopDialog)
        )
            BeginCheckGameAllState();
    }

    void AutoPlay()
    {
        if (!SROptions.AutoPlay)
            return;
        // Each pass comes through here, so the routine of the last one is stopped before another
        // starts typing.
        Node.StopRoutines();
        if (SROptions.AutoInput)
            Node.StartRoutine(AutoInputRightAnswer());
        else
            WinGame();
    }

    IEnumerator AutoInputRightAnswer()
    {
        while (!Board.GameFinished)
        {
            var word = Board.CurWord;
            // The word is held while its letters go in, and the loop ends when it is complete or
            // no square is current. The outer loop then takes up whatever word the board has made
            // current.
            while (word is { IsComplete: false } && Board.CurCell is { } cell)
            {
                PlayerInput(cell.Answer);
                yield return 0.1f;
            }
            // This wait is also reached when there is no word or square to type into, where a loop
            // without it would never give the frame back.
            yield return 0.3f;
        }
    }
}
