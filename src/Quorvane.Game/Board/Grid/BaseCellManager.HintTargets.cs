namespace Quorvane.Game.Board;

// What a hint is aimed at, and the count of hints used.
public abstract partial class BaseCellManager
{
    BaseWord? curHintSelWord;
    BaseCell? curHintSelCell;

    /// <summary>Marks and returns the unfinished word at a point of the screen, if there is one.</summary>
    public BaseWord? HintSelectWord(Vector2 pos, bool skipHint2 = false)
    {
        var word = CellAt(pos)?.ParentWord is { IsComplete: false } unfinished ? unfinished : null;
        ClearHintSelectWord();
        if (word is not null && !(skipHint2 && word.IsKeyboardHintUsed))
            (curHintSelWord = word).HintSel(true);
        return word;
    }

    /// <summary>Marks and returns the open square at a point of the screen, if there is one.</summary>
    public BaseCell? HintSelectCell(Vector2 pos)
    {
        ClearHintSelectCell();
        if (CellAt(pos) is { IsOpen: true } cell)
            (curHintSelCell = cell).HintSel(true);
        return curHintSelCell;
    }

    public void ClearHintSelectWord()
    {
        curHintSelWord?.HintSel(false);
        curHintSelWord = null;
    }

    public void ClearHintSelectCell()
    {
        curHintSelCell?.HintSel(false);
        curHintSelCell = null;
    }

    /// <summary>Counts uses of the finger, the keyboard hint, the lightning and the bulb, in that order.</summary>
    public void HintUse(int hint1, int hint2, int hint3, int hint4)
    {
        ReportData.Hint1 += hint1;
        ReportData.Hint2 += hint2;
        ReportData.Hint3 += hint3;
        ReportData.Hint4 += hint4;

        var play = GameManager.GameTempData;
        play.hint1num += hint1;
        play.hint2num += hint2;
        play.hint3num += hint3;
        play.hint4num += hint4;
        play.ResetStruggle();
    }

    BaseCell? CellAt(Vector2 pos) =>
        scrollViewport.WorldRect.Contains(pos) ? allCells.Find(cell => cell.Node.WorldRect.Contains(pos)) : null;
}
