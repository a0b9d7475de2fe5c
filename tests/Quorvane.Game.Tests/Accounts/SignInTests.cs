/*
 * Drives the running game through GameDriver to check what signing in, signing out and failed or
 * interrupted sign-ins do to the coins, the progress and the account's copy in the cloud. Tests
 * start from a fresh game, or from AccountSteps.SignedIn where the account must already have a
 * copy, then tap controls by path and compare the game's state with the cloud's. Each theory that
 * ends a sign-in at a given frame runs the same starter method that its data property hands to
 * Endings.Until, so the frame numbers fit the run. Coins and DataMgr are static, so a balance
 * needed later is stored before the game moves on.
 */
namespace Quorvane.Game.Tests.Accounts;

public sealed class SignInTests
{
    [Fact]
    public void The_first_sign_in_uploads_the_profile_and_its_coins_outlive_two_kills()
    {
        using var game = GameDriver.Start().Quiet();
        var before = Coins;
        game.SignIn();
        game.Settle();

        Assert.Equal(nameof(HomeScene), game.Scene);
        Assert.Equal("+200", game.Text("CoinCount"));
        Assert.Equal(game.Profile(), game.CloudCopy());
        Assert.Contains(StandardEvent.SignUp, game.EventNames());
        // Assert.Single fails on no row as well as on two, so the sign-in must be logged exactly
        // once.
        Assert.Equal("in", (string?)Assert.Single(game.Rows("LoginInfo"))["log_type"]);

        // The first kill comes while the gift still waits for an answer, so its window has to
        // return by itself. The second comes straight after its button is tapped, before the coins
        // are seen to arrive.
        game.KillAndRestart();
        game.TapWhenReady("NewPlayerLoginSuccessDialog/Content/Get/BtnPress");
        game.KillAndRestart();
        game.Started();
        // The button was tapped before the second kill, so the gift must not be offered again,
        // though its coins are still owed.
        Assert.DoesNotContain(nameof(NewPlayerLoginSuccessDialog), game.Windows);
        DataMgr.TakeSignGift(DataMgr.SignDays);
        game.WaitForWindow(nameof(FirstShowHomeGui));
        GuideSystem.End(EGuideType.GuideFirstHome);
        game.TapWhenReady("CommonBtn/BtnPress");

        // Exactly 200 more, with nothing left pending, shows that neither kill lost the gift or
        // paid it twice.
        Assert.Equal(before + 200, Coins);
        Assert.Empty(DataMgr.PendingRewards);
    }

    [Fact]
    public void A_first_sign_in_killed_while_its_gift_shows_leaves_its_progress_to_another_device()
    {
        using var phone = GameDriver.Start().AtHome(4);
        phone.SignIn();
        phone.WaitForWindow(nameof(NewPlayerLoginSuccessDialog));
        // The gift is left unclaimed when the phone dies, so whatever the tablet is to receive
        // must have been uploaded by this moment.
        phone.Wait(0.5);
        phone.Kill();

        // The `with` expression copies the setup and leaves the phone's own unchanged. Without the
        // phone's data folder, the tablet can get the four won levels from the cloud alone.
        using var tablet = phone.SecondDevice(phone.Setup with { DataFolder = null }).AtHome();
        tablet.SignIn();
        tablet.Keep("Cloud");
        Assert.Equal(4, Puzzles.GetCompleteLevelsCount());
    }

    /// <summary>From the sign-in's confirmation to its gift's window, over the account's first copy in the cloud.</summary>
    public static TheoryData<int, Ending> FirstSignIn =>
        Endings.Until(
            SigningIn,
            game => game.Windows.Contains(nameof(NewPlayerLoginSuccessDialog)) && game.IsInCloud()
        );

    /// <summary>
    /// Serves both the frame count and the theory below. A step added here shifts the frames of
    /// both alike, while a step added in just one place would make the endings miss their moments.
    /// </summary>
    static GameDriver SigningIn()
    {
        var game = GameDriver.Start().AtHome();
        game.SignIn();
        return game;
    }

