using System.Collections;

namespace Quorvane.Game.Board;

// The offers, guides and boosters that can come before play. They run one at a time, each at most once.
public abstract partial class BaseGameManager
{
    readonly List<(EGameStage Stage, Func<bool> IsDue, Action Run)> checkStateList = [];

    public EGameStage CurGameStage { get; private set; }

    /// <summary>Runs the first stage that is due. The others are asked again when it ends.</summary>
    public void BeginCheckGameAllState()
    {
        if (Board.GameFinished)
            return;
        AutoPlay();
        var due = checkStateList.FindIndex(entry => entry.IsDue());
        if (due < 0)
            return;
        (CurGameStage, _, var run) = checkStateList[due];
        checkStateList.RemoveAt(due);
        if (CurGameStage == EGameStage.PopupPreVideo)
            IsStartAddGameCostTotalTime = false;
        run();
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
            (EGameStage.PopupPreVideo, CheckPreVideo, PopupPreVideo),
            (EGameStage.PlayingFirstEnterGuide, CheckFirstEnterGuide, PlayFirstEnterGuide),
            (EGameStage.UseingPreSkill, CheckPreSkill, UsePreSkill),
            (EGameStage.PlayingGuideFinger, CheckGuideFinger, PopupGuideFinger),
            (EGameStage.PlayingGuideBulb, CheckGuideLightning, PopupGuideLightning),
            (EGameStage.PlayingGuideLightning, CheckGuideBulb, PopupGuideBulb)
        );

    void OnCloseUI(Type window)
    {
        if (window == typeof(ThemedPuzzleCBBeeDialog))
        {
            IsStartAddGameCostTotalTime = !Board.GameFinished;
            CurGameStage = EGameStage.PlayingGame;
            BeginCheckGameAllState();
            return;
        }
        var waitsForWindow =
            CurGameStage is not (EGameStage.None or EGameStage.PlayingGame or EGameStage.PopupPreVideo);
        if (waitsForWindow && window != typeof(CommonRewardDialog) && window != typeof(ShopDialog))
            BeginCheckGameAllState();
    }

    void AutoPlay()
    {
        if (!SROptions.AutoPlay)
            return;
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
            while (word is { IsComplete: false } && Board.CurCell is { } cell)
            {
                PlayerInput(cell.Answer);
                yield return 0.1f;
            }
            yield return 0.3f;
        }
    }
}
