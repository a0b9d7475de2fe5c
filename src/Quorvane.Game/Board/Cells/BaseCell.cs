namespace Quorvane.Game.Board;

/// <summary>One square of the grid. Which words pass through it, and how it looks, is up to the kind of board.</summary>
public abstract partial class BaseCell : Component, IPressHandler
{
    string inputLetter = "";

    public BaseCellManager CellManager { get; private set; } = null!;
    public int RowIndex { get; private set; }
    public int ColIndex { get; private set; }
    public float CellSize { get; private set; }
    public CellState State { get; private set; }

    /// <summary>The letter that belongs here; empty on a square that no word covers.</summary>
    public string Answer { get; private set; } = "";

    public char AnswerLetter => Answer[0];

    /// <summary>The letter that the square shows.</summary>
    public string Letter =>
        State switch
        {
            CellState.inputted => inputLetter,
            CellState.filled => Answer,
            _ => "",
        };

    /// <summary>Whether the square can still take a letter.</summary>
    public bool IsOpen => State is CellState.normal or CellState.inputted;

    public bool IsRight => State == CellState.filled || CellInputRight();
    public bool IsFocused => Has(CellFlags.Flag_Focus);
    public bool IsWordSelected => Has(CellFlags.Flag_WordSel);

    /// <summary>Where on the screen an effect that comes from the keyboard should land.</summary>
    public Vector2 Hint2Pos => Node.Position;

    /// <summary>The word that a tap or a hint on this square means.</summary>
    public virtual BaseWord? ParentWord => normalWord;

    /// <summary>The word that is credited with letters landing here.</summary>
    protected BaseWord? normalWord { get; set; }

    /// <summary>The selected word, while it passes through this square.</summary>
    protected BaseWord? curSelectedWord { get; private set; }

    protected CellFlags bgFlag { get; private set; }

    /// <summary>Starts the square afresh, whatever it was before it came out of the pool.</summary>
    public virtual void Init(BaseCellManager cellManager, string answerLetter, int row, int col, float cellSize)
    {
        (CellManager, RowIndex, ColIndex, CellSize) = (cellManager, row, col, cellSize);
        (inputLetter, normalWord, curSelectedWord, rejection, veil) = ("", null, null, null, null);
        InitLetter(answerLetter);
        ResetView();
        SetBeeCoin(false);
    }

    public void InitLetter(string answerLetter)
    {
        Answer = answerLetter;
        (State, bgFlag) =
            answerLetter.Length == 0
                ? (CellState.none, CellFlags.Flag_Disable)
                : (CellState.normal, CellFlags.Flag_Normal);
    }

    public abstract void SetParentWord(BaseWord word);

    public virtual void Refresh()
    {
        UpdateContent();
        SetWordSelected(CellManager.IsCurWord(normalWord), normalWord);
    }

    public void SetWordSelected(bool sel, BaseWord? word)
    {
        curSelectedWord = sel ? word : null;
        SetFlag(CellFlags.Flag_WordSel, sel);
    }

    public void SetWordCompleted()
    {
        SetFlag(CellFlags.Flag_WordCompleted, true);
        UpdateContent();
    }

    public void SetFocus(bool focus)
    {
        SetFlag(CellFlags.Flag_Focus, focus);
        if (focus)
            CellManager.SetCurCell(this);
        UpdateContent();
    }

    /// <summary>Marks the square as the target of a hint that is being aimed.</summary>
    public void HintSel(bool sel)
    {
        if (State == CellState.none)
            return;
        SetFlag(CellFlags.Flag_HintSel, sel);
        UpdateContent();
    }

    public bool IsInSameWord(BaseCell cell) => normalWord == cell.normalWord;

    public abstract void OnClick();

    void IPressHandler.OnPointerClick(PointerEvent pointer) => OnClick();

    /// <summary>Takes on what another square shows.</summary>
    protected void Mirror(BaseCell other) =>
        (inputLetter, State, bgFlag, rejection, veil) = (
            other.inputLetter,
            other.State,
            other.bgFlag,
            other.rejection,
            other.veil
        );

    protected bool Has(CellFlags flag) => (bgFlag & flag) != 0;

    void SetFlag(CellFlags flag, bool on) => bgFlag = on ? bgFlag | flag : bgFlag & ~flag;
}