    [Theory]
    [MemberData(nameof(FirstSignIn))]
    public void A_first_sign_in_ended_at_any_frame_keeps_the_account_and_pays_its_coins_once(int frame, Ending how)
    {
        using var game = SigningIn();
        // The coins are paid only on the gift's claim.
        var before = Coins;
        game.Tick(frame);
        game.EndAndRestart(how);
        game.Started();
        // An early ending leaves no stored sign-in and the player has to repeat it; a later one is
        // resumed by the start itself. Both must lead to the gift's window.
        if (!DataMgr.IsLogin)
            game.SignIn();
        game.TapWhenReady("NewPlayerLoginSuccessDialog/Content/Get/BtnPress");
        game.ClaimReward();
        // A choice between copies here would mean that the device took its own interrupted upload
        // for another device's work.
        Assert.DoesNotContain(nameof(DataUpdateDialog), game.Windows);

        // One more start shows that the claim was stored: no window returns and the balance stays
        // at 200 above its start.
        game.Restart();
        game.Started().Settle();
        Assert.Empty(game.Windows);
        Assert.Equal((true, before + 200), (DataMgr.IsLogin, Coins));
        Assert.Equal(game.Profile(), game.CloudCopy());
    }

    /// <summary>From the sign-in's confirmation to the choice that it brings, over a copy that another device wrote.</summary>
    public static TheoryData<int, Ending> SignInToAnotherCopy =>
        Endings.Until(SigningInToAnotherCopy, game => game.Sees(nameof(DataUpdateDialog)));

    /// <summary>A device signed out of the account, whose copy in the cloud another device has since moved on.</summary>
    static GameDriver SigningInToAnotherCopy()
    {
        // The copy is changed after the sign-out, so the device has no part in the change. The
        // 7777 coins make the cloud's side easy to tell apart in the choice, and the new version
        // and writer give it a stamp that is not this device's.
        var game = AccountSteps.SignedIn(levelsWon: 4);
        game.SignOut();
        Cloud.Update(
            "Users",
            AccountSteps.Account,
            copy => (copy["Coin"], copy["DataVersion"], copy["DataWriter"]) = (7777, 9, "tablet")
        );
        game.SignIn();
        return game;
    }

    [Theory]
    [MemberData(nameof(SignInToAnotherCopy))]
    public void A_sign_in_ended_at_any_frame_before_its_choice_leaves_both_copies_to_choose_from(int frame, Ending how)
    {
        using var game = SigningInToAnotherCopy();
        var coins = Coins;
        game.Tick(frame);
        game.EndAndRestart(how);
        game.Started().Settle();
        if (!DataMgr.IsLogin)
            game.SignIn();
        game.WaitForWindow(nameof(DataUpdateDialog));
        game.Settle();
        // Each side must still show its own balance, so the interrupted attempt has overwritten
        // neither. The next assertion checks the stored document itself, not just what the window
        // shows.
        Assert.Equal(
            ($"{coins}", "7777"),
            (TwoDeviceTests.CoinsShown(game, "Local"), TwoDeviceTests.CoinsShown(game, "Cloud"))
        );
        Assert.Equal(7777, (int)game.CloudCopy()!["Coin"]!);

        game.Keep("Local");
        // A sign-in that reached the disk comes back as a start does, and welcomes nobody.
        if (game.Windows.Contains(nameof(LoginSuccessDialog)))
            game.TapWhenReady("LoginSuccessDialog/Content/Get/BtnPress");
        game.Settle();
        Assert.Empty(game.Windows);
        // Keeping the local side must also upload it: the cloud's 7777 gives way to the device's
        // own balance.
        Assert.Equal((coins, coins), (Coins, (int)game.CloudCopy()!["Coin"]!));
    }

