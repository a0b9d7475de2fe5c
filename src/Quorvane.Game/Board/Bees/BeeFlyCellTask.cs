namespace Quorvane.Game.Board;

/// <summary>What a bee is seen doing at one square: it drops a coin in passing, or reveals the letter where its walk ends.</summary>
public sealed class BeeFlyCellTask(BaseCell cell, BaseCell? nextCell, Node bee) : ISequenceTaskCallback
{
    const float RevealDelay = 0.7f;

    public void Run()
    {
        if (nextCell is null)
            bee.After(RevealDelay, Reveal);
        else if (cell.BeeCoin)
        {
            SoundMgr.PlaySFX("Game/levelflybeecoin.wav");
            cell.ShowBeeCoin();
        }
    }

    void Reveal()
    {
        cell.SetFilled();
        cell.PlayCorrectAni();
        cell.CheckAnswer();
        SoundMgr.PlaySFX("Hint/beeHint.wav");
    }
}
