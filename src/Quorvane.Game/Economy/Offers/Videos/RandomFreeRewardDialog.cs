/*
 * Draws the prize when the window opens, lays out the prizes that could be drawn, and keeps the
 * drawn one in item until Accept. Accept asks for the advert, whose close callback passes prize
 * and session to PromoteVideoRewardDialog.Grant, which pays and opens the next window.
 */
namespace Quorvane.Game.Economy;

/// <summary>
/// Offers one of four prizes for an advert. Its arguments are the placement, what to do when the player accepts, what
/// to do when they decline, and the level's session.
/// </summary>
public sealed class RandomFreeRewardDialog : ChimingWindow
{
    const int Slots = VideoPrizes.Shown;
    const float SlotSpacing = 196;
    const string AcceptButton = "Content/OKBtn/BtnPress";

    ADLocation location;
    Action? watchAdCallBack;
    Action? noWatchAdCallBack;
    BaseGameManager? _gameManager;
    /// <summary>
    /// Null when no row can be drawn, for example when none has a positive weight; Accept checks
    /// for it.
    /// </summary>
    IngameVideoRewardConfig? item;

    public override void OnCreatedAsync(object?[] objs)
    {
        base.OnCreatedAsync(objs);
        location = objs.ElementAtOrDefault(0) as ADLocation? ?? ADLocation.None;
        watchAdCallBack = objs.ElementAtOrDefault(1) as Action;
        noWatchAdCallBack = objs.ElementAtOrDefault(2) as Action;
        _gameManager = objs.ElementAtOrDefault(3) as BaseGameManager;
        OnClick(AcceptButton, Accept);
        OnButton("Content/CloseBtn/BtnPress", Close + noWatchAdCallBack);

        (var prizes, item) = VideoPrizes.Draw(ConfigMgr.GetAll<IngameVideoRewardConfig>() ?? []);
        foreach (var (i, prize) in prizes.Index())
        {
            // Slots keep their Y and move sideways: two prizes stand at -98 and 98, four at -294,
            // -98, 98 and 294.
            var slot = Find($"Content/Coin_{i}");
            (slot.Active, slot.AnchoredPosition) = (true, new(SlotX(i, prizes.Count), slot.AnchoredPosition.Y));
            VideoPrizes.Show(slot, (EItemType)prize.RewardType, prize.RewardCount);
        }
    }

    /// <summary>The slots in use stand centred under the ribbon.</summary>
    static float SlotX(int slot, int count) => (slot - (count - 1) / 2f) * SlotSpacing;

    void Accept()
    {
        // With nothing to win the button is dimmed and disabled, and the window stays open for the
        // player to close.
        if (item is null)
        {
            Get<Button>(AcceptButton).Interactable = false;
            Find(AcceptButton).Alpha = 0.5f;
            return;
        }
        if (location is ADLocation.ClassicIngameRewardVideo or ADLocation.DailyThemeIngameRewardVideo)
            watchAdCallBack?.Invoke();
        List<ItemData> prize = [new((EItemType)item.RewardType, item.RewardCount, showAdIcon: true)];
        // The callback captures only locals, so it does not depend on this window, which is closed
        // below.
        var session = _gameManager;
        ADMgr.ShowIfAllowed(
            AdType.Reward,
            location,
            closeCallback: () => PromoteVideoRewardDialog.Grant(prize, session)
        );
        Close();
    }

    /// <summary>
    /// The slots float outside the column, so the gap of 238 holds their room: a slot with a 132
    /// disc is 132 * 1.8 = 237.6 high.
    /// </summary>
    [View("Basic/RandomFreeRewardDialog.prefab")]
    static Node Template() =>
        Kit.CrestedDialog(
            "Lucky Dip",
            "gift",
            [
                .. Enumerable
                    .Range(0, Slots)
                    .Select(i => OfferKit.AtHead(VideoPrizes.Slot($"Coin_{i}", 180, 132), SlotX(i, Slots)).Hidden()),
                Kit.Gap(238),
                Kit.Body("Text_Description", "Need a hand? Watch a video\nand win one of these."),
                OfferKit.AdButton("OKBtn", "Watch"),
                Kit.CloseButton(),
            ]
        );
}
