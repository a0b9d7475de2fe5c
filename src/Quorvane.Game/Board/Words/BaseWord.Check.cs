/*
 * Compares the letters in a word's squares with Answer and carries out what follows. CheckAnswer
 * responds with sounds, a look for the squares and a delayed save, while CheckComplete settles the
 * same question silently, as restoring StateInfo needs. Both solve a word through MarkSolved. The
 * near-right and part-right outcomes still return wrong; they differ only in how the squares and
 * the board react.
 */
namespace Quorvane.Game.Board;

// The check of a full word: it is right, nearly right, right in one of its parts, or wrong.
public abstract partial class BaseWord
{
    const float PartlyRightCacheDelay = 1;

    bool HasEmptyCell => Cells.Exists(cell => cell.State == CellState.normal);

    string Typed => string.Concat(Cells.Select(cell => cell.Letter));

    bool IsSpelledRight => Typed.Equals(Answer, StringComparison.OrdinalIgnoreCase);

    /// <summary>Whether the squares spell the word, though it may not be solved yet.</summary>
    public bool IsSpelledOnBoard => !HasEmptyCell && IsSpelledRight;

    /// <summary>Solves the word, quietly, if its squares spell it. A full word that is wrong can be emptied.</summary>
    public virtual bool CheckComplete(bool updateCell)
    {
        // An unfinished word leaves before the reset below, so its typed letters survive.
        if (HasEmptyCell)
            return false;
        if (IsSpelledRight)
        {
            MarkSolved();
            return true;
        }
        if (updateCell)
            Cells.ForEach(cell => cell.ResetToNormalState());
        return false;
    }

    public virtual CheckAnswerResult CheckAnswer()
    {
        if (HasEmptyCell)
            return CheckAnswerResult.miss;
        if (IsSpelledRight)
        {
            MarkSolved();
            return CheckAnswerResult.right;
        }

        // Read once, before the squares react, so that the branches, the board and the log all get
        // the same attempt.
        var typed = Typed;
        // Both milder outcomes need a square whose CellInputRight holds; without one, even a word
        // that reaches the near-right threshold is treated as plainly wrong.
        var newRight = HasNewCellFillRight();
        if (newRight && WordNearRight(typed))
            NearRight(typed);
        else if (newRight && GetSplitWordRight(typed))
            SplitWordRight(typed);
        else
            OnWordWrong(typed);

        FocusFirstCanInputCell();
        BQReport.LogWrongWords(BaseQuestion.ID, Answer, typed);
        return CheckAnswerResult.wrong;
    }

    public virtual bool WordNearRight(string inputWord) =>
        Util.GetStringCompare(Answer, inputWord) >= Util.GetWordRightNumber(Answer.Length);

    public virtual bool HasNewCellFillRight() => Cells.Exists(cell => cell.CellInputRight());

    public bool GetSplitWordRight(string inputWord) => CellsOfRightParts(inputWord).Count > 0;

    /// <summary>Whether a part of the answer is typed right and was not all filled before.</summary>
    public bool CheckCellSplitRight(string wordinput, int start, int end)
    {
        // The range excludes end. An empty range matches but has no unfilled square, so it does
        // not count. Letters are compared exactly, so wordinput must be in capitals, as Answer is,
        // and reach as far as the part does.
        var part = Enumerable.Range(0, Answer.Length).Where(i => i >= start && i < end).ToList();
        return part.TrueForAll(i => Answer[i] == wordinput[i]) && part.Exists(i => Cells[i].State != CellState.filled);
    }

    public int GetCellFilled() => Cells.Count(cell => cell.State == CellState.filled);

    List<BaseCell> CellsOfRightParts(string typed)
    {
        if (wordspit.Length == 0)
            return [];
        // With an eight-letter answer and wordspit [3], the bounds are 0, 3, 8 and the parts cover
        // indexes 0 to 2 and 3 to 7.
        int[] bounds = [0, .. wordspit, Answer.Length];
        return
        [
            .. bounds
                .Zip(bounds.Skip(1), (start, end) => (start, end))
                .Where(part => CheckCellSplitRight(typed, part.start, part.end))
                .SelectMany(part => Cells.Take(part.end).Skip(part.start)),
        ];
    }

    void NearRight(string typed)
    {
        SoundMgr.PlaySFX("Game/PartRight.wav");
        Cells.ForEach(cell => cell.WordNearRight());
        CellManager.OnWordWrong(this, typed);
        CellManager.Node.After(PartlyRightCacheDelay, CellManager.CacheLevelProgress);
    }

    void SplitWordRight(string typed)
    {
        // Gathered in full before the loop, because the test reads each square's State, which the
        // reactions may change.
        var right = CellsOfRightParts(typed);
        Cells.ForEach(cell => cell.SplitWordRight(right.Contains(cell)));
        CellManager.Node.After(PartlyRightCacheDelay, CellManager.CacheLevelProgress);
    }

    void OnWordWrong(string typed)
    {
        SoundMgr.PlaySFX("Game/wordWrong.wav");
        CellManager.GameManager.BanClickFor(BaseCell.RejectTime);
        Cells.ForEach(cell => cell.SetWrongState(true));
        CellManager.OnWordWrong(this, typed);
        CellManager.Node.After(BaseCell.RejectTime, EndWrongLook);
    }

    void EndWrongLook()
    {
        // The save comes after the wrong look is taken off, so that the look is not what gets
        // stored.
        Cells.ForEach(cell => cell.SetWrongState(false));
        CellManager.CacheLevelProgress();
    }
}
