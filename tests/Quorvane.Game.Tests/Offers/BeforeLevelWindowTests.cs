/*
 * Covers the windows that can open around a level's start: the boosters, the theme's details and
 * the replay prompt. AtBoosters enters level 7, sets coins, adverts and lightnings, and then opens
 * the boosters window, whose cards take their first state from those amounts. Cards and Brought
 * turn the window and the level into short strings, so that one comparison covers a whole state.
 * The other tests use a small level and open their window directly.
 */
using static Quorvane.Game.Tests.Offers.OfferGame;

namespace Quorvane.Game.Tests.Offers;

public class BeforeLevelWindowTests
{
    const string Play = "BtnPlay/BtnPress";

    GameDriver AtBoosters(int coins, bool hasAdvert, bool isLightningFree = false, int lightnings = 0)
    {
        var game = BeforeLevel(new GameSetup().WithRemote(new { CBLIsOpen = "true", CBLBeginLevel = "6" }));
        // The level is entered before the amounts are set, and the window is opened last, so that
        // it finds the state the test asked for.
        game.Open(7);
        game.SetService(Service.Adverts, hasAdvert ? ServiceState.Up : ServiceState.Down);
        ItemMgr.SetItemCount(EItemType.Coin, coins);
        ItemMgr.SetItemCount(EItemType.Lightning, lightnings);
        DataMgr.FreeLightningTaken = !isLightningFree;
        UIMgr.Open<ThemePuzzleBoostersDialog>();
        game.Wait(1);
        return game;
    }

    /// <summary>What reached the level: its bees flown and owned, and whether the lightning struck each word.</summary>
    static string Brought(GameDriver game)
    {
        // The lightning opens the first letter of a word, so it has struck when each word's first
        // state is '1'.
        var struck = game.Board.Words.All(word => word.StateInfo[0] == '1');
        return $"{game.Session!.BeeUsedCount()} bees flown, {Owned(EItemType.Bee)} owned, {(struck ? "lightning" : "no lightning")}";
    }

    /// <summary>
    /// Writes each card as its price text with "on" or "off", followed by the status line. A card
    /// is on when its check mark's BG1 is visible.
    /// </summary>
    static string Cards(GameDriver game)
    {
        return $"{Card("BoostersBee")}, {Card("BoostersLight")}: {game.Text("Status/Text")}";

        string Card(string name) =>
            $"{game.Text($"{name}/Img_Common/Text_Consume")} {(game.Sees($"{name}/Check/BG1") ? "on" : "off")}";
    }

    /// <summary>
    /// Both cards cost 50 + 175 = 225, so 225 coins switch on both, and 49 neither unless an owned
    /// lightning or a free one stands in. The 2 coins left in the third row are earned by the two
    /// bees as they fill squares. An owned lightning is used before coins, which is why the second
    /// row keeps its 49.
    /// </summary>
    [Theory]
    [InlineData(0, true, true, 0, "WATCH AD on, FREE! on: 2 Boosters Selected", "0 bees flown, 1 owned, lightning", 0)]
    [InlineData(
        49,
        false,
        false,
        1,
        "ONLY 50 off, USE IT NOW on: 1 Boosters Selected",
        "0 bees flown, 0 owned, lightning",
        49
    )]
    [InlineData(
        225,
        false,
        false,
        0,
        "ONLY 50 on, ONLY 175 on: 2 Boosters Selected",
        "2 bees flown, 0 owned, lightning",
        2
    )]
    [InlineData(
        49,
        false,
        false,
        0,
        "ONLY 50 off, ONLY 175 off: Select Your Boosters:",
        "0 bees flown, 0 owned, no lightning",
        49
    )]
    public void Boosters_that_can_be_paid_start_switched_on_and_play_brings_them(
        int coins,
        bool hasAdvert,
        bool isLightningFree,
        int lightnings,
        string cards,
        string boosters,
        int coinsLeft
    )
    {
        using var game = AtBoosters(coins, hasAdvert, isLightningFree, lightnings);
        Assert.Equal(cards, Cards(game));
        Assert.Equal("Show  <size=42>3</size>\nletters", game.Text("Light/Text"));

        game.Tap(Play);
        game.Wait(8);

        // The lightning's coins are taken when it strikes, and the bees' coins are paid when their squares fill.
        Assert.Equal((boosters, coinsLeft, 0), (Brought(game), Coins, Owned(EItemType.Lightning)));
        Assert.True(DataMgr.FreeLightningTaken);
        Assert.Empty(game.Windows);
    }

