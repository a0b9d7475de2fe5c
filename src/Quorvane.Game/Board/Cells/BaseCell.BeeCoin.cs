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

    void PayBeeCoin()
    {
        if (!BeeCoin)
            return;
        // Cleared before the flight loads, so that a square filled twice in one frame pays once.
        SetBeeCoin(false);
        FlyCoin(Node.Position, CellManager.GameManager.GetEntity<BaseTittleBar>()!.flyCoinPos.Position).Forget();
    }

    static async Task FlyCoin(Vector2 from, Vector2 to)
    {
        var coin = await ResMgr.InstantiateAsync(RubyBalance.CoinKey);
        CommonFlyTools.Instace.Fly(
            coin,
            from,
            to,
            1,
            () => ItemMgr.AddItem(EItemType.Coin, 1, ItemSource.BeeCoin, false, false, true)
        );
    }
}
