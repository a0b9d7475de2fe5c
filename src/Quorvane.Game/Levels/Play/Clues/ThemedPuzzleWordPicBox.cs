/*
 * Runs the life of the large picture box with two pieces of state: curPicWord is set while the box
 * is open, and isVisible tells whether an open box may be seen. Show waits for OpenDelay, then
 * copies the word's squares, fits the card and reveals it. Close forgets the word at once, but
 * releases the copies and calls back after the motion. SetVisible hides or returns the card
 * without forgetting the word.
 */
namespace Quorvane.Game.Levels;

/// <summary>A picture clue shown large over the dimmed board, with a live copy of its word's squares under it.</summary>
public sealed partial class ThemedPuzzleWordPicBox : GameEntity
{
    const float OpenDelay = 0.2f;
    const float CloseTime = 0.25f;

    Action? closeCallback;
    BaseWord? curPicWord;
    bool isVisible = true;
    Tween? closeAniSeq;
    Tween? showDelaySeq;

    BaseCellManager Board => GameManager.GetEntity<BaseCellManager>()!;

    public void Init()
    {
        Board.mask!.Get<Button>().Clicked += ClickClose;
        Card.Get<Button>("CloseBtn/BtnPress").Clicked += ClickClose;
    }

    public void SetCloseCallback(Action callback) => closeCallback = callback;

    public bool IsShown(BaseWord? word = null) => curPicWord is not null && (word is null || word == curPicWord);

    public void Show(BaseWord word, Sprite sprite)
    {
        // Completes a running close before the new word is set, so that its refresh releases the
        // old copies and does not build new ones.
        closeAniSeq?.Kill(complete: true);
        showDelaySeq?.Kill();
        (curPicWord, isVisible) = (word, true);
        // Clicks are banned for as long as the delay lasts.
        GameManager.BanClickFor(OpenDelay);
        showDelaySeq = Node.After(
            OpenDelay,
            () =>
            {
                RefreshWordCells();
                Picture.Sprite = sprite;
                // Must follow RefreshWordCells, which sets the columns and square size that
                // FitCard reads.
                FitCard(sprite);
                // A booster may have asked for the board in the meantime.
                if (isVisible)
                    Reveal("appear");
            }
        );
    }

    /// <summary>Closes the box, and says whether it was open.</summary>
    public bool Close(bool triggerCallback)
    {
        if (curPicWord is null)
            return false;
        // Cleared before the motion, so that IsShown is false at once and the refresh at the end
        // just releases the copies.
        curPicWord = null;
        showDelaySeq?.Kill();
        SetCellMaskVisiable(false);
        closeAniSeq = Withdraw("disappear").OnComplete(RefreshWordCells + (triggerCallback ? closeCallback : null));
        // A box already out of sight has no motion worth waiting for, so its cleanup and callback
        // run now.
        if (!isVisible)
            closeAniSeq.Kill(complete: true);
        return true;
    }

    /// <summary>Takes an open box out of the way while something happens on the board, or brings it back.</summary>
    public void SetVisible(bool visible)
    {
        if (curPicWord is null)
            return;
        // Also stored during the opening delay, when the delayed step reads it and decides whether
        // to reveal the card.
        isVisible = visible;
        // Stops a pending hide, which would otherwise switch off a card that has just been brought
        // back.
        closeAniSeq?.Kill();
        if (!visible)
        {
            SetCellMaskVisiable(false);
            closeAniSeq = Withdraw("hide");
        }
        else if (showDelaySeq is not { IsActive: true })
            Reveal("show");
    }

    public void ClickClose() => Close(true);

    void SetCellMaskVisiable(bool visiable) => Board.ShowMask(visiable);

    void Reveal(string motion)
    {
        (Card.Active, Card.PointerMode) = (true, PointerMode.Normal);
        Card.Get<Animator>().SetTrigger(motion);
        SetCellMaskVisiable(true);
    }

    Tween Withdraw(string motion)
    {
        closeAniSeq?.Kill();
        Card.PointerMode = PointerMode.PassThrough;
        Card.Get<Animator>().SetTrigger(motion);
        return Node.After(CloseTime, () => Card.Hidden());
    }

    void RefreshWordCells()
    {
        // Old copies go before new ones are made, because releasing a copy clears the update hook
        // on its square and would cut off a new copy of that square. Inactive copies were released
        // already.
        foreach (var shadow in gridLayout.Node.GetAllInChildren<ThemedPuzzleCell>().Where(cell => cell.Node.Active))
            shadow.ReleaseShadow();
        if (curPicWord is not { Cells: var cells })
            return;
        (gridLayout.Columns, gridLayout.CellSize) = (cells.Count, ShadowSize(cells.Count));
        foreach (var cell in cells.Cast<ThemedPuzzleCell>())
            cell.MakeShadow(gridLayout.CellSize.X, gridLayout.Node);
    }
}
