/*
 * Keeps the word that the board picks for the aimed position until DropTarget clears it, and on
 * use has that word complete itself and report back through OnHintWorkEnd.
 */
namespace Quorvane.Game.Board;

/// <summary>The bulb: it solves one chosen word.</summary>
public sealed class SpecificWordHint : BaseDragHint
{
    BaseWord? hintWord;

    protected override HintEnum Kind => HintEnum.Bulb;
    public override EGuideType Guide => EGuideType.GuideBulb;
    protected override BaseCell? ReportedCell => hintWord?.Cells[0];

    public static Node View() => Button("Bulb", "bulb", new SpecificWordHint(), Dragged("bulb", grip: new(0.5f, 0.1f)));

    public override string GetHintTitle() => "Solve";

    public override string GetReportName() => "Hint4";

    public override string GetHintWord() => hintWord?.Answer ?? "";

    protected override bool Aim(Vector2 position) => (hintWord = Board.HintSelectWord(position)) is not null;

    protected override void DropTarget()
    {
        Board.ClearHintSelectWord();
        hintWord = null;
    }

    protected override void OnUseHint()
    {
        Board.HintUse(0, 0, 0, 1);
        if (hintWord is null)
        {
            // Without a word nothing would call back, so the work is ended here to lift the click
            // ban.
            OnHintWorkEnd();
            return;
        }
        SoundMgr.PlaySFX("Hint/bulb.wav");
        // This has to come before DropTarget, which sets hintWord to null.
        hintWord.HintComplete(OnHintWorkEnd);
        DropTarget();
    }
}
