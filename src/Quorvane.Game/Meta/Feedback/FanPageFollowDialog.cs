namespace Quorvane.Game.Meta;

/// <summary>Invites the player to the game's fan page, and pays when they come back from it.</summary>
public sealed class FanPageFollowDialog : BaseWindow
{
    const int RewardId = 7001;

    readonly RewardConfig config = SystemManager.ShopSystem.GetRewardConfigByID(RewardId) ?? new();

    /// <summary>The reward that a visit has earned, to be shown when the player comes back.</summary>
    PendingReward? owed;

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

    /// <summary>The visit is marked in the frame that stores its reward as owed, once however often it is pressed.</summary>
    void Visit()
    {
        owed ??= CommonRewardDialog.Owe(itemDatas, config.Title, ItemSource.FanPage);
        DataMgr.localData.FanPageFollowClick.Value = true;
        ReportMgr.FanPageFollowClick();
        EventDispatcher.TriggerEvent(GlobalEvents.RefreshFanPageBtn, false);
        CommonUtil.OpenAddress(Const.FBLoginUrl);
    }

    void OnPause(bool pause)
    {
        if (pause || owed is not { } reward)
            return;
        owed = null;
        CommonRewardDialog.Show(reward.items, reward.title, reward.itemSource, pendingReward: reward);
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