    [Fact]
    public void The_same_coins_cannot_be_promised_twice_and_new_coins_switch_the_cards_on()
    {
        // With 200 coins the bees' 50 leave 150, too little for the lightning at 175, so pressing
        // its card opens a window to go back from and switches nothing on.
        using var game = AtBoosters(200, hasAdvert: false);
        game.TapWhenReady("BoostersLight/Check");
        game.TapWhenReady("ButtonBack/BtnPress");
        game.Wait(1);
        Assert.StartsWith("ONLY 50 on, ONLY 175 off", Cards(game));

        // Giving up the bees frees their coins for the lightning. That leaves 25, which is now too
        // little for the bees.
        game.TapWhenReady("BoostersBee/Check");
        game.TapWhenReady("BoostersLight/Check");
        Assert.StartsWith("ONLY 50 off, ONLY 175 on", Cards(game));

        // 225 coins cover both cards, and the bees' card must come on by itself without a press.
        ItemMgr.AddItem(EItemType.Coin, 25, ItemSource.InShopBuy);
        Assert.Equal("ONLY 50 on, ONLY 175 on: 2 Boosters Selected", Cards(game));
    }

    /// <summary>
    /// The theme's name goes to a different label when the level has a picture, and the plain
    /// question is then hidden.
    /// </summary>
    [Theory]
    [InlineData(null, "TextQuestion/Text")]
    [InlineData("theme_space", "PictureQustion/Text")]
    public void The_theme_is_told_with_its_picture_if_it_has_one(string? picture, string label)
    {
        using var game = SmallLevel.Play(SmallLevel.Make(1, level => level.ThemeImage = picture));
        UIMgr.Open<ThemePuzzleThemeDetailsDialog>();
        game.Wait(0.5);
        Assert.Equal(("Shipped", picture is null), (game.Text(label), game.Sees("TextQuestion")));

        game.Tap(Play);
        Assert.Empty(game.Windows);
    }

    /// <summary>
    /// City 99 has no entry, so the text stays empty, yet the button must still start the level.
    /// </summary>
    [Theory]
    [InlineData(2, "<color=#81191C>Portugal-Porto</color>LEVEL 1")]
    [InlineData(99, "")]
    public void The_replay_prompt_names_the_level_and_starts_it_again(int city, string text)
    {
        using var game = SmallLevel.Play();
        var first = game.Session;
        UIMgr.Open<ThemedPuzzleChallengeItAgainDialog>(1, city);
        game.Tick(2);
        Assert.Equal(text, game.Text("Text_Level"));

        game.TapWhenReady("BtnSure/BtnPress");
        // A new session object shows that the level was begun again and not merely resumed.
        game.WaitUntil(() => game.Session is { } session && session != first);

        Assert.False(game.Sees("BtnSure"));
    }

    [Fact]
    public void Leaving_the_boosters_without_play_brings_and_charges_nothing()
    {
        // 225 coins are enough for both cards, so both are promised when the window is left.
        // Nothing may be charged, because coins are committed by Play alone.
        using var game = AtBoosters(225, hasAdvert: false);
        UIMgr.Get<ThemePuzzleBoostersDialog>()!.ExitAnim();
        // The window stays open while its closing animation runs and is gone within the next
        // second.
        Assert.NotEmpty(game.Windows);
        game.Wait(1);

        Assert.Empty(game.Windows);
        Assert.Equal(("0 bees flown, 0 owned, no lightning", 225), (Brought(game), Coins));
    }
}
