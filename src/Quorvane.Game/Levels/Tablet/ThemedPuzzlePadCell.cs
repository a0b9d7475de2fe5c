namespace Quorvane.Game.Levels;

/// <summary>A square of the tablet's board. A tap also brings its clue back into view in the list.</summary>
public sealed class ThemedPuzzlePadCell : ThemedPuzzleCell
{
    public override void OnClick()
    {
        base.OnClick();
        EventDispatcher.TriggerEvent(GlobalEvents.WordChange, CellManager.CurWord as ThemedPuzzleNormalWord);
    }

    [View("ThemedPuzzlePad/ThemedPuzzlePadCell.prefab")]
    static Node Template() => Template(new ThemedPuzzlePadCell());
}
