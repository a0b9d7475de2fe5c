/*
 * Drives the clue bar and decides when the large picture box opens or closes. A word change
 * reaches OnWordChanged, which redraws the bar and, for a new word, opens or closes the box. A tap
 * on the small picture toggles the same box through ShowPicBox and ClosePicBox. Once a close has
 * played out, the box calls back and the board gets its full scroll area again.
 */
namespace Quorvane.Game.Levels;

/// <summary>The clue bar of a themed level. A picture clue shows small in the bar, and large in a box over the board.</summary>
public partial class ThemedPuzzleQuestionDisplay : BaseQuestionDisplay
{
    public ThemedPuzzleWordPicBox picBox => GameManager.GetEntity<ThemedPuzzleWordPicBox>()!;

    public override void Init()
    {
        base.Init();
        ShowSmallPicture(null);
        Node.Get<Button>("AnswerDes/Image").Clicked += OnClickQuestionImage;
        picBox.Init();
        picBox.SetCloseCallback(OnPicBoxClosed);
    }

    public override void OnWordChanged(BaseWord word)
    {
        // Read before the base call, so that a change which the base makes to curWord cannot alter
        // the answer. A repeat of the same word refreshes the picture but leaves the box as it is.
        var isNew = word != curWord;
        base.OnWordChanged(word);
        ShowSmallPicture(PictureOf(word));
        if (!isNew)
            return;
        Node.Find("AnswerDes").Play(Arrive, 0.18f);
        if (OpensPictureAtOnce(word))
            ShowPicBox(word);
        else
            ClosePicBox();
    }

    public override void OnGameCompleted() => picBox.SetVisible(false);

    public void OnCompleteOneWord(BaseWord word)
    {
        if (word == curWord)
            ClosePicBox();
    }

    public void ShowPicBox(BaseWord? word)
    {
        if (word is null || PictureOf(word) is not { } picture)
            ClosePicBox();
        else if (!picBox.IsShown(word))
        {
            // Show comes first because it marks the box visible; the SetVisible below then makes
            // the delayed opening skip its reveal.
            picBox.Show(word, picture);
            // The finger selects the word that it touches, whose picture must not cover the reveal.
            if (GameManager.GetEntity<BaseSkillManager>()!.IsDuringUse)
                picBox.SetVisible(false);
        }
    }

    public bool ClosePicBox() => picBox.Close(true);

    public void OnClickQuestionImage()
    {
        SoundMgr.PlaySFX("Game/PicBoxOpen.wav");
        // Close returns false when no word is open, and that makes this a toggle. A box that is
        // merely out of the way counts as open.
        if (!ClosePicBox())
            ShowPicBox(curWord);
    }

    protected static ThemedPuzzleQuestion QuestionOf(BaseWord word) => ((ThemedPuzzleNormalWord)word).Question;

    protected virtual bool OpensPictureAtOnce(BaseWord word) => !word.IsComplete;

    protected override string ClueOf(BaseWord word)
    {
        // In the main mode a split of "3,4" on clue 3a reads "3a. clue : 2.words(3,4)".
        var split = word.BaseQuestion.wordSplit;
        return string.IsNullOrEmpty(split) || SystemManager.ThemedPuzzleSystem.CurGameMode != GameMode.Main
            ? word.GetWordQuestion()
            : $"{word.GetWordQuestion()} : {split.Split(',').Length}.words({split})";
    }

    void OnPicBoxClosed() => GameManager.GetEntity<ThemedPuzzleCellManager>()!.ChangeScrollRect(0);

    static Sprite? PictureOf(BaseWord word) => QuestionOf(word).ImageSprite;
}
