using Quorvane.Game.Tests.Economy;
using static Quorvane.Game.Tests.Daily.DailyGame;

namespace Quorvane.Game.Tests.Accounts;

/// <summary>What one device of a player has taken, as another device or a reinstall sees it once it has the profile.</summary>
public sealed class TravellingRecordsTests
{
    /// <summary>A second device, or a reinstall, that signs in and takes the cloud's copy.</summary>
    static GameDriver TakingTheCloudCopy(GameDriver first, GameSetup? setup = null)
    {
        var second = first.SecondDevice(setup).AtHome();
        second.SignIn();
        second.Keep("Cloud");
        second.TapWhenReady("LoginSuccessDialog/Content/Get/BtnPress");
        second.WaitUntil(() => second.Windows is []);
        return second;
    }

    static void Upload(GameDriver game) => Assert.True(game.Await(DataMgr.SaveAsync()));

    [Fact]
    public void A_days_gift_taken_on_one_device_is_not_offered_again_on_another_that_takes_its_copy()
    {
        using var first = AccountSteps.SignedIn(levelsWon: 3);
        using var second = TakingTheCloudCopy(first);
        first.Skip(TimeSpan.FromDays(1));
        first.Restart();
        first.Started().TapWhenReady("DailySevenDaysRewardsUI/Content/ClickArea");
        first.ClaimReward();
        Upload(first);
        var coins = Coins;

        second.Restart();
        second.Started().Keep("Cloud");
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
        using var first = AccountSteps.SignedIn(levelsWon: 3, new() { Daily = true });
        first.ReturnFromWinning(Today);
        first.WaitUntil(() => first.Text("Text_Process") == "1/ 3");
        Upload(first);

        using var second = TakingTheCloudCopy(first);
        second.OpenCalendar();

        Assert.Equal("1/ 3", second.Text("Text_Process"));
    }

    [Fact]
    public void A_sale_that_the_store_has_not_heard_of_is_paid_once_to_the_profile_that_two_devices_share()
    {
        using var first = AccountSteps.SignedIn(levelsWon: 3);
        using var second = TakingTheCloudCopy(first);
        first.Enter();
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
    public void A_store_that_did_not_hear_of_a_sale_is_told_again_so_that_no_other_device_is_paid_it()
    {
        using var first = GameDriver.Start().Quiet();
        ShopTests.BuyCoins(first, storeAfterSale: ServiceState.Down);
        first.SetService(Service.Store, ServiceState.Up);
        first.Skip(TimeSpan.FromMinutes(1));
        first.Wait(1);

        using var second = first.SecondDevice().AtHome();
        second.Wait(2);

        Assert.Empty(second.Windows);
        Assert.Empty(Local.PendingRewards.Value);
    }
}
