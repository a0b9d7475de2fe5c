namespace Quorvane.Game.Board;

/// <summary>The finger: it reveals the letter of one chosen square.</summary>
public sealed class SpecificCellHint : BaseDragHint
{
    /// <summary>The moment of the square's effect at which the finger touches it.</summary>
    const float TouchAt = 0.4f;

    BaseCell? hintCell;

    protected override HintEnum Kind => HintEnum.Finger;
    public override EGuideType Guide => EGuideType.GuideFinger;
    protected override BaseCell? ReportedCell => hintCell;

    public static Node View() =>
        Button("Finger", "finger", new SpecificCellHint(), Dragged("hand", grip: new(0.5f, 0.92f)));

    public override string GetHintTitle() => "Reveal";

    public override string GetReportName() => "Hint1";

    public override string GetHintWord() => hintCell?.ParentWord?.Answer ?? "";

    protected override bool Aim(Vector2 position) => (hintCell = Board.HintSelectCell(position)) is not null;

    protected override void DropTarget()
    {
        Board.ClearHintSelectCell();
        hintCell = null;
    }

    protected override void OnUseHint()
    {
        Board.HintUse(1, 0, 0, 0);
        if (hintCell is not { } cell)
        {
            OnHintWorkEnd();
            return;
        }
        cell.ParentWord?.Select();
        DropTarget();
        // Paid for in this frame, so the letter is on the board in it; the finger only shows it coming.
        Board.Promise([cell]);
        cell.PlayHint1Ani();
        Node.After(TouchAt, () => Reveal(cell));
    }

    void Reveal(BaseCell cell)
    {
        SoundMgr.PlaySFX("Hint/finger.wav");
        cell.SetFilled();
        cell.CheckAnswer();
        cell.FocusToNextCell();
        OnHintWorkEnd();
    }
}
