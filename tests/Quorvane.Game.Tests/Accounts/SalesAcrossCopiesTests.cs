using static Quorvane.Game.Tests.Accounts.TwoDeviceTests;

namespace Quorvane.Game.Tests.Accounts;

/// <summary>A sale is paid once into whichever copy of the profile the player keeps, on however many devices it comes.</summary>
public sealed class SalesAcrossCopiesTests
{
    public enum BeforeTheChoice
    {
        OnlineThroughout,
        WindowStillOpen,
        CloudDownMeanwhile,
        RunStartedOffline,
        SignedOutAndIn,
    }

    /// <summary>
    /// The tablet's upload waits unseen while the phone buys 250 coins or the starter pack, whose sale its store hears
    /// of at once; then the phone learns of the newer copy, and the player takes it.
    /// </summary>
    [Theory]
    [InlineData(BeforeTheChoice.OnlineThroughout, false)]
    [InlineData(BeforeTheChoice.OnlineThroughout, true)]
    [InlineData(BeforeTheChoice.WindowStillOpen, false)]
    [InlineData(BeforeTheChoice.WindowStillOpen, true)]
    [InlineData(BeforeTheChoice.CloudDownMeanwhile, false)]
    [InlineData(BeforeTheChoice.RunStartedOffline, false)]
    [InlineData(BeforeTheChoice.SignedOutAndIn, false)]
    [InlineData(BeforeTheChoice.SignedOutAndIn, true)]
    public void Coins_bought_before_the_device_hears_of_a_newer_copy_are_paid_into_the_copy_taken(
        BeforeTheChoice before,
        bool starterPack
    )
    {
        using var phone = AccountSteps.SignedIn(levelsWon: 4);
        using var tablet = TakingOver(phone);
        Earn(tablet, 700);
        var isOffline =
            before
            is BeforeTheChoice.CloudDownMeanwhile
                or BeforeTheChoice.RunStartedOffline
                or BeforeTheChoice.SignedOutAndIn;
        if (before == BeforeTheChoice.RunStartedOffline)
        {
            phone.Restart(change: setup =>
                setup with
                {
                    Arrange = () => ServiceHealth.Set(Service.Cloud, ServiceState.Down),
                }
            );
            phone.Started();
        }
        else if (isOffline)
            phone.SetService(Service.Cloud, ServiceState.Down);

        phone.Enter();
        Economy.ShopTests.BuyCoins(
            phone,
            claim: before != BeforeTheChoice.WindowStillOpen,
            product: starterPack ? Economy.ShopTests.StarterPack : 101
        );
        var bought = starterPack ? 500 : 250;
        // The store has heard of the sale before the phone hears of the tablet's copy.
        phone.Wait(5);
        Assert.True(Economy.ShopTests.StoreHasHeardOfEverySale());
        if (before == BeforeTheChoice.SignedOutAndIn)
        {
            phone.InSettings().Choose("googleBtn");
            phone.TapWhenReady("Yes/BtnPress");
            phone.Settle();
        }
        if (isOffline)
        {
            phone.SetService(Service.Cloud, ServiceState.Up);
            phone.TakeExceptions();
        }
        if (before == BeforeTheChoice.SignedOutAndIn)
            phone.SignIn();
        phone.WaitForWindow(nameof(DataUpdateDialog));
        phone.Settle();
        // The window stays above the choice, and is claimed first.
        if (before == BeforeTheChoice.WindowStillOpen)
            phone.ClaimReward();
        phone.Keep("Cloud");
        TakeWhatIsShown(phone);

        Assert.Equal(700 + bought, Coins);
        phone.Restart(change: setup => setup with { Arrange = null });
        phone.Started().Settle();
        Assert.Equal((700 + bought, 700 + bought), (Coins, (int)phone.CloudCopy()!["Coin"]!));
        Assert.Empty(phone.Windows);
        UIMgr.Open<ShopDialog>();
        phone.Wait(1);
        Assert.NotEqual(starterPack, phone.Sees("Shop500_Breakice_Item"));
    }

