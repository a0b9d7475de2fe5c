namespace Quorvane.Game.Meta;

/// <summary>Invites the player to the game's fan page, and pays when they come back from it.</summary>
public sealed class FanPageFollowDialog : BaseWindow
{
    const int RewardId = 7001;

    readonly RewardConfig config = SystemManager.ShopSystem.GetRewardConfigByID(RewardId) ?? new();
    bool bClick;

    /// <summary>The bees come first on this card, unlike the other rewards.</summary>
    List<ItemData> itemDatas =>
        ItemData.Lines(
            (EItemType.Bee, config.BeeCount),
            (EItemType.Coin, config.CoinCount),
            (EItemType.Bulb, config.BulbCount),
            (EItemType.Finger, config.FingerCount),
            (EItemType.Lightning, config.LightningCount)
        );

    public override void OnCreatedAsync(object?[] objs)
    {
        Main.OnApplicationPauseEvent += OnPause;
        OnButton("Content/Get/BtnPress", Visit);
        OnButton("Content/CloseBtn/BtnPress", Close);
        foreach (var line in itemDatas)
            Find("Content/Rewards").AddChild(RewardTile(line));
    }

    public override void OnDestroy() => Main.OnApplicationPauseEvent -= OnPause;

    void Visit()
    {
        bClick = true;
        DataMgr.localData.FanPageFollowClick.Value = true;
        ReportMgr.FanPageFollowClick();
        EventDispatcher.TriggerEvent(GlobalEvents.RefreshFanPageBtn, false);
        Run.Current.Host.OpenAddress(Const.FBLoginUrl);
    }

    void OnPause(bool pause)
    {
        if (pause || !bClick)
            return;
        bClick = false;
        CommonRewardDialog.Show(itemDatas, config.Title, ItemSource.FanPage);
        Close();
    }

    static Node RewardTile(ItemData line) =>
        Kit.Column(
            "Reward",
            0,
            Kit.Medallion("Disc", line.itemType.IconName, 136),
            Kit.Title("Count", $"+{line.num}", 48).Wide(140)
        );

    [View("Basic/FanPageFollowDialog.prefab")]
    static Node Template() =>
        Kit.CrestedDialog(
            "Follow Us",
            "gift",
            Kit.CloseButton(),
            Kit.Body("Text", "Visit our fan page for news and tips,\nthen come back for your gift."),
            Kit.Well("Rewards").Sized(Kit.CardInnerWidth, 250).With(new Row(8)),
            Kit.Button("Get", "Visit", Tone.Leaf, "thumb")
        );
}
