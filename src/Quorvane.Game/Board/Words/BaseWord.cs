namespace Quorvane.Game.Board;

/// <summary>One answer on the board: the squares that spell it, and the movement of the focus among them.</summary>
public abstract partial class BaseWord(BaseCellManager cellManager, BaseQuestionEntity question)
{
    public BaseCellManager CellManager => cellManager;
    public BaseQuestionEntity BaseQuestion => question;

    /// <summary>The answer in capitals, without blanks.</summary>
    public string Answer { get; } = (question.Answer ?? "").ToUpperInvariant().Trim().Replace(" ", "");

    /// <summary>The indexes at which a new part of the answer begins.</summary>
    public int[] wordspit { get; } = Util.GetWordSplit(question.wordSplit);

    public List<BaseCell> Cells { get; } = [];
    public List<BaseCell> ValidCells => [.. Cells.Take(Answer.Length)];

    /// <summary>The word's place in the board's list.</summary>
    public int Index { get; set; }

    /// <summary>How many reward letters have landed on the word.</summary>
    public int HintCount { get; set; }

    public bool IsKeyboardHintUsed { get; set; }
    public bool IsComplete { get; set; }

    public virtual void AddCell(BaseCell cell)
    {
        Cells.Add(cell);
        cell.SetParentWord(this);
    }

    public virtual void Select()
    {
        CellManager.SetCurWord(this);
        FocusDefaultCell();
        Cells.ForEach(cell => cell.SetWordSelected(true, this));
        if (IsComplete)
            CellManager.SetCurCell(null);
    }

    public void SetSelect(bool sel)
    {
        if (sel)
            Select();
        else
            Cells.ForEach(cell => cell.SetWordSelected(false, this));
    }

    /// <summary>Keeps the focus where it is if that is an open square of this word, and else takes the first one.</summary>
    public void FocusDefaultCell() => FocusPreferring(CellManager.CurCell);

    /// <summary>Takes the focus back from another word that has failed, or typing would go on outside the frame.</summary>
    public void ReclaimFocus(BaseCell? hadIt)
    {
        if (CellManager.CurCell is { } current && !Cells.Contains(current))
            FocusPreferring(hadIt);
    }

    public void FocusOneCell(BaseCell? cell) => cell?.SetFocus(true);

    public virtual BaseCell? FindFirstCanInputCell() => Cells.Find(cell => cell.IsOpen);

    public void FocusFirstCanInputCell() => FocusOneCell(FindFirstCanInputCell());

    /// <summary>Focuses the next open square, wrapping round to the word's first.</summary>
    public virtual void FocusNextCell(BaseCell cell) =>
        FocusOneCell(
            Cells.Skip(Cells.IndexOf(cell) + 1).FirstOrDefault(next => next.IsOpen) ?? FindFirstCanInputCell()
        );

    /// <summary>Delete was pressed where there is nothing to delete: the open square before it is emptied instead.</summary>
    public virtual void OnCellLetterDel(BaseCell cell)
    {
        var previous = Cells.Take(Cells.IndexOf(cell)).LastOrDefault(earlier => earlier.IsOpen);
        previous?.ResetToNormalState();
        FocusOneCell(previous);
    }

    public void HintSel(bool sel) => Cells.ForEach(cell => cell.HintSel(sel));

    public void Refresh() => Cells.ForEach(cell => cell.Refresh());

    public virtual void DisAppear() { }

    /// <summary>The clue as the clue bar shows it.</summary>
    public abstract string GetWordQuestion();

    /// <summary>The bare clue.</summary>
    public abstract string GetDisplayQuestion();

    public List<BaseCell> GetNotFillCells() => Cells.FindAll(cell => cell.IsOpen);

    public List<BaseCell> GetUsedCells() => Cells.FindAll(cell => cell.State != CellState.none);

    public Vector2 GetFirstCellPos() => Cells[0].Node.Position;

    public int GetCellCount() => Answer.Length;

    void FocusPreferring(BaseCell? cell) =>
        FocusOneCell(cell is { IsOpen: true } && Cells.Contains(cell) ? cell : FindFirstCanInputCell());

    void MarkSolved()
    {
        IsComplete = true;
        Cells.ForEach(cell => cell.SetFilled());
    }
}
