using System.Collections;

namespace Quorvane.Game.Meta;

/// <summary>The player's bees and coins, in a strip above a card on which they can be spent.</summary>
public sealed class WalletBar : Component
{
    const int CoinsInFlight = 6;

    public Node Bees => Node.Find("ButtonBee");
    public RubyBalance Coins => Node.Get<RubyBalance>("RubyBalanceSlider");

    /// <param name="sellsBees">Whether the bee counter is a button, which its window must answer.</param>
    public static Node View(bool sellsBees, Node? middle = null)
    {
        var bees = Kit.Counter("BeeConsume", "bee", sellsBees, "Text_Num");
        return new Node(
            "Top",
            Kit.Box("Bg", Palette.Dusk, Panel.Round).Fill(-12),
            (sellsBees ? Kit.Tappable("ButtonBee", bees) : new("ButtonBee", Kit.Group(Kit.Press, bees)))
                .Sized(bees.SizeDelta.X, 96)
                .Pin(Anchor.Left, 8),
            middle,
            RubyBalance
                .Bar(BQUserBuyEntry.ClassicLevelShop)
                .Pin(Anchor.Right)
                .Containing(new Node("CoinPos").At(Anchor.Left, 40, 0))
        )
            .AcrossTop(96, -208, sides: 12)
            .Floating()
            .With(new WalletBar());
    }

    /// <summary>Bees bought here are counted by the level as they join it, so the number is not kept in step.</summary>
    public void ShowBees() =>
        Bees.Get<Label>("BtnPress/BeeConsume/Text_Num").Text = $"{ItemMgr.GetItemCountByType(EItemType.Bee)}";

    public IEnumerator FlyCoinsTo(Node target)
    {
        for (var i = 0; i < CoinsInFlight; i++)
        {
            if (i > 0)
                yield return 0.06f;
            var coin = ResMgr.InstantiateWaitForCompletion(RubyBalance.CoinKey, Node);
            CommonFlyTools.Instace.Fly(coin, Coins.Node.Find("CoinPos").Position, target.Position, 1, null);
            SoundMgr.PlaySFX("Home/fly_coin.wav");
        }
        yield return 0.5f;
    }

    protected override void OnCreate() => ShowBees();
}
