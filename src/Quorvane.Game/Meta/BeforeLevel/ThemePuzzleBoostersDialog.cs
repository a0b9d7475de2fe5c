/*
 * Runs the booster choice before a level. Opening the window wires the buttons, fills the theme
 * heading, lets Unlock set which boosters are available, and then has OfferCards price them. A
 * press on a card goes through Flip, which checks the unreserved coins and raises an event that
 * brings ShowSelection up to date. A change in coins or lightnings prices the cards again. Nothing
 * is paid while choosing; that starts with Play.
 */
namespace Quorvane.Game.Meta;

/// <summary>Lets the player choose what to bring into the coming level: extra bees, and the lightning.</summary>
public sealed partial class ThemePuzzleBoostersDialog : ChimingWindow
{
    const int coinNum = 50;
    const int lightningNum = 175;
    const string HelpButton = "Content/Top/ButtonHelp";
    const string PlayButton = "Content/Play/BtnPlay/BtnPress";

    bool canShowBeeBooster;
    bool canShowLightningBooster;

    /// <summary>The bees are paid with an advert.</summary>
    bool canShowAD;

    static LocalData Local => DataMgr.localData;
    static int Coins => ItemMgr.GetItemCountByType(EItemType.Coin);
    static int Lightnings => ItemMgr.GetItemCountByType(EItemType.Lightning);

    BoosterCard Bee => Get<BoosterCard>("Content/Layout/BoostersBee");
    BoosterCard Lightning => Get<BoosterCard>("Content/Layout/BoostersLight");
    WalletBar Wallet => Get<WalletBar>("Content/Top");
    /// <summary>
    /// An advert brings one bee, while 50 coins bring two, so canShowAD must be settled before this
    /// is read.
    /// </summary>
    int beeNum => canShowAD ? 1 : 2;

    /// <summary>The coins that no switched-on booster has spoken for.</summary>
    int tmpCoin => Coins - Bee.Reserved - Lightning.Reserved;

    public override void OnCreatedAsync(object?[] objs)
    {
        base.OnCreatedAsync(objs);
        gameObject.Listen(GlobalEvents.SelectedBoosters, ShowSelection);
        gameObject.Listen<EItemType, int>(GlobalEvents.OnItemNumChanged, OnItemNumChanged);
        Bee.OnPress(BeeOffBtnClick, BeeOnBtnClick);
        Lightning.OnPress(LightningOffBtnOnClick, LightningOnBtnOnClick);
        OnButton(HelpButton + "/BtnPress", HelpBtnClick);
        OnButton("Content/Top/ButtonBee/BtnPress", BeeBtnClick);
        OnButton(PlayButton, PlayBtnClick);

        // Show chooses the picture only if ImageSprite is set, so a level that names an image but
        // has no sprite yet is told to load it first.
        if (HiddenTheme.Level is { ImageSprite: null, ThemeImage.Length: > 0 } level)
            level.LoadLocalImage();
        HiddenTheme.Show(Find("Content"));
        // Unlock has to come before OfferCards, which reads the two flags it sets.
        Unlock();
        OfferCards();
    }

    /// <summary>Decides what the player has come far enough to see.</summary>
    void Unlock()
    {
        var isDaily = SystemManager.ThemedPuzzleSystem.IsDaily;
        var finished = isDaily
            ? DailySystem.Instance.GetCompleteLevelsCount()
            : SystemManager.ThemedPuzzleSystem.GetCompleteLevelsCount();
        // Comparing with a missing config's null gives false, so without offer terms or an advert
        // config the bee booster stays locked.
        canShowBeeBooster =
            OfferTerms.Current is { } terms
            && finished >= SystemManager.ShopSystem.GetADConfig(terms.BeeVideo)?.BeginLevel;
        canShowLightningBooster =
            ConfigMgr.GetConfig("CBLIsOpen").BooleanValue && finished >= ConfigMgr.GetConfig("CBLBeginLevel").LongValue;
        // The status line goes together with the cards: one unlocked booster is enough to show
        // both.
        Find("Content/Layout").Active = Find("Content/Status").Active = canShowBeeBooster || canShowLightningBooster;

        // One sign is enough here: a daily level, the bee guide seen, at least two levels
        // finished, or a bee in hand. The counter still waits for GuideFirstEnter as well.
        var knowsBees =
            isDaily || Local.GuideBeeInGame || finished > 1 || ItemMgr.GetItemCountByType(EItemType.Bee) > 0;
        Wallet.Bees.Active = Local.GuideFirstEnter && knowsBees;
        Find(HelpButton).Active = Wallet.Coins.Node.Active = Local.GuideFirstEnter;
    }

