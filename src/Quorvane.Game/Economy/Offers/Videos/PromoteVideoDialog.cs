/*
 * Checks its arguments, shows the coin amount of the placement's reward, and wires accept and
 * decline. Watch picks the item source by placement, asks for the advert with a callback that
 * opens CommonRewardDialog, and closes this window.
 */
namespace Quorvane.Game.Economy;

/// <summary>
/// Offers coins for an advert. Its arguments are the placement's row, the placement, and optionally what to do when
/// the player accepts and when they decline.
/// </summary>
public sealed class PromoteVideoDialog : ChimingWindow
{
    public override void OnCreatedAsync(object?[] objs)
    {
        base.OnCreatedAsync(objs);
        // A row and a placement must come first, in that order, and the row's RewardID must have a
        // reward; otherwise the window closes at once and neither action runs.
        if (
            objs is not [ADConfig adConfig, ADLocation location, ..]
            || SystemManager.ShopSystem.GetRewardConfigByID(adConfig.RewardID) is not { } config
        )
        {
            Close();
            return;
        }
        OnButton("Content/OKBtn/BtnPress", () => Watch(location, config, objs.ElementAtOrDefault(2) as Action));
        // Combined delegates run in order, so the window closes before the decline action; adding
        // null leaves Close alone.
        OnButton("Content/CloseBtn/BtnPress", Close + (objs.ElementAtOrDefault(3) as Action));
        SetText("Content/Coin/Text_Num", $"+{config.CoinCount}");
        SetText("Content/Text_Description", $"Watch a short video\nand get {config.CoinCount} coins for free!");
    }

    void Watch(ADLocation location, RewardConfig config, Action? watchAdCallBack)
    {
        // The accept action runs only for the two in-level placements; a placement without a case
        // keeps None as its source.
        var source = ItemSource.None;
        switch (location)
        {
            case ADLocation.InShopVideo:
                (source, ADMgr.CloseShopVideo) = (ItemSource.CloseShopVideo, true);
                break;
            case ADLocation.ClassicIngameRewardVideo:
                source = ItemSource.ClassicIngameRewardVideo;
                watchAdCallBack?.Invoke();
                ThemedPuzzleVideo.CountOffer();
                break;
            case ADLocation.DailyThemeIngameRewardVideo:
                source = ItemSource.DailyThemeIngameRewardVideo;
                watchAdCallBack?.Invoke();
                break;
        }
        List<ItemData> coins = [new(EItemType.Coin, config.CoinCount, showAdIcon: true)];
        ADMgr.ShowIfAllowed(AdType.Reward, location, () => CommonRewardDialog.Show(coins, config.Title, source));
        Close();
    }

    [View("Basic/PromoteVideoDialog.prefab")]
    static Node Template() =>
        Kit.CrestedDialog(
            "Free Coins",
            "coin_bag",
            OfferKit.Prize("Coin", EItemType.Coin),
            Kit.Body("Text_Description", ""),
            OfferKit.AdButton("OKBtn", "Watch"),
            Kit.CloseButton()
        );
}
