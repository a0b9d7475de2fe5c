namespace Quorvane.Game.Economy;

/// <summary>The gift for a player who has been away: coins, and half an hour of free bees.</summary>
public sealed class BackGiftDialog : BaseWindow
{
    /// <summary>The stored state of a gift that has been set aside.</summary>
    public const int Waiting = 1;

    /// <summary>The stored state while the free bees run.</summary>
    public const int Claimed = 2;

    const int RewardId = 8001;

    public static bool IsDue => DataMgr.localData.BackGiftState == Waiting && Gift is not null;

    static RewardConfig? Gift => SystemManager.ShopSystem.GetRewardConfigByID(RewardId);

    public override void OnCreatedAsync(object?[] objs)
    {
        if (Gift is not { } gift)
            return;
        SetText("Content/Coin/Text_Num", $"+{gift.CoinCount}");
        OnClick("Content/CommonBtn", () => Claim(gift));
    }

    void Claim(RewardConfig gift)
    {
        DataMgr.localData.GetBackGiftTime.Value = Elapsed.Now;
        DataMgr.localData.BackGiftState.Value = Claimed;
        DataMgr.Save();
        List<ItemData> lines = [new(EItemType.Timelimit8Bee, 1), new(EItemType.Coin, gift.CoinCount)];
        CommonRewardDialog.Show(lines, gift.Title, ItemSource.BackGift);
        Close();
        EventDispatcher.TriggerEvent(GlobalEvents.RefreshBeeCountBar);
    }

    [View("Basic/BackGiftDialog.prefab")]
    static Node Template() =>
        Kit.CrestedDialog(
            "Welcome Back",
            "owl_cheer",
            [
                .. OfferKit.Pair(
                    OfferKit.Prize("Bee", EItemType.Timelimit8Bee, text: $"{Const.Timelimit8bee} min"),
                    OfferKit.Prize("Coin", EItemType.Coin, text: "+0")
                ),
                Kit.Body("Text_Description", "We missed you! Have some coins,\nand free bees for half an hour."),
                Kit.BareButton("CommonBtn", "Collect", Tone.Leaf),
            ]
        );
}
