namespace Quorvane.Game.Meta;

/// <summary>Shows the way to the shop. Its second argument holds the result screen's coin bar.</summary>
public sealed class ShopBtnGui : GuideWindow
{
    const float CardGap = 24;

    public override void OnCreatedAsync(object?[] objs)
    {
        base.OnCreatedAsync(objs);
        var shopObj = (Node)objs[1]!;
        var shopBtn = shopObj.Find("RubyBalanceSlider").GetInChildren<Button>()!;
        guide.boardY = BoardY(shopObj);
        guide.PointAt(shopBtn.Node, new(0, -150));
        EndOnTap(shopBtn, EGuideType.GuideFirstShowShop);
    }

    /// <summary>
    /// The board lies on the level's picture, above the theme's name, or just below the card when the theme is written
    /// out, so that it hides none of the card's words.
    /// </summary>
    int BoardY(Node shopObj)
    {
        var card = shopObj.Parent!.Find("Card");
        var picture = card.Find("PictureRoot");
        var spot = picture.IsActiveInHierarchy
            ? new Vector2(0, (picture.WorldRect.Max.Y + picture.Find("Name").WorldRect.Max.Y) / 2)
            : new Vector2(0, card.WorldRect.Min.Y - CardGap - guide.board.Height / 2);
        return (int)(guide.Node.ToLocal(spot).Y - guide.Node.ToLocal(shopObj.WorldRect.Center).Y);
    }

    [View("Guide/ShopBtnGui.prefab")]
    static Node Template() =>
        BaseBoardGuide.View(-400, BaseBoardGuide.Speech("Coins pay for boosters. Tap here to visit the shop."));
}
