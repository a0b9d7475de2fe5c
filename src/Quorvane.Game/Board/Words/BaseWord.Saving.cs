namespace Quorvane.Game.Board;

// A word is saved as two texts of one character per square.
public abstract partial class BaseWord
{
    const char Yes = '1';
    const char No = '0';

    /// <summary>Per square: "1" when filled, "0" when empty, else the typed letter.</summary>
    public string StateInfo
    {
        get =>
            string.Concat(
                Cells.Select(cell =>
                    cell.State switch
                    {
                        CellState.filled => $"{Yes}",
                        CellState.normal => $"{No}",
                        _ => cell.Letter,
                    }
                )
            );
        set
        {
            foreach (var (cell, saved) in Cells.Zip(value))
            {
                if (saved == No)
                    cell.ResetToNormalState();
                else if (saved == Yes)
                    cell.SetFilled();
                else
                    cell.SetInput($"{saved}");
            }
            if (CheckComplete(true))
                Cells.ForEach(cell => cell.SetWordCompleted());
        }
    }

    /// <summary>Per square: "1" when it carries a bee's coin, else "0".</summary>
    public string CellsState
    {
        get => string.Concat(Cells.Select(cell => cell.BeeCoin ? Yes : No));
        set
        {
            foreach (var (cell, saved) in Cells.Zip(value))
            {
                if (saved == Yes && cell.IsOpen)
                    cell.SetBeeCoin(true);
            }
        }
    }
}
