namespace Quorvane.Game.Economy;

/// <summary>The starter pack, which can be bought once.</summary>
public sealed class Shop500_Breakice_Item : ShopBaseItem
{
    protected override void ShowProduct()
    {
        SetText("Img_Bg/Text_Title", iap.TitleName);
        if (ShowItems("Img_Bg/Reward") is [var only])
            only.Scale = new(1.5f);
    }

    protected override void BuyAction(bool succ)
    {
        base.BuyAction(succ);
        gameObject.Active = !succ;
    }

    [View("Shop/Shop500_Breakice_Item.prefab")]
    static Node Template()
    {
        var once = ShopKit.Sticker("Once", "ONE TIME ONLY", Tone.Coral);
        return ShopKit.Pack(Tone.Lilac, "gift", "Reward", stickers: once);
    }
}
