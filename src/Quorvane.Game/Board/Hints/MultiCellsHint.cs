using System.Collections;

namespace Quorvane.Game.Board;

/// <summary>The lightning: it reveals the first open square of every unfinished word.</summary>
public sealed partial class MultiCellsHint : BaseHint
{
    Action? workEndCallBack;

    public override EGuideType Guide => EGuideType.GuideLightning;
    protected override BaseCell? ReportedCell => Board.CurWord?.Cells[0];

    public override string GetHintTitle() => "Letter Storm";

    public override string GetReportName() => "Hint3";

    public override string GetHintWord() => "";

    /// <summary>Strikes before play begins. When it cannot be paid for, the result is false and no call comes back.</summary>
    public bool UseAsPreSkill(Action callBack)
    {
        var isPaid = UseHint(HintEnum.Lightning, useAsPreSkill: true);
        workEndCallBack = isPaid ? callBack : null;
        return isPaid;
    }

    protected override void OnClick()
    {
        EndGuide();
        UseHint(HintEnum.Lightning, useAsPreSkill: false);
    }

    protected override void OnUseHint()
    {
        Board.HintUse(0, 0, 1, 0);
        SoundMgr.PlaySFX("Hint/lightning.wav");
        var firstOpen = Board.GetNotCompleteWord().Select(word => word.FindFirstCanInputCell());
        List<BaseCell> cells = [.. firstOpen.OfType<BaseCell>().Distinct()];
        // Paid for in this frame, so the letters are on the board in it; the storm only shows them coming.
        Board.Promise(cells);
        Node.StartRoutine(Storm(cells));
    }

    IEnumerator Storm(List<BaseCell> cells)
    {
        var center = Board.GetCenterPosition();
        (flyEffect.Position, flyEffect.Scale, flyEffect.Active) = (Node.Position, Vector2.One, true);
        flyEffect.MoveTo(center, 0.5f).SetEase(Ease.InOutQuad);
        flyEffect.ScaleTo(2, 0.5f);
        flyEffect.Play(Charge, 1);
        yield return 1f;

        (boomEffect.Position, boomEffect.Active, flyEffect.Active) = (center, true, false);
        boomEffect.Play(Burst, 0.5f);
        cells.ForEach(cell => cell.PlayHint3Ani(center));
        yield return 0.5f;

        boomEffect.Active = false;
        yield return 0.5f;

        cells.ForEach(cell => cell.SetFilled());
        OnHintWorkEnd();
        // The hint is over; each word that it solved holds input for as long as it celebrates.
        Board.CheckMultiWord(null, playAni: true, null, OnWordsChecked);
    }

    void OnWordsChecked()
    {
        (var callBack, workEndCallBack) = (workEndCallBack, null);
        callBack?.Invoke();
    }
}