    /// <summary>
    /// The cloud takes the first upload, and its answer is still to come when the sign-in's patience has run out; then
    /// it comes, or is lost, or the game ends.
    /// </summary>
    [Theory]
    [InlineData("answered")]
    [InlineData("answer lost")]
    [InlineData("killed")]
    [InlineData("closed")]
    public void A_first_upload_unanswered_past_the_patience_keeps_the_account_and_pays_once(string then)
    {
        using var game = GameDriver.Start().AtHome();
        var before = Coins;
        game.SetService(Service.Cloud, ServiceState.WritesStalled);
        game.SignIn();
        // The document has arrived although its write was not answered. Running out of patience
        // must therefore neither report a failure nor sign the player out.
        game.Wait(20);
        Assert.NotNull(Cloud.Get("Users", AccountSteps.Account));
        Assert.DoesNotContain(nameof(DataUpdateFailDialog), game.Windows);
        Assert.True(DataMgr.IsLogin);

        if (then is "answered" or "answer lost")
        {
            // Up lets the held answer through and Down loses it. After a second the service is up
            // in both cases, so the later comparison with the cloud can succeed.
            game.SetService(Service.Cloud, then == "answered" ? ServiceState.Up : ServiceState.Down);
            game.Wait(1);
            game.SetService(Service.Cloud, ServiceState.Up);
        }
        else
        {
            game.EndAndRestart(then == "killed" ? Ending.Kill : Ending.Close);
            game.Started();
        }
        Assert.True(DataMgr.IsLogin);
        game.TapWhenReady("NewPlayerLoginSuccessDialog/Content/Get/BtnPress");
        game.ClaimReward();
        // This is longer than the 20 waited above, which leaves time for a conflict raised late by
        // the stalled write to show itself.
        game.Wait(25);
        Assert.DoesNotContain(nameof(DataUpdateDialog), game.Windows);

        game.Restart();
        game.Started().Settle();
        Assert.Empty(game.Windows);
        Assert.Equal((true, before + 200), (DataMgr.IsLogin, Coins));
        Assert.Equal(game.Profile(), game.CloudCopy());
    }

    [Fact]
    public void Signing_in_under_another_name_pays_the_same_progress_no_second_gift()
    {
        using var game = AccountSteps.SignedIn(levelsWon: 3);
        var coins = Coins;
        game.InSettings().Choose("googleBtn");
        game.TapWhenReady("Yes/BtnPress");
        game.Settle();

        // The second sign-in goes through the platform's sheet by hand, because it must type a
        // different account name.
        game.TapWhenReady("FBLoginButton/BtnPress");
        game.TapWhenReady("GoogleBtn/BtnPress");
        game.TapWhenReady("Platform/SignIn/Input");
        game.Type("Two");
        game.TapWhenReady("Platform/SignIn/Confirm");
        game.Settle();

        Assert.NotEqual(AccountSteps.Account, DataMgr.PlatformId);
        // The plain welcome must come instead of the new player's gift: the account is new, but
        // the progress has been paid already.
        Assert.Equal([nameof(LoginSuccessDialog)], game.Windows);
        Assert.Equal(coins, Coins);
    }

    /// <summary>
    /// The rows cover a refused sheet with a working cloud, an accepted sheet whose cloud is down
    /// or stalled, and, with a null answer, a sign-in service that brings no sheet to answer.
    /// </summary>
    [Theory]
    [InlineData("Cancel", Service.Cloud, ServiceState.Up)]
    [InlineData("Confirm", Service.Cloud, ServiceState.Down)]
    [InlineData("Confirm", Service.Cloud, ServiceState.Stalled)]
    [InlineData(null, Service.SignIn, ServiceState.Down)]
    [InlineData(null, Service.SignIn, ServiceState.Stalled)]
    public void A_failed_sign_in_signs_out_and_can_be_tried_again(string? answer, Service service, ServiceState state)
    {
        using var game = GameDriver.Start().Started();
        game.SetService(service, state);
        if (answer is null)
        {
            // The account's sheet never comes.
            game.TapWhenReady("SaveButton/BtnPress");
            game.TapWhenReady("GoogleBtn/BtnPress");
        }
        else
            game.SignIn(answer);
        game.Settle();

        Assert.Equal("Google Login failed, please try again.", game.Text("Content/Message"));
        Assert.Equal((false, LoginPlatform.None), (DataMgr.IsLogin, DataMgr.PlatformType));
        // One exception is expected for the cloud that is down and none for the other four rows,
        // so a refusal or a stall has to be handled without one.
        Assert.Equal(service == Service.Cloud && state == ServiceState.Down ? 1 : 0, game.TakeExceptions().Count);

        game.SetService(service, ServiceState.Up);
        game.TapWhenReady("OKBtn/BtnPress");
        game.Settle();
        Assert.Equal([nameof(SyncDataDialogUI)], game.Windows);
        Assert.Null(game.CloudCopy());

        // The retry must still bring the new player's gift, which shows that the failed attempt
        // did not use it up.
        game.SignIn();
        game.WaitForWindow(nameof(NewPlayerLoginSuccessDialog));
    }

