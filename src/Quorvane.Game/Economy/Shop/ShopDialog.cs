/*
 * Fills the shop window when it opens and keeps it in step with what may still be offered.
 * OnCreatedAsync looks up the video's advert and reward, then builds a row for each available
 * product, which handles its own purchase. The video's row is judged again when a play closes or
 * fails and when the RefreshAdIcon event comes. On closing, a player who has not earned the
 * video's reward may be offered it in a dialog.
 */
namespace Quorvane.Game.Economy;

/// <summary>The shop: five sections of products, and one video for coins.</summary>
public sealed partial class ShopDialog : BaseWindow
{
    const string ShopRoot = "Content/CoinPanel/Scroll View/Viewport/Content";
    const string VideoRow = $"{ShopRoot}/Shop_Video_Item";
    const string VideoButton = $"{VideoRow}/Shop_Watch_Video_Item/BtnPress";

    ADConfig? curAD;
    RewardConfig? curReward;
    bool isSeen;

    public override bool showBanner => false;

    static ShopSystem Shop => SystemManager.ShopSystem;

    /// <summary>
    /// A reward is only looked up through curAD, so when this is true curAD is set as well.
    /// </summary>
    bool CanOfferVideo => curReward is not null && ADMgr.CanShow(AdType.Reward, ADLocation.InShopVideo);

    public override void OnCreatedAsync(object?[] objs)
    {
        ADMgr.CloseShopVideo = false;
        ReportMgr.ShopOpen();
        SoundMgr.PlaySFX("Home/panel_show.wav");
        OnButton("Content/ButtonBack/BtnPress", Close);
        OnClick(VideoButton, PlayVideo);

        curAD = Shop.GetADConfig(ADLocation.InShopVideo);
        curReward = curAD is null ? null : Shop.GetRewardConfigByID(curAD.RewardID);
        // Without a reward this writes a bare +, but CanOfferVideo is then false and the row is
        // hidden.
        SetText($"{VideoButton}/Img_Bg/Image (1)/Text_Reward_Num", $"+{curReward?.CoinCount}");
        ShowVideoWhileAllowed();

        // A starter pack or advert removal already owned is not built, so its section stays hidden
        // as the template made it.
        if (!DataMgr.StarterPackStatus)
            Fill<Shop500_Breakice_Item>(IapType.BreakIce, "Shop_Seals_Item");
        if (!DataMgr.IsRemoveAd)
            Fill<Shop_Remove_Ads_Item>(IapType.RemoveAD, "Shop_RemoveAD_Item");
        Fill<Shop_Super_Started_Item>(IapType.UnlimitedGift, "Shop_Gifts_Item");
        Fill<Shop_Super_Bee_Item>(IapType.Bee, "Shop_Bee_Item");
        Fill<Deals_Item>(IapType.UnlimitedNormal, "Shop_Deals_Item");
        gameObject.Listen(GlobalEvents.RefreshAdIcon, RefreshAdIcon);
    }

    public override void OnDestroy()
    {
        SoundMgr.PlaySFX("Home/panel_close.wav");

        // A scene switch holds its own block, and wants no new window.
        if (SceneMgr.IsSceneChanging)
            return;
        LoadingUI.Block(autoClose: true, time: 0.5f);
        if (!isSeen && CanOfferVideo)
            UIMgr.Open<PromoteVideoDialog>(curAD, ADLocation.InShopVideo);
    }

    void Fill<T>(IapType type, string sectionName)
        where T : ShopBaseItem, new()
    {
        var section = Find($"{ShopRoot}/{sectionName}");
        // The section is shown from inside the loop, so one without available products stays
        // hidden along with its heading.
        foreach (var product in Shop.GetProducts(type).Where(product => product.available))
        {
            section.Active = true;
            new T().Build(section, product);
        }
    }

    void PlayVideo()
    {
        ADMgr.CloseShopVideo = false;
        ADMgr.ShowIfAllowed(
            AdType.Reward,
            ADLocation.InShopVideo,
            Reward,
            closeCallback: ShowVideoWhileAllowed,
            failCallback: ShowVideoWhileAllowed
        );
    }

    /// <summary>
    /// The row that leads here shows only while curReward is set, which is why it is taken as
    /// present.
    /// </summary>
    void Reward()
    {
        List<ItemData> itemDatas =
        [
            .. curReward!.ToItems().Select(line => new ItemData(line.itemType, line.num, true)),
        ];
        CommonRewardDialog.Show(itemDatas, curReward.Title, ItemSource.InShopVideo);
        isSeen = true;
    }

    /// <summary>The video's row stands only while its placement would play it, so that its limits hold.</summary>
    void ShowVideoWhileAllowed()
    {
        // The advert's callbacks can arrive after the window has closed, when there is no row left
        // to switch.
        if (HasView)
            SetActive(VideoRow, CanOfferVideo);
    }

    void RefreshAdIcon()
    {
        SetActive($"{ShopRoot}/Shop_RemoveAD_Item", !DataMgr.IsRemoveAd);
        ShowVideoWhileAllowed();
    }
}
