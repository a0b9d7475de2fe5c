namespace Quorvane.Game.Board;

// The coin that a bee leaves on a square, and that filling the square pays.
public abstract partial class BaseCell
{
    public bool BeeCoin { get; private set; }

    public void SetBeeCoin(bool has)
    {
        if (BeeCoin != has)
            CellManager.MarkChanged();
        beeCoinImg.Active = BeeCoin = has;
    }

    /// <summary>Leaves a coin that is the square's from now on, but that shows only once its bee has flown over.</summary>
    public void PlaceBeeCoin()
    {
        if (!BeeCoin)
            CellManager.MarkChanged();
        BeeCoin = true;
    }

    public void ShowBeeCoin() => beeCoinImg.Active = BeeCoin;

    /// <summary>
    /// Pays the coin in the frame that fills the square, whose board is stored with it, so that an ending in any frame
    /// neither loses the coin nor leaves it on the square to be paid again. Only its flight to the bar comes later.
    /// </summary>
    void PayBeeCoin()
    {
        if (!BeeCoin)
            return;
        SetBeeCoin(false);
        var coin = ResMgr.InstantiateWaitForCompletion(RubyBalance.CoinKey, null);
        CoinsInFlight.Pay(1, ItemSource.BeeCoin, coin, report: false);
        var bar = CellManager.GameManager.GetEntity<BaseTittleBar>()!.flyCoinPos.Position;
        CommonFlyTools.Instace.Fly(coin, Node.Position, bar, 1, null);
    }
}