    /// <summary>
    /// The phone's store hears nothing after a sale, which comes again to the tablet: the tablet pays it into its copy,
    /// and its store hears of it. The phone, still out of reach, then takes that copy.
    /// </summary>
    [Fact]
    public void A_sale_that_comes_again_to_another_device_is_not_paid_again_into_its_copy()
    {
        using var phone = AccountSteps.SignedIn(levelsWon: 4);
        using var tablet = TakingOver(phone);
        var before = Coins;
        phone.SetService(Service.Cloud, ServiceState.Down);
        Economy.ShopTests.BuyCoins(phone, storeAfterSale: ServiceState.Down);
        phone.TakeExceptions();

        tablet.Restart();
        tablet.Started();
        TakeWhatIsShown(tablet);
        Assert.Equal(before + 250, Coins);
        tablet.Wait(5);

        phone.SetService(Service.Cloud, ServiceState.Up);
        phone.WaitForWindow(nameof(DataUpdateDialog));
        phone.Settle();
        phone.Keep("Cloud");
        TakeWhatIsShown(phone);

        Assert.Equal(before + 250, Coins);
        phone.SetService(Service.Store, ServiceState.Up);
        phone.Restart();
        phone.Started().Settle();
        Assert.Equal((before + 250, before + 250), (Coins, (int)phone.CloudCopy()!["Coin"]!));
        Assert.Empty(phone.Windows);
    }

    /// <summary>
    /// The tablet buys 250 coins and uploads its copy; the phone, which has not seen it, keeps its own over it, and
    /// then the tablet takes the phone's.
    /// </summary>
    [Fact]
    public void Coins_bought_into_a_copy_that_the_player_overwrites_are_paid_into_the_copy_kept()
    {
        using var phone = AccountSteps.SignedIn(levelsWon: 4);
        using var tablet = TakingOver(phone);
        var before = Coins;
        Economy.ShopTests.BuyCoins(tablet);
        tablet.WaitUntil(() => (int?)tablet.CloudCopy()?["Coin"] == before + 250);

        RestartAndKeep(phone, "Local");
        Assert.Equal(before + 250, Coins);
        phone.WaitUntil(() => (int?)phone.CloudCopy()?["Coin"] == before + 250);

        RestartAndKeep(tablet, "Cloud");
        Assert.Equal(before + 250, Coins);
    }

    /// <summary>
    /// The phone buys 250 coins into a second account's copy, signs out and takes the first account's copy, which the
    /// tablet made: a sale that the second account's copy holds stays that copy's alone, and one that never reached it
    /// goes with the phone's progress into the copy taken.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sale_kept_in_another_accounts_copy_is_not_paid_into_the_copy_taken_after_signing_out(bool reached)
    {
        using var tablet = AccountSteps.SignedIn(levelsWon: 6);
        var first = Coins;
        tablet.Quit();
        using var phone = tablet.SecondDevice(tablet.Setup with { DataFolder = null, Prefs = [], Documents = [] });
        phone.AtHome(3);
        phone.SignInAs("Second");
        var second = DataMgr.PlatformId!;
        phone.TapWhenReady("NewPlayerLoginSuccessDialog/Content/Get/BtnPress");
        phone.TapWhenReady("CommonBtn/BtnPress");
        var before = Coins;
        phone.WaitUntil(() => (int?)phone.CloudCopy(second)?["Coin"] == before);
        if (!reached)
            phone.SetService(Service.Cloud, ServiceState.Down);
        Economy.ShopTests.BuyCoins(phone);
        phone.Wait(5);
        phone.SignOut();
        phone.SetService(Service.Cloud, ServiceState.Up);
        phone.TakeExceptions();

        phone.SignIn();
        phone.Keep("Cloud");
        TakeWhatIsShown(phone);
        Assert.Equal(reached ? (first, before + 250) : (first + 250, before), (Coins, Coin(phone, second)));
        phone.Restart();
        phone.Started().Settle();
        var kept = first + (reached ? 0 : 250);
        Assert.Equal((kept, kept), (Coins, Coin(phone, AccountSteps.Account)));
    }

    static int Coin(GameDriver game, string account) => (int)game.CloudCopy(account)!["Coin"]!;

    /// <param name="side">"Local" or "Cloud".</param>
    static void RestartAndKeep(GameDriver game, string side)
    {
        game.Restart();
        game.WaitForWindow(nameof(DataUpdateDialog));
        game.Settle();
        game.Keep(side);
        TakeWhatIsShown(game);
    }

    /// <summary>Claims each window that comes, until the screen rests without one.</summary>
    static void TakeWhatIsShown(GameDriver game)
    {
        game.Settle();
        while (game.Windows.Intersect([nameof(CommonRewardDialog), nameof(LoginSuccessDialog)]).Any())
        {
            if (game.Windows.Contains(nameof(LoginSuccessDialog)))
                game.TapWhenReady("LoginSuccessDialog/Content/Get/BtnPress");
            else
                game.ClaimReward();
            game.Settle();
        }
    }
}
