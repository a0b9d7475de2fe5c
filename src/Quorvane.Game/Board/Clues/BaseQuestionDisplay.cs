/*
 * Shows the clue that a subclass supplies through ClueOf, and hands arrow clicks to the board's
 * cell manager. Init hooks the arrows, so a second call would make each click count twice.
 */
namespace Quorvane.Game.Board;

/// <summary>The clue of the selected word, between the arrows to the previous and the next word.</summary>
public abstract class BaseQuestionDisplay : GameEntity
{
    public Node leftBtn => Node.Find("LeftBtn");
    public Node rightBtn => Node.Find("RightBtn");

    protected BaseWord? curWord { get; set; }
    protected Label questionText => Node.Get<Label>("AnswerDes/Text");

    public virtual void Init()
    {
        questionText.Text = "";
        leftBtn.Get<Button>().Clicked += OnClickPrev;
        rightBtn.Get<Button>().Clicked += OnClickNext;
    }

    public virtual void OnWordChanged(BaseWord word)
    {
        curWord = word;
        questionText.Text = ClueOf(word);
    }

    public void OnClickPrev() => ChangeWord(next: false);

    public void OnClickNext() => ChangeWord(next: true);

    public abstract void OnGameCompleted();

    protected abstract string ClueOf(BaseWord word);

    void ChangeWord(bool next)
    {
        SoundMgr.PlaySFX("Game/right_left.wav");
        // Only asks the board to select another unfinished word; the clue text itself changes in
        // OnWordChanged.
        GameManager.GetEntity<BaseCellManager>()!.OnClickChangeWord(next);
    }
}
