namespace Quorvane.Game.Economy;

/// <summary>The starter pack, which can be bought once.</summary>
public sealed class Shop500_Breakice_Item : ShopBaseItem
{
    protected override void ShowProduct()
    {
        SetText("Img_Bg/Text_Title", iap.TitleName);
        if (ShowItems("Img_Bg/Reward") is [var only])
            only.Scale = new(1.5f);
        // Whoever delivers the sale, this button or the store again while the shop is open, takes the pack off sale.
        gameObject.Listen<IAPProductConfig>(
            GlobalEvents.PurchaseSuccessful,
            _ => gameObject.Active = !DataMgr.StarterPackStatus
        );
    }

    [View("Shop/Shop500_Breakice_Item.prefab")]
    static Node Template()
    {
        var once = ShopKit.Sticker("Once", "ONE TIME ONLY", Tone.Coral);
        return ShopKit.Pack(Tone.Lilac, "gift", "Reward", stickers: once);
    }
}
