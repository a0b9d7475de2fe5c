namespace Quorvane.Game.Levels;

/// <summary>The hint bar of a themed level, which keeps the clue picture off the board while a hint runs.</summary>
public sealed class ThemedPuzzleSkillManager : BaseSkillManager
{
    ThemedPuzzleQuestionDisplay questionDisplay => GameManager.GetEntity<ThemedPuzzleQuestionDisplay>()!;

    public override void OnHintStart(BaseHint hint)
    {
        base.OnHintStart(hint);
        questionDisplay.picBox.SetVisible(false);
    }

    public override void OnHintEnd(BaseHint hint)
    {
        base.OnHintEnd(hint);
        questionDisplay.picBox.SetVisible(true);
    }
}
