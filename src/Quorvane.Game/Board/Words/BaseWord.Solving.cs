namespace Quorvane.Game.Board;

// Solving a word for the player.
public abstract partial class BaseWord
{
    const float SweepStep = 0.15f;

    /// <summary>
    /// Fills the word on the board at once, and a light sweeps along it to show its squares as it passes.
    /// </summary>
    public virtual void HintComplete(Action? aniOver)
    {
        CellManager.Promise(Cells);
        CellManager.StopCellMove();
        var sweep = Cells[0].GetHint4EffectObj();
        var first = sweep.LocalPosition;
        var last = sweep.Parent!.ToLocal(Cells[^1].Node.Position);
        var step = (last - first) / Math.Max(1, Cells.Count - 1);

        foreach (var (i, cell) in Cells.Index())
            cell.Node.After(0.05f + SweepStep * i, () => Light(cell));
        sweep.LocalPosition = first - step;
        sweep.MoveLocalTo(last + step, (Cells.Count + 1) * SweepStep).SetEase(Ease.Linear).OnComplete(Finish);

        static void Light(BaseCell cell)
        {
            cell.SetFilled();
            cell.PlayHint4CorrectAni();
        }

        void Finish()
        {
            sweep.Destroy();
            Cells.ForEach(cell => cell.PlayHint4EndAni());
            SoundMgr.PlaySFX("Game/WordRight.wav");
            MarkSolved();
            CellManager.CacheLevelProgress();
            aniOver?.Invoke();
            CellManager.OnCompleteOneWord(this, false, null);
        }
    }

    /// <summary>Solves the word at once, as if it had been typed right.</summary>
    public virtual void OnVoiceRight()
    {
        CellManager.StopCellMove();
        MarkSolved();
        CellManager.CacheLevelProgress();
        CellManager.OnCompleteOneWord(this, true, null);
    }
}
