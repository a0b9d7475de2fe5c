/*
 * Covers the offer of extra bees that opens before a level: who gets it, what an advert or coins
 * pay for, and when it stays away. AtOffer prepares the player and enters level 7 through
 * IsOffered, so a test starts with the window already open. From there it presses the advert or
 * coin button, or closes the window, and reads payments, bees flown and the saved flags. Calling
 * IsOffered again enters the level anew, which is how the tests learn whether the offer returns.
 */
using Quorvane.Game.Tests.Accounts;
using static Quorvane.Game.Tests.Offers.OfferGame;

namespace Quorvane.Game.Tests.Offers;

public class BeeOfferTests
{
    const string AdButton = "AD_Btn/BtnPlay/BtnPress";
    const string CoinButton = "Coin_Btn/BtnPlay/BtnPress";

    /// <summary>The placement has no cool-down, so that only the offer's own rules keep it away.</summary>
    static GameDriver AtOffer(object? remote = null, int bees = 0, int most = 9, bool signedIn = false)
    {
        var placement = new ADConfig
        {
            ID = 4,
            IsOpen = true,
            DayMaxCount = most,
            Probability = 100,
        };
        var game = BeforeLevel(new GameSetup().WithTable("adconfig", placement).WithRemote(remote ?? new { }));
        // The earliest possible date means that the offer has not been switched off, so it can
        // appear at once.
        Local.GetCBBDisableTime.Value = DateTime.MinValue;
        ItemMgr.SetItemCount(EItemType.Bee, bees);
        if (signedIn)
        {
            game.SignIn();
            game.TapWhenReady("NewPlayerLoginSuccessDialog/Content/Get/BtnPress");
            game.TapWhenReady("CommonBtn/BtnPress");
            // Signing in brings windows of its own. They must be gone first, because IsOffered
            // accepts the bee window only when it is the sole one open.
            game.WaitUntil(() => game.Windows is []);
        }
        Assert.True(IsOffered(game));
        return game;
    }

    [Fact]
    public void A_head_start_taken_on_one_device_is_not_offered_again_on_the_other()
    {
        using var phone = AtOffer(signedIn: true);
        phone.Take(AdButton, Advert.Watched);
        phone.WaitUntilTyping();
        phone.Pause();
        // Waits until the use of level 7's offer has reached the cloud, since the second device
        // can learn of it from nowhere else.
        phone.WaitUntil(() => (bool?)phone.CloudCopy()?["BeeOfferUsed"]?["7"] == true);

        // The second device keeps the setup's tables and remote values but starts with no saved
        // data of its own.
        var setup = phone.Setup with { DataFolder = null, Prefs = [], Documents = [], Arrange = null };
        using var tablet = phone.SecondDevice(setup).AtHome();
        tablet.SignIn();
        tablet.Keep("Cloud");
        tablet.TapWhenReady("LoginSuccessDialog/Content/Get/BtnPress");
        tablet.WaitUntil(() => tablet.Windows is []);
        // Clears the switch-off time on this device too, so that a missing offer can be put down
        // to the synced use.
        Local.GetCBBDisableTime.Value = DateTime.MinValue;

        Assert.False(IsOffered(tablet));
    }

    /// <summary>
    /// Not a plain query: it enters level 7 and leaves the game there, with the window open if the
    /// answer is true. A false answer costs the full four seconds of waiting.
    /// </summary>
    static bool IsOffered(GameDriver game)
    {
        game.EnterLevel(7);
        return game.TryWaitUntil(() => game.Windows is [nameof(ThemedPuzzleCBBeeDialog)], seconds: 4);
    }

    static int BeesFlown(GameDriver game)
    {
        game.WaitUntilTyping();
        return game.Session!.BeeUsedCount();
    }

