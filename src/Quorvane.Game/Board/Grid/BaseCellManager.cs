namespace Quorvane.Game.Board;

/// <summary>The board: its squares and words, and which of them the player is at.</summary>
public abstract partial class BaseCellManager : GameEntity
{
    public List<BaseWord> Words { get; } = [];
    public BaseWord? CurWord { get; private set; }

    /// <summary>The square that takes the next typed letter.</summary>
    public BaseCell? CurCell { get; private set; }

    public BaseCell? LastClickCell { get; set; }
    public int ValidCellCount => allCells.Count;

    /// <summary>Every square that some word covers.</summary>
    protected List<BaseCell> allCells { get; } = [];

    protected BaseWordFocusBox focusWordFlag => scrollContent.Get<BaseWordFocusBox>("FocusBox");

    public virtual void Init()
    {
        ResetDatas();
        InitCells();
        PlayEnterAni();
    }

    public void ResetDatas()
    {
        allCells.Clear();
        Words.Clear();
        (CurCell, CurWord) = (null, null);
    }

    public bool IsCurWord(BaseWord? word) => word is not null && word == CurWord;

    public virtual void SetCurCell(BaseCell? cell)
    {
        if (CurCell != cell)
            CurCell?.SetFocus(false);
        CurCell = cell;
        if (cell is not null)
            MoveCellCenter(cell);
    }

    public virtual void SetCurWord(BaseWord? word)
    {
        if (CurWord != word)
            CurWord?.SetSelect(false);
        CurWord = word;
        focusWordFlag.Node.Active = word is not null && !GameFinished;
        if (word is null)
            return;
        if (CurCell is null)
            MoveCellCenter(word.Cells[0]);
        focusWordFlag.MoveTo(word, false);
        GameManager.OnWordChangeFocus(word);
    }

    /// <summary>Types into the current square; the empty text deletes.</summary>
    public void InputLetter(string letter)
    {
        if (CurCell is null)
            FocusOneNotFilledWord();
        else
            CurCell.InputLetter(letter);
        CacheLevelProgress();
    }

    /// <summary>Moves on to the next unfinished word, unless the current one is unfinished itself.</summary>
    public void FocusOneNotFilledWord()
    {
        if (CurWord is not { IsComplete: false })
            UnfinishedNeighbour(next: true)?.Select();
        else if (CurCell is null)
            CurWord.FocusDefaultCell();
    }

    public void OnClickChangeWord(bool next) => UnfinishedNeighbour(next)?.Select();

    public bool CheckIsFull() => Words.TrueForAll(word => word.IsComplete);

    public List<BaseWord> GetNotCompleteWord() => Words.FindAll(word => !word.IsComplete);

    public List<BaseWord> GetCompleteWords() => Words.FindAll(word => word.IsComplete);

    /// <summary>A square from the pool of <paramref name="poolKey"/>, not yet initialised.</summary>
    public BaseCell NewCell(Type poolKey, Node parent) =>
        ObjPoolMgr.Alloc(poolKey, CellTemplate, parent).Get<BaseCell>();

    public ViewTemplate CellTemplate => ResMgr.preloadDic[GetCellResName()];

    public abstract string GetCellResName();

    /// <summary>Lays the grid out and fills <see cref="Words"/> and <see cref="allCells"/>.</summary>
    protected abstract void InitCells();

    BaseWord? UnfinishedNeighbour(bool next)
    {
        var unfinished = GetNotCompleteWord();
        var at = CurWord?.Index ?? -1;
        return next
            ? unfinished.Find(word => word.Index > at) ?? unfinished.FirstOrDefault()
            : unfinished.FindLast(word => word.Index < at) ?? unfinished.LastOrDefault();
    }
}
