/*
 * Builds a home screen button that opens SubsidyDownTimeDialog and shows or hides itself as the
 * offer changes. Refresh decides visibility on creation and whenever the countdown starts or ends.
 * The RefreshAdIcon event can only hide the button.
 */
namespace Quorvane.Game.Economy;

/// <summary>The home screen's way to the new player's offer, there for as long as the offer can be taken.</summary>
public sealed class NewPlayerRewardEntrance : Component
{
    static NewPlayerRewardTaskMgr Offer => NewPlayerRewardTaskMgr.Instance;

    public static Node View() =>
        Kit.Tappable(
                nameof(NewPlayerRewardEntrance),
                Kit.Tile("Tile", Tone.Honey, 44, Kit.Icon("Icon", "gift", 108).At(0, 12)).Sized(148, 158).At(0, 14),
                OfferCountdown.View("Time", 30).At(Anchor.Bottom, 0, 14)
            )
            .Sized(200, 190)
            .With(new NewPlayerRewardEntrance());

    public static void OnClick()
    {
        SoundMgr.PlaySFX(BaseObject.ButtonSound);
        UIMgr.Open<SubsidyDownTimeDialog>();
    }

    protected override void OnCreate()
    {
        // The countdown may already be running, in which case its start event has passed.
        Refresh();
        Node.Get<Button>(Kit.Press).Clicked += OnClick;
        Offer.OnCountDownStart += Refresh;
        Offer.OnCountDownEnd += Refresh;
        Node.Listen(GlobalEvents.RefreshAdIcon, HideIfAdvertsRemoved);
    }

    /// <summary>
    /// The offer is shared and does not belong to this node, so its events would go on calling a
    /// destroyed button.
    /// </summary>
    protected override void OnDestroy()
    {
        Offer.OnCountDownStart -= Refresh;
        Offer.OnCountDownEnd -= Refresh;
    }

    void Refresh() =>
        Node.Active =
            Offer.IsCountDown
            && ADMgr.CanShow(AdType.Reward, ADLocation.HomePageIconReward)
            && SystemManager.ShopSystem.GetRewardConfigByID(SubsidyDownTimeDialog.RewardId) is not null;

    /// <summary>
    /// With &amp;=, a button that Refresh has hidden stays hidden.
    /// </summary>
    void HideIfAdvertsRemoved() => Node.Active &= !DataMgr.IsRemoveAd;
}
