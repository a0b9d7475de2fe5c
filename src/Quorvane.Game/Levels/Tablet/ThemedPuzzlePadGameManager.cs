/*
 * Runs a level on the tablet layout, numbering the clues and passing each change of word to the
 * clue bar and the clue list. Init prepares everything in a fixed order: numbers, sorted lists,
 * list lines, first selection. After that, the board's WordChange events drive OnWordChange, which
 * updates both displays. Template places the board, boosters, list, clue bar and keyboard around
 * shared edges.
 */
namespace Quorvane.Game.Levels;

/// <summary>The session on a tablet, where a list of all the clues stands beside the board.</summary>
public sealed class ThemedPuzzlePadGameManager : ThemedPuzzleGameManager
{
    public List<ThemedPuzzleQuestion> AcrossQuestions { get; private set; } = [];
    public List<ThemedPuzzleQuestion> ThemeQuestions { get; private set; } = [];

    public ThemedPuzzlePadSideQuestionDisplay PadSideQuestionDisplay =>
        GetEntity<ThemedPuzzlePadSideQuestionDisplay>()!;

    public override void Init()
    {
        base.Init();
        if (!HasLevel)
            return;
        // Each step feeds the next: sorting reads the numbers, the side list is built from the
        // sorted questions, and selecting a word looks up its line there.
        GetQuestionNumber();
        SortQuestions();
        PadSideQuestionDisplay.Init();
        OnWordChange(GetDefaultSelectedWord());
        // Listening starts last, so an event raised earlier in Init does not reach a list that has
        // no lines yet.
        Node.Listen<ThemedPuzzleNormalWord?>(GlobalEvents.WordChange, OnWordChange);
    }

    /// <summary>The square that stands for a word: its first open one or, once it is solved, its first.</summary>
    public static ThemedPuzzlePadCell? GetSelectedCell(ThemedPuzzleNormalWord word) =>
        (word.IsComplete ? word.Cells[0] : word.FindFirstCanInputCell()) as ThemedPuzzlePadCell;

    /// <summary>
    /// Gives the first unfinished across word, or null when none is left, even if down words are
    /// still open. Null then leaves the list with no line selected.
    /// </summary>
    ThemedPuzzleNormalWord? GetDefaultSelectedWord()
    {
        var unfinished = CellManager.GetNotCompleteWord();
        Run.Get<ICrashReporter>().Log($"listCount =={unfinished.Count}");
        return unfinished.Find(ThemedPuzzleCellManager.IsAcross) as ThemedPuzzleNormalWord;
    }

    void OnWordChange(ThemedPuzzleNormalWord? curWord)
    {
        Logger.Log("PadGameManager OnWordChange");
        // When the selection is cleared, the bar and the list keep showing the last word.
        if (curWord is null)
            return;
        GetEntity<ThemedPuzzlePadQuestionDisplay>()!.OnWordChange(curWord);
        PadSideQuestionDisplay.OnWordChange(curWord);
    }

    /// <summary>
    /// Questions that start on the same square share a number, as in a printed crossword. If the
    /// first start has an across and a down word, they become 1A and 1D, and the next start gets 2.
    /// The number is written onto the question itself, where the clue texts read it.
    /// </summary>
    void GetQuestionNumber()
    {
        var byStart = GetLevel().AnsweredQuestions().GroupBy(question => (question.PosX, question.PosY));
        foreach (var (i, sharingStart) in byStart.OrderBy(group => group.Key, new StartPosComparer()).Index())
        {
            foreach (var question in sharingStart)
                question.Number = i + 1;
        }
    }

    void SortQuestions()
    {
        var numbered = GetLevel().AnsweredQuestions().OrderBy(question => question.Number).ToList();
        AcrossQuestions = numbered.FindAll(question => question.IsHorizontal);
        // Holds every question that is not horizontal, and is listed under the title "Down".
        ThemeQuestions = numbered.FindAll(question => !question.IsHorizontal);
    }

    [View("ThemedPuzzlePad/ThemedPuzzlePadGameManager.prefab")]
    static Node Template()
    {
        // The bottom edges build on each other: the keyboard takes 400, the clue bar sits 24 above
        // it, and the booster row and the list stand above the bar. Changing keyboardTop moves
        // them all.
        const float keyboardTop = 400;
        const float clueTop = keyboardTop + 24 + ThemedPuzzleQuestionDisplay.Height;
        const float top = ThemedPuzzleTitleBar.Height;
        const float margin = 24;
        const float boardRight = 986;
        // The board ends where the list column begins, leaving 550 for the list.
        const float listWidth = 1536 - boardRight;
        // Just enough for a board that is wider than tall to need no scrolling, even above the banner.
        const float boardTop = top - 8;
        const float boardBottom = clueTop + BoosterRowHeight - 6;
        return Screen(
            new ThemedPuzzlePadGameManager(),
            listWidth,
            ThemedPuzzleCellManager
                .Template(new ThemedPuzzlePadCellManager())
                .Fill(16, boardTop, listWidth, boardBottom),
            BoosterRow().Pin(Anchor.BottomLeft, 16, clueTop).Sized(boardRight - 16, BoosterRowHeight),
            ThemedPuzzlePadSideQuestionDisplay.Template().Fill(boardRight + 12, top + 8, margin, clueTop + 24),
            ThemedPuzzlePadQuestionDisplay
                .Template()
                .AcrossBottom(ThemedPuzzleQuestionDisplay.Height, keyboardTop + 24, margin),
            ThemedPuzzleKeyBoard.Template(keyboardTop, letterSize: 60)
        );
    }
}
