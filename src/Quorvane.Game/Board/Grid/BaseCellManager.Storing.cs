namespace Quorvane.Game.Board;

// The board is stored in the frame in which it changes, so that the game ended at any moment keeps what the player saw.
public abstract partial class BaseCellManager
{
    bool isStoreDue;

    /// <summary>
    /// Stores the board with this frame's commit, beside whatever the frame spent on it. However many changes a frame
    /// makes, the board is copied and written once. A won board is left to the win, which stores it for the last time.
    /// </summary>
    public void MarkChanged()
    {
        if (isStoreDue || GameFinished)
            return;
        isStoreDue = true;
        Preferences.BeforeCommit(() =>
        {
            isStoreDue = false;
            if (!GameFinished)
                GameManager.SaveLocal();
        });
    }
}
