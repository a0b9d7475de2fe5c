/*
 * Sells two extra bees through ExtraBees, for an advert or for 25 coins. ShowOptions decides which
 * offers are visible, at opening and again after a refused advert. Both ways of paying mark the
 * offer used for the level id kept at opening and end in Leave. Leave also stores the pause if its
 * box is ticked, so a new way out of the window should go through it too.
 */
using System.Collections;

namespace Quorvane.Game.Meta;

/// <summary>Offers two more bees for the level that is about to start, for an advert or for coins.</summary>
public sealed class ThemedPuzzleCBBeeDialog : BaseWindow
{
    const int beeExtraCount = 2;
    const int coinSpentCount = 25;
    const string AdOption = "Content/PictureQustion/Layout/AD_Btn";
    const string CoinOption = "Content/PictureQustion/Layout/Coin_Btn";

    int currentLevel;

    public override void OnCreatedAsync(object?[] objs)
    {
        currentLevel = SystemManager.ThemedPuzzleSystem.currentLevelID;
        // A full advert marks the offer and closes the window, while a refusal redraws the
        // options, which can bring up the coin offer instead.
        OnClick($"{AdOption}/BtnPlay/BtnPress", () => ExtraBees.Watch(beeExtraCount, MarkUsedAndLeave, ShowOptions));
        OnClick($"{CoinOption}/BtnPlay/BtnPress", Buy);
        OnClick("Content/CloseBtn/BtnPress", Leave);
        ShowOptions();
    }

    /// <summary>The advert stays on offer after one that was cut short, until a press finds its rules refusing.</summary>
    void ShowOptions()
    {
        // An advert's callback can come when the window has no view left, and then there are no
        // nodes to switch.
        if (!HasView)
            return;
        var offersAdvert = ThemedPuzzleGameManager.AdOpenLevel() && ExtraBees.CanWatch;
        SetActive(AdOption, offersAdvert);
        // Coins are offered whenever the advert is not, so one way to pay always remains. Beside
        // an advert they also need CoinOpenLevel.
        SetActive(CoinOption, !offersAdvert || ThemedPuzzleGameManager.CoinOpenLevel());
    }

    void Buy()
    {
        // Checked before anything starts, because ExtraBees.Buy flies the coins even when the
        // payment is refused, and the window would then close without bees. Exactly 25 coins are
        // enough.
        if (ItemMgr.GetItemCountByType(EItemType.Coin) < coinSpentCount)
        {
            ExtraBees.OpenShop();
            return;
        }
        // The mask is not taken down again before the window closes, so a second press cannot pay
        // twice while the coins fly.
        SetActive("Mask_Block", true);
        var (wallet, target) = (Get<WalletBar>("Content/Top"), Find($"{CoinOption}/BtnPlay/BtnPress/Img_Coin"));
        // Redrawn before the payment, so the counter shows the bees held without the two being
        // bought.
        wallet.ShowBees();
        StartCoroutine(BuyAndLeave(wallet, target));
    }

    IEnumerator BuyAndLeave(WalletBar wallet, Node target)
    {
        // Leaving waits for the whole flight, which starts from this window's wallet strip and
        // ends at its coin button.
        yield return ExtraBees.Buy(beeExtraCount, coinSpentCount, wallet, target, MarkUsed);
        Leave();
    }

    /// <summary>In the frame that pays, so that the offer is never made again for bees that are stored already.</summary>
    void MarkUsed()
    {
        var used = DataMgr.BeeOfferUsed;
        // Only a level that already has an entry is marked. For any other nothing is added or
        // saved.
        if (used.ContainsKey(currentLevel))
        {
            used[currentLevel] = true;
            DataMgr.Save();
        }
    }

    void MarkUsedAndLeave()
    {
        MarkUsed();
        Leave();
    }

    void Leave()
    {
        // Read on each way out, after a purchase as well as on a plain close. An unticked box
        // leaves the stored time as it was.
        if (Get<Toggle>("Content/PictureQustion/Toggle").IsOn)
            DataMgr.localData.GetCBBDisableTime.Value = Elapsed.Now;
        Close();
    }

    /// <summary>
    /// The names under Content are the paths used by AdOption, CoinOption and the handlers. The bee
    /// counter is no button here, since this window has no handler for it.
    /// </summary>
    [View("ThemedPuzzle/ThemePuzzleCBBeeDialog.prefab")]
    static Node Template() =>
        Kit.Window(
            Kit.Card(
                    "Content",
                    WalletBar.View(sellsBees: false),
                    Kit.Ribbon("Ribbon", "Head Start", Tone.Honey),
                    Kit.Gap(12),
                    Kit.Column(
                        "PictureQustion",
                        32,
                        Kit.Title("Text", $"{beeExtraCount}  More  Bees"),
                        Swarm(),
                        Kit.Body("Text_Description", "Each bee reveals a letter\nand leaves a trail of coins."),
                        Kit.Column(
                            "Layout",
                            28,
                            Kit.Column("AD_Btn", 0, OfferKit.AdButton("BtnPlay", "Free")),
                            Kit.Column("Coin_Btn", 0, CoinButton())
                        ),
                        PauseBox()
                    ),
                    Kit.CloseButton()
                )
                .At(0, -80),
            Kit.BlockMask("Mask_Block")
        );

    /// <summary>
    /// The label follows beeExtraCount, but the two bees are drawn one by one, so a new count needs
    /// a new picture too.
    /// </summary>
    static Node Swarm() =>
        Kit.Well(
                "Bee",
                Kit.Icon("Hive", "hive", 200).At(-230, 0),
                Kit.Icon("First", "bee", 130).At(-30, 44).Turned(12),
                Kit.Icon("Second", "bee", 130).At(100, -40).Turned(-8),
                Kit.Title("Text", $"<size=35>x</size>{beeExtraCount}", 96).Wide(150).At(266, 0)
            )
            .Sized(Kit.CardInnerWidth, 270);

    /// <summary>
    /// The icon is renamed because Buy looks it up as the place where the coins land.
    /// </summary>
    static Node CoinButton() =>
        Kit.Button("BtnPlay", $"{coinSpentCount}", Tone.Sky, "coin")
            .Do(it => it.Find($"{Kit.Press}/Icon").Named("Img_Coin"));

    /// <summary>The words belong to the box, so that a tap on them ticks it too.</summary>
    static Node PauseBox()
    {
        // The box's own Toggle and PressLook give way to a pair on the outer node, which still
        // drives the box's checkmark. Leave reads that outer Toggle, so one left on the box would
        // take taps that Leave does not see.
        var box = Kit.Checkbox("Box", 56).Pin(Anchor.Left);
        box.Remove(box.Get<PressLook>());
        box.Remove(box.Get<Toggle>());
        var words = Kit.Caption("Label", $"Disable this feature for {Const.TimeCBBee} hours", 34).Fill(72, 0, 0, 0);
        return new Node("Toggle", box, words).Sized(660, 96).With(new Toggle(box.Find("Checkmark")), new PressLook());
    }
}
