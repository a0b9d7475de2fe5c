using Quorvane.Game.Tests.Accounts;

namespace Quorvane.Game.Tests.Economy;

/// <summary>A pack that is sold once goes off sale in the frame that pays its sale, whoever delivers the sale.</summary>
public sealed class OneTimePackTests
{
    public enum Pack
    {
        Starter,
        RemoveAds,
    }

    static string Button(Pack pack) =>
        pack == Pack.Starter
            ? "Shop500_Breakice_Item/Img_Bg/BtnBuy/BtnPress"
            : "Shop_Remove_Ads_Item/Img_Bg/BtnBuy/BtnPress";

    /// <summary>
    /// Frames from the press on the store's Buy until the store has heard that the sale's delivery is stored; the last
    /// row holds the window to that event.
    /// </summary>
    const int Window = 4;

    public static TheoryData<Pack, bool, int, Ending> EveryFrame()
    {
        var rows = new TheoryData<Pack, bool, int, Ending>();
        foreach (var pack in Enum.GetValues<Pack>())
        foreach (var commitsFail in new[] { false, true })
            for (var frame = 0; frame <= Window; frame++)
                foreach (var how in Enum.GetValues<Ending>())
                    rows.Add(pack, commitsFail, frame, how);
        return rows;
    }

    [Theory]
    [MemberData(nameof(EveryFrame))]
    public void A_pack_sold_once_is_paid_once_and_off_sale_however_the_game_ends(
        Pack pack,
        bool commitsFail,
        int frame,
        Ending how
    )
    {
        using var game = GameDriver.Start().Quiet();
        UIMgr.Open<ShopDialog>();
        game.Wait(1);
        var before = Coins;
        game.TapWhenReady(Button(pack));
        game.WaitFor("Platform/Purchase/Confirm");
        using (var disk = commitsFail ? new RefusedWrite(game, "OnlineDataSaveKey") : null)
        {
            // The press is a frame of its own, and the release confirms the sale.
            var confirm = game.CenterOf("Platform/Purchase/Confirm");
            game.PointerDown(confirm);
            if (frame > 0)
                game.PointerUp(confirm);
            game.Tick(Math.Max(frame - 1, 0));
            if (frame == Window)
                Assert.True(
                    game.Windows.Contains(nameof(CommonRewardDialog))
                        && (commitsFail || ShopTests.StoreHasHeardOfEverySale()),
                    "The window ends before the sale is delivered and heard of."
                );
            if (how == Ending.Kill)
                game.Kill();
            else
                game.Quit();
            game.TakeExceptions();
        }
        game.Restart();
        game.AtHome();
        game.Wait(1);
        while (game.Windows.Contains(nameof(CommonRewardDialog)))
            game.ClaimReward();
        UIMgr.Open<ShopDialog>();
        game.Wait(1);

        var coins = Coins - before;
        var paid = pack == Pack.Starter ? coins == 500 : DataMgr.IsRemoveAd;
        Assert.Equal((pack == Pack.Starter && paid ? 500 : 0, !paid), (coins, game.Sees(Button(pack))));
    }

    [Fact]
    public void A_pack_sold_once_that_the_store_delivers_again_goes_off_sale_in_the_shop_open_meanwhile()
    {
        using var game = AccountSteps.SignedIn(levelsWon: 3);
        var before = Coins;
        UIMgr.Open<ShopDialog>();
        using (new RefusedWrite(game, "OnlineDataSaveKey"))
        {
            game.TapWhenReady(Button(Pack.Starter));
            game.TapWhenReady("Platform/Purchase/Confirm");
            game.WaitForWindow(nameof(CommonRewardDialog));
            game.Kill();
            game.TakeExceptions();
        }
        // The sale waits for the comparison with the cloud, and the player opens the shop before it answers.
        game.Restart(change: setup =>
            setup with
            {
                Arrange = () => ServiceHealth.Set(Service.Cloud, ServiceState.Stalled),
            }
        );
        game.Started().Settle();
        UIMgr.Open<ShopDialog>();
        game.Wait(1);
        Assert.True(game.Sees(Button(Pack.Starter)));

        game.SetService(Service.Cloud, ServiceState.Up);
        game.ClaimReward();

        Assert.Equal((before + 500, false), (Coins, game.Sees(Button(Pack.Starter))));
    }
}
