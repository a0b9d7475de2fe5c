using static Quorvane.Game.Tests.Offers.OfferGame;

namespace Quorvane.Game.Tests.Offers;

public class BeforeLevelWindowTests
{
    const string Play = "BtnPlay/BtnPress";

    readonly List<string> brought = [];

    GameDriver AtBoosters(int coins, bool hasAdvert, bool isLightningFree = false, int lightnings = 0)
    {
        var game = BeforeLevel(new GameSetup().WithRemote(new { CBLIsOpen = "true", CBLBeginLevel = "6" }));
        game.Open(7);
        game.SetService(Service.Adverts, hasAdvert ? ServiceState.Up : ServiceState.Down);
        ItemMgr.SetItemCount(EItemType.Coin, coins);
        ItemMgr.SetItemCount(EItemType.Lightning, lightnings);
        DataMgr.FreeLightningTaken = !isLightningFree;
        EventDispatcher.AddEventListener<int>(GlobalEvents.OnGetExtraBee, count => brought.Add($"{count} bees"));
        EventDispatcher.AddEventListener<bool, bool>(
            GlobalEvents.UsePreLightning,
            (_, isFree) => brought.Add(isFree ? "free lightning" : "lightning")
        );
        UIMgr.Open<ThemePuzzleBoostersDialog>();
        game.Wait(1);
        return game;
    }

    static string Cards(GameDriver game)
    {
        return $"{Card("BoostersBee")}, {Card("BoostersLight")}: {game.Text("Status/Text")}";

        string Card(string name) =>
            $"{game.Text($"{name}/Img_Common/Text_Consume")} {(game.Sees($"{name}/Check/BG1") ? "on" : "off")}";
    }

    [Theory]
    [InlineData(0, true, true, 0, "WATCH AD on, FREE! on: 2 Boosters Selected", "free lightning,1 bees", 0)]
    [InlineData(49, false, false, 1, "ONLY 50 off, USE IT NOW on: 1 Boosters Selected", "lightning", 49)]
    [InlineData(225, false, false, 0, "ONLY 50 on, ONLY 175 on: 2 Boosters Selected", "2 bees,lightning", 175)]
    [InlineData(49, false, false, 0, "ONLY 50 off, ONLY 175 off: Select Your Boosters:", "", 49)]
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
        game.Wait(4);

        Assert.Equal((boosters, coinsLeft), (string.Join(',', brought), Coins));
        Assert.True(DataMgr.FreeLightningTaken);
        Assert.Empty(game.Windows);
    }

    [Fact]
    public void The_same_coins_cannot_be_promised_twice_and_new_coins_switch_the_cards_on()
    {
        using var game = AtBoosters(200, hasAdvert: false);
        game.TapWhenReady("BoostersLight/Check");
        game.TapWhenReady("ButtonBack/BtnPress");
        game.Wait(1);
        Assert.StartsWith("ONLY 50 on, ONLY 175 off", Cards(game));

        game.TapWhenReady("BoostersBee/Check");
        game.TapWhenReady("BoostersLight/Check");
        Assert.StartsWith("ONLY 50 off, ONLY 175 on", Cards(game));

        ItemMgr.AddItem(EItemType.Coin, 25, ItemSource.InShopBuy);
        Assert.Equal("ONLY 50 on, ONLY 175 on: 2 Boosters Selected", Cards(game));
    }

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
        game.WaitUntil(() => game.Session is { } session && session != first);

        Assert.False(game.Sees("BtnSure"));
    }

    [Fact]
    public void Leaving_the_boosters_without_play_brings_and_charges_nothing()
    {
        using var game = AtBoosters(225, hasAdvert: false);
        UIMgr.Get<ThemePuzzleBoostersDialog>()!.ExitAnim();
        Assert.NotEmpty(game.Windows);
        game.Wait(1);

        Assert.Empty(game.Windows);
        Assert.Equal((0, 225), (brought.Count, Coins));
    }
}