    /// <summary>
    /// The player owns 4 bees and 3 fly as usual, leaving 1. A watched advert makes that 4 + 2 = 6,
    /// of which 5 fly, so again 1 is left.
    /// </summary>
    [Theory]
    [InlineData(Advert.Watched, "ClassicBeforeBeeVideo: 2 bee", 5)]
    [InlineData(Advert.ClosedEarly, "", 3)]
    [InlineData(Advert.Missing, "", 3)]
    [InlineData(Advert.Fails, "", 3)]
    public void Only_the_whole_advert_adds_two_bees_to_the_usual_three(Advert advert, string paid, int flown)
    {
        using var game = AtOffer(bees: 4);
        Assert.False(game.Sees(CoinButton));

        game.Take(AdButton, advert);
        Assert.Equal(paid, game.Paid());
        if (advert != Advert.Watched)
        {
            // The level's clock must stand still while the offer is open, even after a failed
            // advert. It starts to run once the window is closed, as the last assertion shows.
            Assert.Equal(0, game.Session!.ProgressData.totalUsedSeconds);
            game.TapWhenReady("CloseBtn/BtnPress");
        }

        Assert.Equal((flown, 1), (BeesFlown(game), Owned(EItemType.Bee)));
        Assert.Equal(advert == Advert.Watched, DataMgr.BeeOfferUsed[7]);
        Assert.True(game.Session!.ProgressData.totalUsedSeconds > 0);
    }

    [Fact]
    public void An_advert_cut_short_can_be_tried_again_only_while_its_placement_allows()
    {
        // Four presses meet a daily limit of two: the counter stops at 2, nothing is paid, and the
        // coin button takes the place of the advert button.
        using var game = AtOffer(most: 2);
        game.CutAdvertsShort(AdButton, presses: 4);

        Assert.Equal((false, true), (game.Sees(AdButton), game.Sees(CoinButton)));
        Assert.Equal(("", 2), (game.Paid(), Preferences.GetInt("ADTodayShowCount4")));
    }

    [Fact]
    public void Twenty_five_coins_buy_the_bees_once_and_fewer_open_the_shop()
    {
        using var game = AtOffer(new { CBBeeCoinIsOpen = "0" });
        // One coin short of the price of 25, so the press leads to the shop, takes nothing and
        // records where the visit came from.
        ItemMgr.SetItemCount(EItemType.Coin, 24);
        game.TapWhenReady(CoinButton);
        game.TapWhenReady("ButtonBack/BtnPress");
        Assert.Equal((24, BQUserBuyEntry.ClassicBeforeBee), (Coins, BQReport.userBuyEntry));

        ItemMgr.SetItemCount(EItemType.Coin, 25);
        game.TapWhenReady(CoinButton);
        // A second press straight after the first must not buy again: the log holds a single
        // purchase of two bees.
        game.Tap(CoinButton);

        Assert.Equal((0, "ClassicBeforeBeeCoin: 2 bee"), (Coins, game.Paid()));
        Assert.Equal("ClassicBeforeBee", (string?)game.Rows("ItemConsume")[0]["item_type"]);
        // No bees were owned beforehand, so the two that fly are the two bought.
        Assert.Equal(2, BeesFlown(game));
        Assert.False(IsOffered(game));
    }

    [Fact]
    public void A_declined_offer_comes_back_unless_it_was_switched_off_for_twelve_hours()
    {
        using var game = AtOffer();
        game.TapWhenReady("CloseBtn/BtnPress");
        Assert.True(IsOffered(game));

        game.TapWhenReady("Toggle");
        game.Tap("CloseBtn/BtnPress");
        // The switch-off outlasts a return after 11.9 hours, and the further 0.1 completes the
        // twelve.
        game.ComeBack(TimeSpan.FromHours(11.9));
        Assert.False(IsOffered(game));

        game.Skip(TimeSpan.FromHours(0.1));
        Assert.True(IsOffered(game));
    }

    [Fact]
    public void Coins_stand_in_for_an_advert_that_went_missing_as_the_window_opened()
    {
        // Goes round AtOffer, because the adverts have to fail right after the window appears,
        // before it has settled. Half a second later the buttons must have changed over.
        using var game = BeforeLevel();
        Local.GetCBBDisableTime.Value = DateTime.MinValue;
        Puzzles.EnterThemedPuzzleGame(7);
        game.WaitForWindow(nameof(ThemedPuzzleCBBeeDialog));
        game.SetService(Service.Adverts, ServiceState.Down);
        game.Wait(0.5);

        Assert.Equal((false, true), (game.Sees(AdButton), game.Sees(CoinButton)));
    }
}
