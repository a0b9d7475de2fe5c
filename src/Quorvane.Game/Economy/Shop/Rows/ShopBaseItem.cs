namespace Quorvane.Game.Economy;

/// <summary>One product in the shop, with its price on the button that buys it.</summary>
public abstract class ShopBaseItem : BaseObject
{
    protected IAPProductConfig iap = null!;

    protected virtual string buyButtonPath => "Img_Bg/BtnBuy/BtnPress";

    /// <summary>The badge of a product that also removes adverts, on rows that have one.</summary>
    protected virtual string? adIconPath => null;

    public sealed override void OnCreatedAsync(object?[] objs)
    {
        iap = (IAPProductConfig)objs[0]!;
        OnClick(buyButtonPath, Buy);
        SetText($"{buyButtonPath}/Text", iap.GetPrice());
        RefreshAdIcon();
        gameObject.Listen(GlobalEvents.RefreshAdIcon, RefreshAdIcon);
        ShowProduct();
    }

    protected abstract void ShowProduct();

    protected virtual void BuyAction(bool succ) => LoadingUI.UnBlock();

    /// <summary>Shows the items that a pack holds, and returns their nodes.</summary>
    protected List<Node> ShowItems(string path)
    {
        foreach (var (name, _, count) in ShopKit.PackItems)
        {
            SetActive($"{path}/{name}", count(iap) != 0);
            SetText($"{path}/{name}/Text_Num", count(iap));
        }
        return [.. Find(path).Children.Where(item => item.Active)];
    }

    protected void ShowBonus(string path, string format)
    {
        SetActive(path, iap.PercentMore != 0);
        SetText($"{path}/Text", string.Format(format, iap.PercentMore));
    }

    /// <summary>Gives the dearer products of a section the grander drawings.</summary>
    protected void ShowIcon(string path, params string[] icons)
    {
        var cheaper = SystemManager
            .ShopSystem.GetProducts((IapType)iap.ProductType)
            .Count(other => other.ProductDollarPrice < iap.ProductDollarPrice);
        Get<Image>(path).Sprite = Kit.Sprite(icons[Math.Min(cheaper, icons.Length - 1)]);
    }

    void Buy()
    {
        LoadingUI.Block(showCircle: true);
        SoundMgr.PlaySFX(ButtonSound);
        PurchaseMgr.BuyProduct(iap.ID, ItemSource.InShopBuy, BuyAction);
    }

    void RefreshAdIcon()
    {
        if (adIconPath is not null)
            SetActive(adIconPath, !DataMgr.IsRemoveAd && iap.RemoveAD == 1);
    }
}
