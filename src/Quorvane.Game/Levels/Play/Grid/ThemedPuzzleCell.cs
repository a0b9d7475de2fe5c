namespace Quorvane.Game.Levels;

/// <summary>A square of a themed level, where an across word and a down word may cross.</summary>
public partial class ThemedPuzzleCell : BaseCell
{
    /// <summary>A mark that a square can carry for its word.</summary>
    public enum FlagType
    {
        None,

        /// <summary>The word's clue is a picture.</summary>
        Pic,
    }

    public ThemedPuzzleCellManager CellMgr => (ThemedPuzzleCellManager)CellManager;
    public ThemedPuzzleNormalWord? HorizontalWord { get; private set; }
    public ThemedPuzzleNormalWord? VerticalWord { get; private set; }

    /// <summary>The group in which the square is paired with others, or 0.</summary>
    public int mathupNum { get; set; }

    public FlagType flagType { get; set; }
    public bool IsHaveWordFlag => flagType != FlagType.None;

    /// <summary>The word in the direction that the player is working in, or else the other one.</summary>
    public override BaseWord? ParentWord =>
        CellMgr.CurSelHorizontalWord ? HorizontalWord ?? VerticalWord : VerticalWord ?? HorizontalWord;

    protected override IEnumerable<ThemedPuzzleNormalWord> Words =>
        new[] { HorizontalWord, VerticalWord }.OfType<ThemedPuzzleNormalWord>();

    public override void Init(BaseCellManager cellManager, string answerLetter, int row, int col, float cellSize)
    {
        (HorizontalWord, VerticalWord, parentCell, updateCallback, Moved) = (null, null, null, null, null);
        base.Init(cellManager, answerLetter, row, col, cellSize);
        SetNumTextInfo(0, false);
        (flagType, mathupNum, mathUptext.Node.Active) = (FlagType.None, 0, false);
    }

    public override void SetParentWord(BaseWord word)
    {
        if (word is not ThemedPuzzleNormalWord themed)
            return;
        normalWord ??= themed;
        if (themed.IsHorizontal)
            HorizontalWord = themed;
        else
            VerticalWord = themed;
        UpdateContent();
    }

    public bool IsBelongVerticalWord() => VerticalWord is not null;

    public bool IsTheFirstCellInWord() => WordsStartingHere().Any();

    public void SetNumTextInfo(int num, bool show)
    {
        numText.Text = $"{num}";
        numText.Node.Active = show;
        if (!show)
            return;
        foreach (var word in WordsStartingHere())
            word.SetNumTag(num);
    }

    /// <summary>Whether every word through the square has more open squares than its question holds back.</summary>
    public bool IsCanFly() => IsOpen && Words.All(word => word.Question.banLetter < word.GetNotFillCells().Count);

    public override void OnClick()
    {
        SoundMgr.PlaySFX("Game/clickwordcell.wav");
        if (State == CellState.none || (parentCell is not null && CellManager.LastClickCell == parentCell))
            return;
        (parentCell ?? this).Tap();
    }

    /// <summary>Turns to the other word through this square, if there is one.</summary>
    public void ReClick()
    {
        CellManager.LastClickCell = this;
        Words.FirstOrDefault(word => word != curSelectedWord)?.Select();
    }

    /// <summary>Shows or hides a coin that pays nothing. Only a square that lies in an across word alone takes one.</summary>
    public bool SetCoinActive(bool active)
    {
        if (State == CellState.none || IsBelongVerticalWord())
            return false;
        beeCoinImg.Active = active || BeeCoin;
        return true;
    }

    public void CellUnlock() => UpdateContent();

    public override void Disappear(float delay)
    {
        if (IsBelongVerticalWord())
            Node.After(delay, () => PlayCorrectVerticalAni());
        else
            Node.FadeTo(0.1f, 0.2f).SetDelay(delay);
    }

    void Tap()
    {
        var again = CellManager.LastClickCell == this;
        CellManager.LastClickCell = this;
        if (!IsWordSelected)
        {
            SetFocus(true);
            ParentWord?.Select();
        }
        else if (again)
            ReClick();
        else if (ParentWord is { IsComplete: false })
            SetFocus(true);
    }

    IEnumerable<ThemedPuzzleNormalWord> WordsStartingHere() => Words.Where(word => word.Cells[0] == this);
}
