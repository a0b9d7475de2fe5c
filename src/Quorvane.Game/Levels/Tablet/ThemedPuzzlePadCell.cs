namespace Quorvane.Game.Levels;

/// <summary>A square of the tablet's board. A tap also brings its clue back into view in the list.</summary>
public sealed class ThemedPuzzlePadCell : ThemedPuzzleCell
{
    public override void OnClick()
    {
        var before = CellManager.CurWord;
        base.OnClick();
        // The board announces a change of word itself.
        if (CellManager.CurWord == before)
            EventDispatcher.TriggerEvent(GlobalEvents.WordChange, before as ThemedPuzzleNormalWord);
    }

    [View("ThemedPuzzlePad/ThemedPuzzlePadCell.prefab")]
    static Node Template() => Template(new ThemedPuzzlePadCell());
}
