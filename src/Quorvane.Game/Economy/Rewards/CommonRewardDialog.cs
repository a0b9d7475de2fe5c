namespace Quorvane.Game.Economy;

/// <summary>
/// The "you got" window. A reward is stored as pending from the moment the window is asked for, and is paid when the
/// player claims it; one that is never claimed comes back on the home screen.
/// </summary>
public sealed partial class CommonRewardDialog : ChimingWindow
{
    const int TilesInRow = 3;

    readonly List<CommonRewardItem> tiles = [];
    ItemData? adItem;
    bool isClaimed;

    /// <summary>The reward that this window shows.</summary>
    public PendingReward? pendingReward { get; private set; }

    public override bool isSingle => false;

    Node ClaimButton => Find("Content/UI/Btn/CommonBtn");
    Node VideoButton => Find("Content/UI/Btn/VideoBtn");

    /// <param name="adItem">A bonus to offer for watching an advert at <paramref name="location"/>.</param>
    /// <param name="pendingReward">A stored entry to show again, in place of a new one.</param>
    /// <param name="chest">The chest of the journey that a new entry pays.</param>
    public static void Show(
        List<ItemData> itemDatas,
        string? title,
        ItemSource itemSource,
        ItemData? adItem = null,
        ADLocation location = ADLocation.None,
        PendingReward? pendingReward = null,
        JourneyChest? chest = null
    ) => UIMgr.Open<CommonRewardDialog>(itemDatas, title, itemSource, adItem, location, pendingReward, chest);

    /// <summary>Shows a row of the reward table. Its bonus is offered only when a placement is given.</summary>
    public static void Show(
        RewardConfig row,
        ItemSource itemSource,
        ADLocation location = ADLocation.None,
        JourneyChest? chest = null
    )
    {
        var bonus = location == ADLocation.None ? null : new ItemData((EItemType)row.ADItem, row.ADItemCount, true);
        Show(row.ToItems(), row.Title, itemSource, bonus, location, chest: chest);
    }

    // The giver marks the reward as given in this same frame, so the entry cannot wait for the view.
    public override void OnRequested(object?[] objs)
    {
        if (objs is not [List<ItemData> lines, var title, ItemSource source, ..])
            return;
        lines.Sort((a, b) => a.itemType.CompareTo(b.itemType));
        var location = objs.ElementAtOrDefault(4) as ADLocation?;
        adItem = location is null ? null : objs[3] as ItemData;
        pendingReward =
            objs.ElementAtOrDefault(5) as PendingReward
            ?? Store(
                new(title as string, lines, source, location ?? ADLocation.None, PurchaseMgr.curOrderId)
                {
                    sale = PurchaseMgr.curSale,
                    chest = objs.ElementAtOrDefault(6) as JourneyChest,
                }
            );
    }

    public override void OnCreatedAsync(object?[] objs)
    {
        if (pendingReward is not { } reward)
        {
            UITips.Show("参数错误！第3个参数必须填道具来源", TipsPosition.Center, 3);
            Close();
            return;
        }
        var offersBonus = adItem is { num: >= 1 } && ADMgr.CanShow(AdType.Reward, reward.adLocation);
        if (reward is { items: [], adItem: null } && !offersBonus)
        {
            Pay(reward);
            Close();
            return;
        }

        transform.Get<Sorting>().Order = OrderBehindOlderWindows();
        base.OnCreatedAsync(objs);
        SoundMgr.PlaySFX("Home/GiftDialog.wav");
        SetText("Content/UI/Text_Title", reward.title);
        Get<Image>("Content/UI/Crest/Icon").Sprite = Kit.Sprite(CrestOf(reward.itemSource));
        Find("Content/UI/Crest").AddChild(Effects.StarBurst()).SiblingIndex = 0;
        ShowOpeningCounts();
        BuildTiles(reward);

        ClaimButton.Get<Button>("BtnPress").Clicked += () => Claim(reward);
        VideoButton.Get<Button>("BtnPress").Clicked += () =>
            ADMgr.ShowIfAllowed(AdType.Reward, reward.adLocation, () => AddBonus(reward), failCallback: WithdrawBonus);
        VideoButton.Get<Label>("BtnPress/Img_Bg/Icon/Text").Text = $"+{adItem?.num}";
        VideoButton.Get<Image>("BtnPress/Img_Bg/Prize").Sprite = Kit.Sprite((adItem?.itemType ?? default).IconName);
        VideoButton.Active = offersBonus;
    }

    /// <summary>Every tile asks once, so windows under this one may close too; they come back on the home screen.</summary>
    static void CloseOldest() => UIMgr.Close<CommonRewardDialog>();

    /// <summary>A claim closes the oldest reward window, so that one must be in front: 99 for the first, then 98.</summary>
    int OrderBehindOlderWindows() =>
        UIMgr.Live.TakeWhile(view => view != this).OfType<CommonRewardDialog>().LastOrDefault()
            is { HasView: true } older
            ? Math.Max(1, older.transform.Get<Sorting>().Order - 1)
            : 99;

    void BuildTiles(PendingReward reward)
    {
        var (top, bottom) = (Row("Layout_Top"), Row("Layout_Bottom"));
        List<ItemData> lines = reward.adItem is { } bonus ? [.. reward.items, bonus] : reward.items;
        foreach (var line in lines.Skip(tiles.Count))
            tiles.Add(CommonRewardItem.Create(line, tiles.Count < TilesInRow ? top : bottom));
        bottom.Active = tiles.Count > TilesInRow;
        bottom.Scaled(TilesInRow / (float)Math.Max(TilesInRow, bottom.Children.Count));

        Node Row(string name) => Find($"Content/UI/Reward_root/{name}");
    }

    void AddBonus(PendingReward reward)
    {
        reward.adItem = adItem;
        DataMgr.Save();
        if (!HasView)
            return;
        VideoButton.Active = false;
        BuildTiles(reward);
    }

    /// <summary>The bonus stays on offer after an advert that was cut short, until a press finds its rules refusing.</summary>
    void WithdrawBonus()
    {
        if (HasView)
            VideoButton.Active = false;
    }

    void Claim(PendingReward reward)
    {
        if (isClaimed)
            return;
        isClaimed = true;
        Pay(reward);
        Collect();
    }
}
