/*
 * Builds the board from the level's questions, restores saved progress, and later plays the words
 * out and returns the squares to the pool. InitCells first fills the whole grid with blank
 * squares, then AddWord gives letters to those that a word uses. Numbering and recovery come after
 * that, because both work on finished words.
 */
using System.Collections;

namespace Quorvane.Game.Levels;

// Putting the grid together, and taking it apart.
public partial class ThemedPuzzleCellManager
{
    /// <summary>Hands the squares back to the pool, for the next level.</summary>
    public void ReleaseCells()
    {
        foreach (var cell in cellArray)
            ObjPoolMgr.Back(typeof(ThemedPuzzleCell), cell.Node);
        // An empty array makes a second release harmless, as no square goes back to the pool
        // twice.
        cellArray = new ThemedPuzzleCell[0, 0];
    }

    /// <summary>Plays the words out one after another while the board scrolls from top to bottom.</summary>
    public void PlayExitAni() => Node.StartRoutine(DisAppear());

    protected override void InitCells()
    {
        AdjustRect();
        cellArray = new ThemedPuzzleCell[level.SizeRow, level.SizeCol];
        for (var row = 0; row < level.SizeRow; row++)
        {
            for (var col = 0; col < level.SizeCol; col++)
            {
                var cell = cellArray[row, col] = (ThemedPuzzleCell)NewCell(typeof(ThemedPuzzleCell), gridLayout.Node);
                cell.Init(this, "", row, col, cellSize);
            }
        }
        // The sort fixes the order of Words and so each word's Index; a daily level puts across
        // words first.
        level.SortQuestions(question => Puzzles.IsDaily ? (question.IsHorizontal ? 0 : 1) : (int)question.Type);
        foreach (var question in level.AnsweredQuestions())
            AddWord(question);
        // Counts row by row, left to right. A square that starts both an across and a down word
        // gives them one number, such as 3a and 3d.
        foreach (var (i, cell) in cellArray.Cast<ThemedPuzzleCell>().Where(cell => cell.IsTheFirstCellInWord()).Index())
            cell.SetNumTextInfo(i + 1, true);
        scrollContent.LayOutNow();
        RecoveryLastProgress();
    }

    void AddWord(ThemedPuzzleQuestion question)
    {
        question.Answer = question.Answer!.ToUpperInvariant();
        var word = new ThemedPuzzleNormalWord(this, question) { Index = Words.Count };
        foreach (var (row, col, letter) in question.Squares())
        {
            var cell = cellArray[row, col];
            // At a crossing the first word sets the letter. The second joins the same square,
            // which must not enter allCells twice.
            if (cell.State == CellState.none)
            {
                cell.InitLetter($"{letter}");
                allCells.Add(cell);
            }
            word.AddCell(cell);
        }
        Words.Add(word);
    }

    void RecoveryLastProgress()
    {
        Progress.Restore(Words);
        Words.ForEach(word => word.Refresh());
        Progress.flyMap.Clear();
    }

    IEnumerator DisAppear()
    {
        ScrollContentLocalMoveY(0, 0.15f);
        yield return 0.2f;
        // Ten words take 2.8 seconds, one every 0.28, so the scroll and the words end together.
        var seconds = Words.Count * 0.3f - 0.2f;
        ScrollContentLocalMoveY(maxDeltaY, seconds);
        foreach (var word in Words)
        {
            word.DisAppear();
            yield return seconds / Words.Count;
        }
    }
}
