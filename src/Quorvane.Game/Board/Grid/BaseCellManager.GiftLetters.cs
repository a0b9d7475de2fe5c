namespace Quorvane.Game.Board;

// Letters that the player is given from outside the board, as the reward for a video.
public abstract partial class BaseCellManager
{
    /// <summary>The words whose squares a gift may fall on once the current word has had its share.</summary>
    protected abstract IEnumerable<BaseWord> GiftWords { get; }

    /// <summary>
    /// Reserves up to that many open squares, nearest the player's work first. They are filled on the board, and stored,
    /// from now on, but show their letters only when <see cref="RandomFlyCells"/> reaches them.
    /// </summary>
    public List<BaseCell> GetUnFilledCells(int p_flyCount)
    {
        List<BaseCell> reserved = [];
        Reserve(CurCell is null ? [] : [CurCell]);
        Reserve(CurWord?.Cells ?? []);
        Reserve(GiftWords.SelectMany(word => word.Cells));
        EarnRewardsOfFinishedWords();
        CacheLevelProgress();
        return reserved;

        void Reserve(IEnumerable<BaseCell> cells)
        {
            var picked = Util.RandomFromList([.. cells.Where(cell => cell.IsOpen)], p_flyCount - reserved.Count);
            picked.ForEach(cell => cell.PromiseRewardLetter());
            reserved.AddRange(picked);
        }
    }

    public void RandomFlyCells(Vector2 p_startPostion, List<BaseCell> p_targerCells) =>
        LetterFlight.Fly(this, p_targerCells.Select(cell => (p_startPostion, cell)));
}
