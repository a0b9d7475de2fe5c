/*
 * Shows the gift from one reward row and, when an advert is available, a second button that pays
 * from another row. Either button ends in the inherited Pay, which calls MarkTaken, opens the
 * reward window and closes this one.
 */
namespace Quorvane.Game.Economy;

/// <summary>The travel funds that follow the second level. An advert doubles them.</summary>
public sealed class SubsidyDialog : FundsWindow
{
    const int RewardId = 6001;
    const int DoubledRewardId = 9004;
    const string AdButton = "Content/Buttons/AdRewardBtn";

    public override void OnCreatedAsync(object?[] objs)
    {
        // Without the row, a blank reward keeps the window usable, and collecting it still clears
        // SubsidyOwed.
        var funds = Row(RewardId) ?? new();
        ShowFunds(funds);
        OnClick("Content/Buttons/OKBtn/BtnPress", () => Pay(funds, ItemSource.TravelFunds));
        // The doubled amounts are read from row 9004, not calculated, so both rows must be changed
        // together. If the advert or that row is missing, the button goes and the text stops
        // promising a video.
        if (ADMgr.CanShow(AdType.Reward, ADLocation.NewcomerRewardDouble) && Row(DoubledRewardId) is { } doubled)
            OnClick($"{AdButton}/BtnPress", () => WatchFor(doubled));
        else
        {
            SetActive(AdButton, false);
            SetText("Content/Text_Description", "These are your travel funds!");
        }
    }

    /// <summary>
    /// Runs however the window is closed, so the daily screen's event does not depend on a payment.
    /// </summary>
    public override void OnDestroy() => EventDispatcher.TriggerEvent(GlobalEvents.ShowDailyGui);

    protected override void MarkTaken() => DataMgr.SubsidyOwed = false;

    /// <summary>The plain funds stay on offer when the advert is refused or fails to appear.</summary>
    void WatchFor(RewardConfig doubled) =>
        ADMgr.ShowIfAllowed(
            AdType.Reward,
            ADLocation.NewcomerRewardDouble,
            closeCallback: () => PayForAdvert(doubled, ItemSource.NewcomerRewardDouble),
            failCallback: () => SetActive(AdButton, false)
        );

    /// <summary>
    /// The names here must match the paths used in OnCreatedAsync and ShowFunds.
    /// </summary>
    [View("Basic/SubsidyDialog.prefab")]
    static Node Template() =>
        Kit.CrestedDialog(
            "Travel Funds",
            "suitcase",
            [
                .. Funds(),
                Kit.Body("Text_Description", "A little something for the road.\nWatch a video to double it!"),
                Kit.Column(
                    "Buttons",
                    28,
                    Kit.Button("OKBtn", "Collect", Tone.Leaf),
                    OfferKit.AdButton("AdRewardBtn", "Collect ×2", Tone.Sky)
                ),
            ]
        );
}
