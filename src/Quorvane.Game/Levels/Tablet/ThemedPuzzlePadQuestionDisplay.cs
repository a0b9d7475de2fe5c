namespace Quorvane.Game.Levels;

/// <summary>The tablet's clue bar. It follows the "WordChange" event, as the clue list does.</summary>
public sealed class ThemedPuzzlePadQuestionDisplay : ThemedPuzzleQuestionDisplay
{
    public static string GetClueText(ThemedPuzzleQuestion p_question) =>
        PadClue.Text(p_question, p_question.Number < 10 ? 0 : -20, indentPercent: 8);

    public static Node Template()
    {
        var bar = Template(new ThemedPuzzlePadQuestionDisplay());
        bar.Find("AnswerDes/Text")
            .Aligned(Anchor.Left)
            .Styled(style => style with { Size = 44, Sprites = PadClue.Marks });
        // Room for a two-digit number, which hangs out to the left.
        bar.Find("AnswerDes").OffsetMin += new Vector2(20, 0);
        return bar;
    }

    public override void OnWordChanged(BaseWord word) { }

    public void OnWordChange(ThemedPuzzleNormalWord word)
    {
        FillClue(word);
        CheckThemeImage(word);
    }

    protected override string ClueOf(BaseWord word) => GetClueText(QuestionOf(word));

    protected override bool OpensPictureAtOnce(BaseWord word) =>
        base.OpensPictureAtOnce(word) && !ThemedPuzzleCellManager.IsAcross(word);

    void FillClue(ThemedPuzzleNormalWord word) => base.OnWordChanged(word);

    /// <summary>Unlike on a phone, choosing the same word again also brings its large picture up, or puts it away.</summary>
    void CheckThemeImage(ThemedPuzzleNormalWord word)
    {
        if (OpensPictureAtOnce(word))
            ShowPicBox(word);
        else if (word.IsHorizontal)
            ClosePicBox();
    }
}
