/*
 * Connects a themed board to its level, clue bar and progress record. Selecting a word stores its
 * direction, which a crossing square uses to pick its own word. Completed and wrong words are
 * noted in the progress record, while the clue bar is told when to close its picture. Once the
 * entry animation is over, PlayEnterAniOver either wins a board that is already full or starts
 * play, and from then on the first redraw of a square is reported as the first move.
 */
namespace Quorvane.Game.Levels;

/// <summary>The board of a themed level: built from the level's questions, and kept in its progress record.</summary>
public partial class ThemedPuzzleCellManager : BaseCellManager
{
    ThemedPuzzleCell[,] cellArray = new ThemedPuzzleCell[0, 0];
    /// <summary>
    /// Stays false while the board is built and restored, since those redraws also reach
    /// ReportFirstMove.
    /// </summary>
    bool isCanCheckOperate;

    public ThemedPuzzleGameManager Session => (ThemedPuzzleGameManager)GameManager;

    /// <summary>Whether the word selected last runs across. A tap on a crossing keeps that direction.</summary>
    public bool CurSelHorizontalWord { get; private set; }

    public override float lineSpace => Puzzles.IsDaily ? 0 : 10;

    protected override IEnumerable<BaseWord> GiftWords => GetNotCompleteWord().Where(IsAcross);

    protected override string MaskPath => "ScrollView/Mask";

    static ThemedPuzzleSystem Puzzles => SystemManager.ThemedPuzzleSystem;

    ThemedPuzzleLevel level => Session.GetLevel();
    ThemedPuzzleLevelProgressData Progress => Session.ProgressData;
    ThemedPuzzleQuestionDisplay Clues => GameManager.GetEntity<ThemedPuzzleQuestionDisplay>()!;

    public static bool IsAcross(BaseWord? word) => word is ThemedPuzzleNormalWord { IsHorizontal: true };

    public override void Init()
    {
        base.Init();
        scrollRect.endDragCallback = OnScrollEndDrag;
    }

    public override string GetCellResName() => "ThemedPuzzle/ThemedPuzzleCell.prefab";

    public ThemedPuzzleCell GetCellByPos(int row, int col) => cellArray[row, col];

    public override void SetCurCell(BaseCell? cell)
    {
        // Asked before the base call, while CurCell can still be read as the square being left.
        if (LeavesPictureWordFor(cell))
            ChangeScrollRect(0);
        base.SetCurCell(cell);
    }

    public override void SetCurWord(BaseWord? word)
    {
        // A null word keeps the last direction, so crossing squares go on resolving to the same
        // word as before.
        if (word is not null)
            CurSelHorizontalWord = IsAcross(word);
        base.SetCurWord(word);
    }

    public void FocusOneNotFilledHorizontalWord()
    {
        // Falls back to a down word when the across words are done, and selects nothing when no
        // word is left.
        var unfinished = GetNotCompleteWord();
        (unfinished.Find(IsAcross) ?? unfinished.FirstOrDefault())?.Select();
    }

    /// <summary>Says how much of the view is covered, and brings an across word to the middle of the rest.</summary>
    public void ChangeScrollRect(float delta)
    {
        // The covered amount is set first, because the centring below depends on it. Down words
        // are not centred.
        ChangeScrollRectData(delta);
        if (IsAcross(CurWord))
            MoveCellCenter(CurWord!.Cells[0]);
    }

    /// <summary>The first change of any square after the board has settled is the player's first move.</summary>
    public void ReportFirstMove()
    {
        if (!isCanCheckOperate)
            return;
        // Cleared before the report, so that later redraws send nothing.
        isCanCheckOperate = false;
        BQReport.levelPass(0, BQLevelPassStatus.BeginScroll, 0, level.ID, Puzzles.CurGameMode);
    }

    public override void OnWordWrong(BaseWord word, string wrongword)
    {
        base.OnWordWrong(word, wrongword);
        // Counts just the words that already have an entry; a wrong try at another word is not
        // recorded.
        if (Progress.wrongTimesDic.ContainsKey(word.BaseQuestion.ID))
            Progress.wrongTimesDic[word.BaseQuestion.ID]++;
    }

    public override void OnCompleteOneWord(BaseWord word, bool playAni, Action? overCallback)
    {
        // Told before the base call, so the clue bar compares the word with its current one before
        // the base can move the selection.
        Clues.OnCompleteOneWord(word);
        base.OnCompleteOneWord(word, playAni, overCallback);
    }

    public override void OnGameCompleted()
    {
        base.OnGameCompleted();
        // A daily level is marked complete by its level id and returns here, skipping the local
        // save and the city update.
        if (Puzzles.IsDaily)
        {
            DailySystem.Instance.CompleteDay(Puzzles.currentLevelID);
            return;
        }
        Session.SaveLocal();
        Puzzles.UpdateCurCountryAndCityLevelInfo();
    }

    public override void CacheLevelProgress() => Progress.CacheMemary(Words);

    protected override int GetRowCellCount() => level.SizeCol;

    protected override int GetRowCount() => level.SizeRow;

    protected override void OnWordCompleted(List<BaseWord> words)
    {
        // The total is read once and counted down: with 7 words solved and two in the list, the
        // first gets 7 and the second 6.
        var solved = GetCompleteWords().Count;
        foreach (var (i, word) in words.Index())
            Progress.finishSepDic[word.BaseQuestion.ID] = solved - i;
        base.OnWordCompleted(words);
    }

    protected override void PlayEnterAniOver()
    {
        // Restored progress may already fill the board. The level is then won here, and the check
        // below keeps play from starting.
        if (CheckIsFull())
            GameManager.WinGame();
        if (GameFinished)
            return;
        // A word that is already selected keeps the selection.
        if (CurWord is null)
            FocusOneNotFilledHorizontalWord();
        isCanCheckOperate = true;
        GameManager.IsStartAddGameCostTotalTime = true;
        GameManager.BeginCheckGameAllState();
    }

    /// <summary>
    /// True when the focus goes from a flagged square to an unflagged one of another word. A null
    /// square on either side gives false.
    /// </summary>
    bool LeavesPictureWordFor(BaseCell? next) =>
        CurCell is ThemedPuzzleCell { IsHaveWordFlag: true }
        && next is ThemedPuzzleCell { IsHaveWordFlag: false }
        && next.ParentWord != CurCell.ParentWord;

    void OnScrollEndDrag() => Clues.ClosePicBox();
}
