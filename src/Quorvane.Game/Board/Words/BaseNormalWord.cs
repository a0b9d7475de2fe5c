namespace Quorvane.Game.Board;

/// <summary>A word that shows its question's clue and starts the board's celebration when it is typed right.</summary>
public class BaseNormalWord(BaseCellManager cellManager, BaseQuestionEntity question) : BaseWord(cellManager, question)
{
    public override CheckAnswerResult CheckAnswer()
    {
        var result = base.CheckAnswer();
        if (result == CheckAnswerResult.right)
        {
            CellManager.OnCompleteOneWord(this, true, null);
            SoundMgr.PlaySFX("Game/WordRight.wav");
        }
        return result;
    }

    public override string GetWordQuestion() => GetDisplayQuestion();

    public override string GetDisplayQuestion() => BaseQuestion.Clue ?? "";
}