    /// <summary>
    /// Runs at opening and again when coins or lightnings change, since either can alter a price or
    /// what the player can afford.
    /// </summary>
    void OfferCards()
    {
        if (canShowBeeBooster)
            OfferBees();
        if (canShowLightningBooster)
            OfferLightning();
        ShowSelection();
    }

    void OfferBees()
    {
        // Set first, because beeNum, the label and the price below all depend on it.
        canShowAD = ExtraBees.CanWatch;
        Bee.Node.Get<Label>("Bee/Text").Text = $"Extra<size=60>{beeNum}</size>";
        Bee.Node.Find("Img_Watch").Active = canShowAD;
        Bee.Offer(canShowAD ? "WATCH AD" : $"ONLY {coinNum}", canShowAD ? 0 : coinNum, Coins);
    }

    void OfferLightning()
    {
        // Counts the horizontal questions among the level's answered ones. Outside the main mode
        // there is no level here, so the count is 0.
        var wordCount = HiddenTheme.Level?.AnsweredQuestions().Count(question => question.IsHorizontal) ?? 0;
        Lightning.Node.Get<Label>("Light/Text").Text = $"Show  <size=42>{wordCount}</size>\nletters";
        Lightning.Node.Get<Label>("RedPoint/Text").Text = $"{Lightnings}";
        Lightning.Node.Find("RedPoint").Active = Lightnings > 0;
        // The order matters: the free use comes before the stock, and the stock before coins. A
        // player who holds 3 lightnings but has not taken the free one sees FREE!, and 175 coins
        // are asked only when both are gone.
        var (label, price) =
            !DataMgr.FreeLightningTaken ? ("FREE!", 0)
            : Lightnings > 0 ? ("USE IT NOW", 0)
            : ($"ONLY {lightningNum}", lightningNum);
        // Coins reserved for bees are left out. With 200 coins and 50 reserved, the card is
        // offered against 150, which is short of 175.
        Lightning.Offer(label, price, Coins - Bee.Reserved);
    }

    static void HelpBtnClick() => UIMgr.Open<HowToPlayDialogUI>();

    static void BeeBtnClick() => UIMgr.Open<HoneyBeeDialogUI>();

    void BeeOffBtnClick() => Flip(Bee, ExtraBees.OpenShop);

    void BeeOnBtnClick() => Flip(Bee);

    void LightningOffBtnOnClick() => Flip(Lightning, () => UIMgr.Open<ShopDialog>());

    void LightningOnBtnOnClick() => Flip(Lightning);

    /// <summary>
    /// Switching a card off needs no coins. Switching it on needs tmpCoin to cover the price, and
    /// an equal amount is enough; otherwise the card stays off and whenCoinsLack runs. With 200
    /// coins and the bees on at 50, 150 are left, so the 175 lightning leads to the shop instead.
    /// </summary>
    void Flip(BoosterCard card, Action? whenCoinsLack = null)
    {
        LoadingUI.Block(autoClose: true, time: 0.06f);
        SoundMgr.PlaySFX(ButtonSound);
        if (card.IsOn || tmpCoin >= card.Price)
            card.Turn(!card.IsOn);
        else
            whenCoinsLack?.Invoke();
        // Raised after a refusal too; ShowSelection only reads the cards, so running it again
        // changes nothing.
        EventDispatcher.TriggerEvent(GlobalEvents.SelectedBoosters);
    }

    /// <summary>
    /// The video icon on Play warns that pressing it will start an advert, so it needs both the
    /// advert offer and the bees switched on.
    /// </summary>
    void ShowSelection()
    {
        var selected = (Bee.IsOn ? 1 : 0) + (Lightning.IsOn ? 1 : 0);
        var status = Get<Label>("Content/Status/Text");
        status.Text = selected > 0 ? $"{selected} Boosters Selected" : "Select Your Boosters:";
        status.Color = selected > 0 ? Tone.Leaf.Top : Color.White;
        SetActive($"{PlayButton}/Img_Watch_1", canShowAD && Bee.IsOn);
    }

    /// <summary>
    /// The bee counter is redrawn for every item type, but a change in bees alone does not price
    /// the cards again.
    /// </summary>
    void OnItemNumChanged(EItemType type, int change)
    {
        Wallet.ShowBees();
        if (type is EItemType.Coin or EItemType.Lightning)
            OfferCards();
    }
}
