namespace Quorvane.Game.Meta;

/// <summary>Shows the way to the shop. Its second argument holds the result screen's coin bar.</summary>
public sealed class ShopBtnGui : GuideWindow
{
    public override void OnCreatedAsync(object?[] objs)
    {
        base.OnCreatedAsync(objs);
        var shopBtn = ((Node)objs[1]!).Find("RubyBalanceSlider").GetInChildren<Button>()!;
        guide.PointAt(shopBtn.Node, new(0, -150));
        EndOnTap(shopBtn, EGuideType.GuideFirstShowShop);
    }

    // The board lies on the level's picture, below the card's ribbon, which it would hide higher up.
    [View("Guide/ShopBtnGui.prefab")]
    static Node Template() =>
        BaseBoardGuide.View(-740, BaseBoardGuide.Speech("Coins pay for boosters. Tap here to visit the shop."));
}
