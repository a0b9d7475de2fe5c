namespace Quorvane.Game.Economy;

/// <summary>The new player's offer: one advert for a gift, while the countdown lasts.</summary>
public sealed class SubsidyDownTimeDialog : FundsWindow
{
    public const int RewardId = 9005;

    static NewPlayerRewardTaskMgr Offer => NewPlayerRewardTaskMgr.Instance;

    public override void OnCreatedAsync(object?[] objs)
    {
        var gift = Row(RewardId) ?? new();
        ShowFunds(gift);
        Offer.OnCountDownEnd += Close;
        OnClick("Content/CloseBtn/BtnPress", Close);
        OnClick("Content/AdBtn/BtnPress", () => WatchFor(gift));
        // The time can run out between the tap on the icon and the arrival of the view.
        if (!Offer.IsCountDown)
            Close();
    }

    public override void OnDestroy() => Offer.OnCountDownEnd -= Close;

    protected override void MarkTaken() => Offer.EndCountDown();

    void WatchFor(RewardConfig gift) =>
        ADMgr.ShowIfAllowed(
            AdType.Reward,
            ADLocation.HomePageIconReward,
            closeCallback: () => PayForAdvert(gift, ItemSource.HomePageIconReward),
            failCallback: () => Logger.LogError("Reward ad is not ready")
        );

    [View("Basic/SubsidyDownTimeDialog.prefab")]
    static Node Template() =>
        Kit.CrestedDialog(
            "Welcome Gift",
            "gift",
            [
                .. Funds(),
                Kit.Body("Text_Description", "Watch one video before the time\nruns out, and all this is yours."),
                OfferCountdown.View("Time", 44),
                OfferKit.AdButton("AdBtn", "Watch"),
                Kit.CloseButton(),
            ]
        );
}
