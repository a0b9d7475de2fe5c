/*
 * Runs several installs of one player's game against the same cloud to check that gifts, chests,
 * offers and purchases taken on one are neither lost nor paid again on another. The usual path is
 * that a first device takes something, Upload waits until the cloud holds it, and a second device
 * or the restarted first one keeps the cloud's copy; its windows and coins are then checked. Other
 * tests bring in what an earlier build left, through stored Prefs or by rewriting the cloud's
 * document with WriteCopyOfAnEarlierBuild. Coins names no device, so tests with two of them read
 * it when the device concerned has just acted, or read the balance from a driver's own screen.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quorvane.Game.Tests.Economy;
using static Quorvane.Game.Tests.Daily.DailyGame;

namespace Quorvane.Game.Tests.Accounts;

/// <summary>What one device of a player has taken, as another device or a reinstall sees it once it has the profile.</summary>
public sealed class TravellingRecordsTests
{
    /// <summary>A second device, or a reinstall, that signs in and takes the cloud's copy.</summary>
    static GameDriver TakingTheCloudCopy(GameDriver first)
    {
        var second = first.SecondDevice().AtHome();
        second.SignIn();
        second.Keep("Cloud");
        second.TapWhenReady("LoginSuccessDialog/Content/Get/BtnPress");
        // The device is handed over with an empty screen, so a window that a test sees later was
        // brought by the test's own steps.
        second.WaitUntil(() => second.Windows is []);
        return second;
    }

    /// <summary>The same, on a fresh install that has not been led past its offers.</summary>
    static GameDriver ReinstallTakingTheCloudCopy(GameDriver first)
    {
        var reinstall = first.SecondDevice().Started();
        reinstall.SignIn();
        reinstall.Keep("Cloud");
        reinstall.TapWhenReady("LoginSuccessDialog/Content/Get/BtnPress");
        // A fixed wait is used in place of waiting for an empty screen, because an offer's window
        // may be open on an install that has not been led past them.
        reinstall.Wait(1);
        return reinstall;
    }

    /// <summary>Waits until the profile has reached the cloud, as it does by itself soon after each change.</summary>
    static void Upload(GameDriver game) =>
        game.WaitUntil(() => JToken.DeepEquals(Unstamped(game.Profile()), Unstamped(game.CloudCopy())));

    /// <summary>
    /// Removes the two stamp members from the very object it is given, so that profiles match by
    /// content whatever their revision. Null passes through, and DeepEquals finds a profile unequal
    /// to a missing copy, so Upload keeps waiting until one exists.
    /// </summary>
    static JObject? Unstamped(JObject? profile)
    {
        profile?.Remove(Revision.NumberMember);
        profile?.Remove(Revision.WriterMember);
        return profile;
    }

    [Fact]
    public void A_days_gift_taken_on_one_device_is_not_offered_again_on_another_that_takes_its_copy()
    {
        using var first = AccountSteps.SignedIn(levelsWon: 3);
        // The second device takes its copy before the gift is claimed, so it can learn of the
        // claim only from the cloud after its restart.
        using var second = TakingTheCloudCopy(first);
        // A day has to pass and the game has to start again before the gift's window is there to
        // tap.
        first.Skip(TimeSpan.FromDays(1));
        first.Restart();
        first.Started().TapWhenReady("DailySevenDaysRewardsUI/Content/ClickArea");
        first.ClaimReward();
        Upload(first);
        var coins = Coins;

        second.Restart();
        second.Started().Keep("Cloud");
        // Leaves time for a gift's window to open, without which the empty screen below would
        // prove little.
        second.Wait(3);

        Assert.Empty(second.Windows);
        Assert.Equal($"{coins}", second.Text("Text_coin"));
    }

    [Fact]
    public void The_welcome_mail_claimed_on_one_install_is_claimed_on_the_next()
    {
        using var first = AccountSteps.SignedIn(levelsWon: 3);
        first.TapWhenReady("Email_Button/BtnPress");
        first.TapWhenReady("UnLock/Img_Bg");
        first.TapWhenReady("Claim_Btn/BtnPress");
        first.ClaimReward();
        Upload(first);
        var coins = Coins;

        using var reinstall = TakingTheCloudCopy(first);

        // With the mail claimed, its button is gone from the home screen, so the dialog is opened
        // directly. The mail is then found under "Lock", where the unclaimed one was under
        // "UnLock".
        Assert.False(reinstall.Sees("Email_Button"));
        UIMgr.Open<EmailDialog>();
        reinstall.TapWhenReady("Lock/Img_Bg");
        reinstall.WaitForWindow(nameof(EmailDetailDialog));
        Assert.False(reinstall.Sees("Claim_Btn"));
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void Stars_won_on_one_device_fill_the_box_on_the_other()
    {
        // The new setup turns the daily puzzles on. One win fills the box to 1 of 3, and the
        // second device must show that count without winning anything itself.
        using var first = AccountSteps.SignedIn(levelsWon: 3, new() { Daily = true });
        first.ReturnFromWinning(Today);
        first.WaitUntil(() => first.Text("Text_Process") == "1/ 3");
        Upload(first);

        using var second = TakingTheCloudCopy(first);
        second.OpenCalendar();

        Assert.Equal("1/ 3", second.Text("Text_Process"));
    }

    /// <summary>Wins the level that earns the first city's middle chest, with no rating asked for on the way out.</summary>
    static void WinTheChestsLevel(GameDriver game)
    {
        // Expects a profile with three levels won, as the callers set up, since level 4 is the one
        // won here.
        game.Enter();
        Local.IsRateComplete.Value = true;
        game.WinLevel(4);
    }

    /// <summary>Goes on from a won level to the map, whose chest opens with its window.</summary>
    static void OpenTheChest(GameDriver game, bool justWon = true)
    {
        // Straight after a win the map is reached by the Continue button. A device that merely
        // took the copy has no such screen and opens the map itself.
        if (justWon)
            game.TapWhenReady("ContinueBtn/BtnPress");
        else
            game.OpenMap();
        game.WaitForWindow(nameof(CommonRewardDialog));
    }

    [Theory]
    [InlineData(Ending.Kill)]
    [InlineData(Ending.Close)]
    public void A_chest_left_unclaimed_on_one_device_is_paid_once_on_the_other_and_not_again_on_the_first(Ending how)
    {
        using var first = AccountSteps.SignedIn(levelsWon: 3);
        WinTheChestsLevel(first);
        OpenTheChest(first);
        // The chest's window is uploaded while still unclaimed, so the debt travels with the
        // profile. The balance stored next is the one before payment.
        Upload(first);
        var coins = Coins;
        if (how == Ending.Kill)
            first.Kill();
        else
            first.Quit();

        using var second = first.SecondDevice().AtHome();
        second.SignIn();
        second.Keep("Cloud");
        second.TapWhenReady("LoginSuccessDialog/Content/Get/BtnPress");
        second.ClaimReward();
        second.Wait(2);
        // The middle chest pays 60 coins, here to the device that did not open it.
        Assert.Equal(coins + 60, Coins);
        Assert.Empty(second.Windows);
        Upload(second);

        // The first device stopped with the same window open. Taking the cloud's copy must drop
        // that window, and the balance must show the 60 coins once.
        first.Restart();
        first.Started().Keep("Cloud");
        first.Wait(3);

        Assert.Empty(first.Windows);
        Assert.Equal($"{coins + 60}", first.Text("Text_coin"));
    }

    [Fact]
    public void A_chest_claimed_on_one_device_and_opened_meanwhile_on_the_other_is_paid_once()
    {
        using var first = AccountSteps.SignedIn(levelsWon: 3);
        WinTheChestsLevel(first);
        Upload(first);
        // Taken when the chest is earned but not yet opened, so both devices are able to open it.
        using var second = TakingTheCloudCopy(first);
        OpenTheChest(first);
        first.ClaimReward();
        Upload(first);
        var coins = Coins;

        // The second device's window is stored in its own copy, which the cloud's newer one is chosen over.
        OpenTheChest(second, justWon: false);
        // The kill comes with the second device's window open and unclaimed, so what it stored is
        // all that could bring the window back.
        second.KillAndRestart();
        second.Started().Keep("Cloud");
        second.Wait(3);

        Assert.Empty(second.Windows);
        Assert.Equal($"{coins}", second.Text("Text_coin"));
    }

    [Fact]
    public void Reward_windows_that_an_earlier_build_kept_on_the_device_are_taken_into_the_profile_once()
    {
        // In a string opened with two dollar signs, single braces are plain JSON and the doubled
        // ones hold the inserted enum number. The entry describes one window worth 25 coins.
        var pending =
            $$"""[{"title":"Gift","items":[{"itemType":10,"num":25}],"itemSource":{{(int)ItemSource.Mail}}}]""";
        using var game = GameDriver.Start(new() { Prefs = { ["LocalData.PendingRewards"] = pending } });
        game.AtHome();
        game.WaitForWindow(nameof(CommonRewardDialog));
        // Killed before the claim: the device's old list must be empty by then, while the window
        // still returns from the profile. Were both kept, the reward could be paid twice.
        game.KillAndRestart();
        Assert.Empty(Local.PendingRewards.Value);
        game.AtHome();
        var coins = Coins;

        game.ClaimReward();
        game.Wait(2);
        Assert.Equal(coins + 25, Coins);
        // Shows that the claim was stored as well, since the window must stay away and the balance
        // unchanged.
        game.Restart();
        game.AtHome().Wait(3);

        Assert.Equal(coins + 25, Coins);
        Assert.Empty(game.Windows);
    }

    [Fact]
    public void A_finished_citys_chest_that_an_earlier_build_kept_owed_on_the_device_opens_once()
    {
        var state = (int)ThemedPuzzleLevelState.UnlockCity;
        // Eight won levels finish the first city. The stored state is the old record that its
        // chest, worth 100 coins, is still owed.
        using var game = GameDriver.Start(new() { Prefs = { ["LocalData.LastLevelState"] = state } }).AtHome(8);
        var coins = Coins;
        game.OpenMap();
        game.ClaimReward();
        game.Wait(3);
        Assert.Equal(coins + 100, Coins);

        game.KillAndRestart();
        game.AtHome(8).OpenMap();
        game.Wait(3);

        // Reopening the map after the kill may show the map alone, with no second chest over it.
        Assert.Equal([nameof(ThemedPuzzleCityUI)], game.Windows);
        Assert.Equal(coins + 100, Coins);
    }

    /// <summary>Replaces the cloud's copy with a newer one written by a build that kept these records on its device.</summary>
    static void WriteCopyOfAnEarlierBuild(GameDriver game, params string[] lacking) =>
        WriteCopyOfAnEarlierBuild(game, null, lacking);

    /// <param name="firstCityWon">The levels of the first city that the copy has won, in place of the profile's own.</param>
    static void WriteCopyOfAnEarlierBuild(GameDriver game, int[]? firstCityWon, string[] lacking)
    {
        // The cloud must already hold a copy, so callers upload first. The copy is edited as JSON,
        // which lets members be left out altogether, as a build that did not know them would do.
        var copy = game.CloudCopy()!;
        foreach (var member in lacking)
            copy.Remove(member);
        if (firstCityWon is not null)
            (copy["GameCountryId"], copy["GameCityId"], copy["CurrentCityLevelList"]) = (
                1,
                1,
                new JArray(firstCityWon)
            );
        (copy["DataVersion"], copy["DataWriter"]) = (DataMgr.DataVersion + 5, "an earlier build");
        // Writes to the cloud's file behind the game's back. The statement names no account, so
        // each document in Users gets this body, which suits tests that hold a single account. The
        // version is five above the running game's, for example 8 where the device is at 3, so the
        // copy counts as newer.
        using var file = Database.Open(game.CloudFile, _ => { });
        file.Execute("UPDATE documents SET body = $1 WHERE collection = 'Users'", copy.ToString(Formatting.None));
    }

    [Fact]
    public void A_copy_of_an_earlier_build_keeps_the_stars_won_since_the_device_gave_up_its_own_record()
    {
        // The device's old record holds one star and the win adds another, which gives 2 of 3. The
        // copy written below lacks both star members, so the count must survive without its help.
        var setup = new GameSetup
        {
            Daily = true,
            Prefs = new() { ["StarProcess"] = 1 },
        };
        using var game = AccountSteps.SignedIn(levelsWon: 3, setup);
        game.ReturnFromWinning(Today);
        game.WaitUntil(() => game.Text("Text_Process") == "2/ 3");
        Upload(game);
        WriteCopyOfAnEarlierBuild(game, "DailyBoxIndex", "DailyStars");

        game.Restart();
        game.Started().Keep("Cloud");
        game.OpenCalendar();

        Assert.Equal("2/ 3", game.Text("Text_Process"));
    }

    /// <summary>
    /// The window that is open when the copy is taken. The three chests are reached by winning a
    /// level, the others without winning one more.
    /// </summary>
    public enum OpenWindow
    {
        MiddleChest,
        CitysChest,

        /// <summary>The same, stored by a build that did not say which chest a window opened.</summary>
        UnnamedCitysChest,
        TravelFunds,
        Purchase,
        Gift,
    }

    /// <summary>
    /// A window is left open with that many of the first city's levels won, and a copy of an earlier build, which has
    /// won as many or fewer, is then taken in the profile's place. The player claims what is shown and plays on to the
    /// city's end: a chest that the copy earns by playing on is not paid before as well.
    /// </summary>
    [Theory]
    [InlineData(OpenWindow.MiddleChest, 4, 4, 60 + 100)]
    [InlineData(OpenWindow.MiddleChest, 4, 3, 60 + 100)]
    [InlineData(OpenWindow.CitysChest, 8, 8, 100)]
    [InlineData(OpenWindow.CitysChest, 8, 5, 100)]
    [InlineData(OpenWindow.UnnamedCitysChest, 8, 8, 100)]
    [InlineData(OpenWindow.UnnamedCitysChest, 8, 5, 100)]
    // The funds' three bees are each paid out as 4 coins at the end of the next level.
    [InlineData(OpenWindow.TravelFunds, 2, 2, 100 + 3 * 4 + 60 + 100)]
    [InlineData(OpenWindow.TravelFunds, 2, 1, 100 + 3 * 4 + 60 + 100)]
    [InlineData(OpenWindow.Purchase, 3, 3, 250 + 60 + 100)]
    [InlineData(OpenWindow.Purchase, 3, 2, 250 + 60 + 100)]
    [InlineData(OpenWindow.Gift, 3, 3, 100 + 60 + 100)]
    [InlineData(OpenWindow.Gift, 3, 2, 100 + 60 + 100)]
    public void A_window_goes_with_an_earlier_builds_copy_unless_the_copy_earns_it_again(
        OpenWindow window,
        int won,
        int copyWon,
        int gained
    )
    {
        var isChest = window is not (OpenWindow.TravelFunds or OpenWindow.Purchase or OpenWindow.Gift);
        // A chest is earned by winning level `won`, so those cases start one level short: the
        // middle chest's 4 starts from 3 won levels.
        using var game = AccountSteps.SignedIn(levelsWon: isChest ? won - 1 : won);
        if (isChest)
        {
            game.Enter();
            Local.IsRateComplete.Value = true;
            game.WinLevel(won);
            OpenTheChest(game);
            if (window == OpenWindow.UnnamedCitysChest)
            {
                // Clears the chest's name from the stored windows and saves, which must come
                // before the upload for the cloud and the device to hold the unnamed form.
                DataMgr.PendingRewards.ForEach(reward => reward.chest = null);
                DataMgr.Save();
            }
        }
        else if (window == OpenWindow.TravelFunds)
        {
            // The flag is cleared so that the funds can be offered now, whatever the steps before
            // have done with it.
            DataMgr.SubsidyOffered = false;
            HomeScene.SubsidyDialog();
            game.WaitForWindow(nameof(SubsidyDialog));
        }
        else if (window == OpenWindow.Purchase)
        {
            game.Enter();
            ShopTests.BuyCoins(game, claim: false);
        }
        else
        {
            game.TapWhenReady("Email_Button/BtnPress");
            game.TapWhenReady("UnLock/Img_Bg");
            game.TapWhenReady("Claim_Btn/BtnPress");
            game.WaitForWindow(nameof(CommonRewardDialog));
        }
        // The rewritten copy is built from what the cloud holds, so the profile with its open
        // window has to be there first.
        Upload(game);
        var coins = Coins;
        // Equal counts pass null and leave the copy's progress as it is. A smaller count, such as
        // 5, sends the levels 1 to 5 as the ones won.
        WriteCopyOfAnEarlierBuild(game, copyWon == won ? null : [.. Enumerable.Range(1, copyWon)], RecordsOfTheProfile);

        game.Restart();
        game.Started().Keep("Cloud");
        ClaimWhatIsShown(game);
        // Plays the levels that the copy lacks. A middle chest with 4 won and 3 in the copy plays
        // 4 to 8, earning 60 at level 4 and 100 at level 8, which is 160. A city's chest with 8
        // and 8 plays nothing, so its 100 must come from the claim just above.
        for (var level = copyWon + 1; level <= 8; level++)
        {
            game.Enter();
            Local.IsRateComplete.Value = true;
            game.WinLevel(level);
            game.TapWhenReady("ContinueBtn/BtnPress");
            // The map has to be in view with loading over before its windows are claimed, or a
            // chest that opens there could be missed.
            game.WaitUntil(() => game.Sees(nameof(ThemedPuzzleCityUI)) && !LoadingUI.IsBlocking);
            ClaimWhatIsShown(game);
        }

        Assert.Equal(coins + gained, Coins);
    }

    /// <summary>The members that a build which kept the player's records on the device did not write.</summary>
    static readonly string[] RecordsOfTheProfile =
    [
        "SignDaysGifted",
        "SystemMail",
        "DailyBoxIndex",
        "DailyStars",
        "DeliveredSales",
        "DeliveredProducts",
        "SubsidyOffered",
        "SubsidyOwed",
        "BeeOfferUsed",
        "MiddleChestCity",
        "FreeLightningTaken",
        "FirstSignInGift",
        "PendingRewards",
        "LastLevelState",
    ];

    /// <summary>Claims each reward window as it comes, until the screen rests without one.</summary>
    static void ClaimWhatIsShown(GameDriver game)
    {
        game.Settle();
        // Looks for these two windows alone and ignores others, so the map may stay open. The
        // funds' dialog is answered by its own button, and a reward window that follows it is
        // claimed on the next round, after the screen has settled.
        while (game.Windows.Intersect([nameof(CommonRewardDialog), nameof(SubsidyDialog)]).Any())
        {
            if (game.Windows.Contains(nameof(SubsidyDialog)))
                game.TapWhenReady("SubsidyDialog/Content/Buttons/OKBtn/BtnPress");
            else
                game.ClaimReward();
            game.Settle();
        }
    }

    [Fact]
    public void A_sale_that_the_store_has_not_heard_of_is_paid_once_to_the_profile_that_two_devices_share()
    {
        using var first = AccountSteps.SignedIn(levelsWon: 3);
        using var second = TakingTheCloudCopy(first);
        first.Enter();
        // The store goes down after the sale, so it cannot tell that the coins were handed over.
        // What keeps the second device from paying them again is the record in the shared profile.
        ShopTests.BuyCoins(first, storeAfterSale: ServiceState.Down);
        Upload(first);
        var coins = Coins;

        second.Restart();
        second.Started().Keep("Cloud");
        second.Wait(2);

        Assert.Empty(second.Windows);
        Assert.Equal($"{coins}", second.Text("Text_coin"));
    }

    [Fact]
    public void A_bought_packs_window_is_paid_once_by_a_device_that_takes_a_copy_whose_store_has_heard_of_the_sale()
    {
        using var first = AccountSteps.SignedIn(levelsWon: 3);
        using var second = TakingTheCloudCopy(first);
        first.Enter();
        // Read before the purchase, so that the final sum contains the pack's 250 coins whole.
        var coins = Coins;
        ShopTests.BuyCoins(first, storeAfterSale: ServiceState.Down, claim: false);
        Upload(first);
        // The second device takes the sale with its window, and is killed before the store or the cloud hears from it.
        second.Restart(change: setup =>
            setup with
            {
                Arrange = () => ServiceHealth.Set(Service.Store, ServiceState.Down),
            }
        );
        // The cloud goes down after the start but before the choice, so this device takes the copy
        // and its window yet cannot upload what it does next.
        second.Started().SetService(Service.Cloud, ServiceState.Down);
        second.Keep("Cloud");
        second.WaitForWindow(nameof(CommonRewardDialog));
        second.Kill();
        // The first device's store hears, and its copy, which keeps the window, goes on.
        first.SetService(Service.Store, ServiceState.Up);
        first.Skip(TimeSpan.FromMinutes(1));
        first.Wait(2);
        Assert.True(ShopTests.StoreHasHeardOfEverySale());
        // These 50 coins change the first device's profile, so its copy moves on while still
        // holding the unclaimed window.
        ItemMgr.AddItem(EItemType.Coin, 50, ItemSource.Mail);
        Upload(first);

        second.Restart();
        second.Started().Keep("Cloud");
        second.ClaimReward();
        second.Wait(2);

        Assert.Empty(second.Windows);
        // Both devices held the pack's window, yet just one payment of 250 may be added to the 50.
        Assert.Equal(coins + 50 + 250, Coins);
    }

    [Fact]
    public void A_store_that_did_not_hear_of_a_sale_is_told_again_so_that_no_other_device_is_paid_it()
    {
        using var first = GameDriver.Start().Quiet();
        ShopTests.BuyCoins(first, storeAfterSale: ServiceState.Down);
        first.SetService(Service.Store, ServiceState.Up);
        // The sale is reported again after some time has passed, so the clock is moved on by a
        // minute once the store is back.
        first.Skip(TimeSpan.FromMinutes(1));
        first.Wait(1);

        // Neither device signs in, so no cloud copy can tell this one about the sale. It stays
        // unpaid here because the store has heard of the delivery.
        using var second = first.SecondDevice().AtHome();
        second.Wait(2);

        Assert.Empty(second.Windows);
        Assert.Empty(DataMgr.PendingRewards);
    }

    [Fact]
    public void Travel_funds_paid_on_one_install_are_not_offered_on_the_next()
    {
        using var first = AccountSteps.SignedIn(levelsWon: 2);
        DataMgr.SubsidyOffered = false;
        HomeScene.SubsidyDialog();
        first.TapWhenReady("SubsidyDialog/Content/Buttons/OKBtn/BtnPress");
        first.ClaimReward();
        Upload(first);
        var coins = Coins;

        // Uses the helper that leaves offers alone, so that the funds' absence below is due to the
        // profile taken from the cloud. The offer is then asked for directly, as it was on the
        // first install.
        using var reinstall = ReinstallTakingTheCloudCopy(first);
        HomeScene.SubsidyDialog();
        reinstall.Wait(1);

        Assert.DoesNotContain(nameof(SubsidyDialog), reinstall.Windows);
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void The_free_lightning_taken_on_one_install_is_not_free_on_the_next()
    {
        const string Lightning = "BoostersLight/Img_Common/Text_Consume";
        // The setup opens the booster from level 6, and both installs enter level 7, so they
        // differ in nothing but where the free one was taken.
        var setup = new GameSetup().WithRemote(new { CBLIsOpen = "true", CBLBeginLevel = "6" });
        using var first = AccountSteps.SignedIn(levelsWon: 6, setup);
        first.EnterLevel(7);
        UIMgr.Open<ThemePuzzleBoostersDialog>();
        first.TapWhenReady("BtnPlay/BtnPress");
        first.Wait(4);
        Upload(first);

        using var reinstall = ReinstallTakingTheCloudCopy(first);
        reinstall.EnterLevel(7);
        UIMgr.Open<ThemePuzzleBoostersDialog>();
        // The label is awaited before it is read, since a price that is not there yet would also
        // differ from "FREE!".
        reinstall.WaitFor(Lightning);

        Assert.NotEqual("FREE!", reinstall.Text(Lightning));
    }
}
