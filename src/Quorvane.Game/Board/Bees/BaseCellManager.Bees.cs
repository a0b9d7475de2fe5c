namespace Quorvane.Game.Board;

// How many bees fly, and to which words.
public abstract partial class BaseCellManager
{
    const float BeeInterval = 0.1f;

    /// <summary>The parent of the bees in flight, in the middle of the board.</summary>
    Node BeeAnimPos => Node.Find("BeeAnimPos");

    /// <summary>Sends out the bees that this level allows, and calls back when the last has left; at once if none can fly.</summary>
    public virtual void UseBee(Action callback)
    {
        var isFreePeriod = CommonUtil.IsIimelimit8BeeInTime();
        var words = PickBeeWords(isFreePeriod);
        if (words.Count == 0)
        {
            callback();
            return;
        }
        var flying = words.Count;
        var bar = GameManager.Node.GetInChildren<BeeCountBar>()!;
        bar.SlideInOut(GameManager.ExtraBeeCount, BeeAnimPos, Node, words.Count, isFreePeriod, Launch);
        GameManager.GameTempData.hint5num = words.Count;

        // The bar spends the bees in this frame, which therefore stores all that they do on the board.
        void Launch()
        {
            var flights = words.ConvertAll(word => SendBee(word, OnFinish));
            GameManager.BeeUsed(words.Count);
            foreach (var (i, flight) in flights.Index())
                flight.Run(bar.beeImg.Position, BeeInterval * i);
        }

        void OnFinish()
        {
            if (--flying > 0)
                return;
            OnBeesGone();
            callback();
        }
    }

    /// <summary>The bee of a video reward. It takes the current word, or else the first unfinished one.</summary>
    public virtual void UseOneBee(Vector2 start)
    {
        if ((CurWord is { IsComplete: false } ? CurWord : GetNotCompleteWord().FirstOrDefault()) is not { } word)
            return;
        var flight = SendBee(word, OnBeesGone);
        GameManager.BeeUsed(1);
        flight.Run(start, 0);
        GameManager.GameTempData.hint5num++;
    }

    /// <summary>Up to that many of the words, when there are fewer bees than words.</summary>
    public virtual List<BaseWord> ChooseBeeWords(List<BaseWord> words, int count) => Util.RandomFromList(words, count);

    List<BaseWord> PickBeeWords(bool isFreePeriod)
    {
        var candidates = GetNotCompleteWord().FindAll(word => !word.Cells.Exists(cell => cell.BeeCoin));
        var allowed = GameManager.ExtraBeeCount + GameManager.MaxBeeCount() - GameManager.BeeUsedCount();
        var available = Math.Max(BeeCountBar.Total, isFreePeriod ? Const.Timelimit8beeFreeCount : 0);
        var count = Math.Min(allowed, available);
        return count <= 0 ? []
            : count >= candidates.Count ? candidates
            : ChooseBeeWords(candidates, count);
    }

    /// <summary>Gives the word what its bee brings, in this frame, and returns the flight that shows it.</summary>
    BeeFlyTask SendBee(BaseWord word, Action onFinish)
    {
        GameManager.GameProgressData.preBeeCoinCount += word.ValidCells.Count - 1;
        var bee = ResMgr.InstantiateWaitForCompletion(BeeView.Key, BeeAnimPos);
        bee.Scaled(effectScale * (RowCellCount <= 9 ? 0.5f : 0.58f));
        var flight = new BeeFlyTask(word, bee, onFinish);
        flight.Bring();
        return flight;
    }

    void OnBeesGone() => CurWord?.FocusFirstCanInputCell();
}
