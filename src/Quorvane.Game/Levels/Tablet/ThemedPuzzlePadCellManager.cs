namespace Quorvane.Game.Levels;

/// <summary>The tablet's board, which keeps the clue bar and the clue list in step with itself.</summary>
public sealed class ThemedPuzzlePadCellManager : ThemedPuzzleCellManager
{
    public override string GetCellResName() => "ThemedPuzzlePad/ThemedPuzzlePadCell.prefab";

    /// <summary>Taps, arrows, lines of the list, hints and solved words all select through here, so none can be missed.</summary>
    public override void SetCurWord(BaseWord? word)
    {
        base.SetCurWord(word);
        EventDispatcher.TriggerEvent(GlobalEvents.WordChange, word as ThemedPuzzleNormalWord);
    }

    protected override void OnWordCompleted(List<BaseWord> words)
    {
        base.OnWordCompleted(words);
        GameManager.GetEntity<ThemedPuzzlePadSideQuestionDisplay>()!.OnWordCompleted(words);
    }
}
