namespace Quorvane.Game.Board;

// Letters arriving and leaving: typed, deleted, confirmed or turned down.
public abstract partial class BaseCell
{
    /// <summary>How long a wrong letter stays in view.</summary>
    public const float RejectTime = 0.5f;

    CheckAnswerResult _checkAnswerResult;
    Tween? rejection;

    /// <summary>What a promised square shows until its letter lands.</summary>
    (CellState State, string Letter)? veil;

    /// <summary>The state that the square shows, which lags behind a promised letter.</summary>
    protected CellState ShownState => veil?.State ?? State;

    /// <summary>The letter that the square shows, which lags behind a promised letter.</summary>
    public string ShownLetter => veil?.Letter ?? Letter;

    /// <summary>The words through this square, in the order in which they are checked.</summary>
    protected abstract IEnumerable<BaseWord> Words { get; }

    /// <summary>Whether the square's letter has been turned down and is about to go.</summary>
    protected bool IsRejected => rejection is { IsActive: true };

    /// <summary>Types a letter; the empty text deletes.</summary>
    public void InputLetter(string letter)
    {
        if (State == CellState.none)
            return;
        if (letter.Length > 0)
        {
            SetInput(letter);
            Play("type");
            DropRejectedLetters();
            CheckAnswer();
            FocusToNextCell();
        }
        else if (State == CellState.inputted)
            ResetToNormalState();
        else
            curSelectedWord?.OnCellLetterDel(this);
    }

    public void SetInput(string letter) => Hold(CellState.inputted, letter);

    public void ResetToNormalState() => Hold(CellState.normal, "");

    /// <summary>Shows the answer for good.</summary>
    public void SetFilled()
    {
        if (State == CellState.none)
            return;
        veil = null;
        Hold(CellState.filled, "");
        if (CellManager.CurCell == this)
        {
            CellManager.SetCurCell(null);
            _checkAnswerResult = CheckAnswerResult.miss;
            FocusToNextCell();
        }
        PayBeeCoin();
    }

    /// <summary>
    /// Fills the square in the board's model now, for a letter that is still on its way: the board is stored with it in
    /// this frame, with the coin that the square pays, and the square goes on looking as it did until
    /// <see cref="SetFilled"/> shows the letter landing.
    /// </summary>
    public void Promise()
    {
        if (!IsOpen)
            return;
        veil = (State, Letter);
        Hold(CellState.filled, "");
        PayBeeCoin();
    }

    /// <summary>A reward letter is sent here, and lands later.</summary>
    public void PromiseRewardLetter()
    {
        if (!IsOpen)
            return;
        Promise();
        normalWord?.HintCount += 1;
    }

    /// <summary>A reward letter lands here.</summary>
    public void AutoHintFill()
    {
        SetFilled();
        PlayCorrectAni();
    }

    public void CheckAnswer() => _checkAnswerResult = CheckWords();

    public void AutoHintFillCheckAnswer() => CheckWords();

    /// <summary>Moves on along the selected word, unless its last check has placed the focus already.</summary>
    public void FocusToNextCell()
    {
        if (curSelectedWord is { IsComplete: false } word && _checkAnswerResult == CheckAnswerResult.miss)
            word.FocusNextCell(this);
    }

    public bool CellInputRight() => State == CellState.inputted && inputLetter == Answer;

    public void WordNearRight() => SplitWordRight(CellInputRight());

    /// <summary>In a partly right word, keeps this letter or sends it away.</summary>
    public void SplitWordRight(bool right)
    {
        if (right || State == CellState.filled)
        {
            Play("correct");
            SetFilled();
        }
        else
            Reject();
    }

    /// <summary>Shows the square as part of a wrong word, whose typed letters go when that look ends.</summary>
    public void SetWrongState(bool isWrong)
    {
        SetFlag(CellFlags.Flag_Wrong, isWrong);
        if (isWrong)
            Reject();
        else
            UpdateContent();
    }

    // Letters that are on their way out would fill the word up again, and a quick correction would fail with them.
    void DropRejectedLetters()
    {
        foreach (var cell in Words.SelectMany(word => word.Cells))
            cell.rejection?.Kill(complete: true);
    }

    /// <summary>Checks the crossing word first, and returns the selected word's result.</summary>
    CheckAnswerResult CheckWords()
    {
        var focused = CellManager.CurCell;
        foreach (var word in Words.Where(word => word != curSelectedWord && !word.IsComplete))
            word.CheckAnswer();
        var result = curSelectedWord is { IsComplete: false } ? curSelectedWord.CheckAnswer() : CheckAnswerResult.none;
        CellManager.CurWord?.ReclaimFocus(focused);
        return result;
    }

    void Reject()
    {
        Play("wrong");
        rejection?.Kill();
        rejection = Node.After(RejectTime, ResetToNormalState);
        UpdateContent();
    }

    // Whatever the square holds next is not the letter that was turned down, so it must not be swept away with it.
    void Hold(CellState state, string letter)
    {
        rejection?.Kill();
        if (IsOpen && (State, inputLetter) != (state, letter))
        {
            (State, inputLetter) = (state, letter);
            CellManager.MarkChanged();
        }
        UpdateContent();
    }
}