    [Fact]
    public void A_copy_with_the_same_stamp_is_welcomed_back_without_a_choice_or_a_reward()
    {
        // The cloud's document and the device's stored stamp agree on version 5 and writer
        // "tablet". That agreement is what lets the sign-in skip the choice.
        var copy = new OnlineData
        {
            PlatformId = AccountSteps.Account,
            DataVersion = 5,
            DataWriter = "tablet",
        };
        var setup = new GameSetup
        {
            Documents = { [$"Users/{AccountSteps.Account}"] = copy },
            Prefs = { ["OnlineDataSaveKey"] = new { DataVersion = 5, DataWriter = "tablet" } },
        };
        using var game = GameDriver.Start(setup).Quiet();
        game.SignIn();
        game.Settle();
        Assert.Equal([nameof(LoginSuccessDialog)], game.Windows);
        Assert.Contains(StandardEvent.Login, game.EventNames());

        game.TapWhenReady("Get/BtnPress");
        game.Settle();
        Assert.Equal([nameof(FirstShowHomeGui)], game.Windows);
    }

    /// <summary>
    /// The row with the cloud down checks that signing out does not depend on reaching it.
    /// </summary>
    [Theory]
    [InlineData(ServiceState.Up)]
    [InlineData(ServiceState.Down)]
    public void Signing_out_keeps_both_copies_and_the_next_sign_in_asks_which_to_use(ServiceState cloud)
    {
        using var game = AccountSteps.SignedIn(levelsWon: 11);
        var (copy, coins) = (game.CloudCopy(), Coins);
        game.SetService(Service.Cloud, cloud);
        game.InSettings();
        Assert.False(game.Sees("SaveButton") || game.Sees("fbBtn") || game.Sees("appleBtn"));
        game.Choose("googleBtn");
        Assert.Equal("Log out from Google?", game.Text("LogoutConfirmDialog/Content/Text"));
        game.TapWhenReady("Yes/BtnPress");
        game.Settle();

        Assert.False(DataMgr.IsLogin);
        // The earlier sign-in has logged a row too, so the last one is read.
        Assert.Equal("out", (string?)game.Rows("LoginInfo")[^1]["log_type"]);
        Assert.Equal((11, coins), (Puzzles.GetCompleteLevelsCount(), Coins));
        Assert.Equal(copy, game.CloudCopy());

        // The device plays on signed out, so the two copies no longer hold the same progress.
        ItemMgr.AddItem(EItemType.Coin, 10, ItemSource.Mail);
        game.Restart();
        Assert.Equal(nameof(LoginScene), game.Started().Scene);
        game.SignIn();
        game.WaitForWindow(nameof(DataUpdateDialog));
    }

    [Theory]
    [InlineData("Confirm", "CoinCount", "+200", LoginPlatform.Facebook)]
    [InlineData("Cancel", "Content/Message", "Facebook Login failed, please try again.", LoginPlatform.None)]
    public void The_social_button_is_hidden_but_signs_in_once_shown(
        string answer,
        string label,
        string text,
        LoginPlatform kept
    )
    {
        using var game = GameDriver.Start().Started();
        game.TapWhenReady("SaveButton/BtnPress");
        game.Settle();
        Assert.False(game.Sees("fbBtn") || game.Sees("appleBtn"));

        // The hidden button is switched on directly in the scene, and two frames pass before it is
        // tapped.
        UIMgr.Get<SyncDataDialogUI>()!.gameObject.Find("Content/Img_Bg1/BtnGroup/fbBtn").Active = true;
        game.Tick(2);
        game.TapWhenReady("fbBtn/BtnPress");
        game.TapWhenReady($"Platform/SignIn/{answer}");
        game.Settle();

        Assert.Equal((text, kept), (game.Text(label), DataMgr.PlatformType));
    }
}
