/*
 * Plays purchases, restores and rewarded videos through the shop of a running game, and checks the
 * coins, the stored profile, the reported rows and events, and what is still on sale. A typical
 * test opens the shop with InShop, presses through a sale with Buy and takes the reward window
 * with Claim, which is when coins are paid. Tests of interrupted sales refuse a write, change the
 * store's state or kill the game in between, then restart it and compare the coins with the amount
 * read at the start. The managers are static and serve the game that was started last, so the
 * order of starting, restarting and reading matters.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Tests.Economy;

public class ShopTests
{
    const string BuyStarter = "Shop500_Breakice_Item/Img_Bg/BtnBuy/BtnPress";
    const string BuyRemoveAds = "Shop_Remove_Ads_Item/Img_Bg/BtnBuy/BtnPress";
    const string WatchVideo = "Shop_Watch_Video_Item/BtnPress";
    const string Back = "ButtonBack/BtnPress";

    /// <summary>
    /// The second of waiting lets the shop fill its rows before a test reads or taps them. The
    /// caller owns the returned game and has to dispose of it.
    /// </summary>
    static GameDriver InShop(GameSetup? setup = null)
    {
        var game = GameDriver.Start(setup).Quiet();
        UIMgr.Open<ShopDialog>();
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// The rows given take the place of the shipped table, so the shop sells these products and no
    /// others.
    /// </summary>
    static GameSetup Selling(params IAPProductConfig[] products) =>
        new GameSetup().WithTable("iapproductconfig", [.. products]);

    /// <summary>
    /// Returns at the press of Confirm, before the sale is delivered. A caller that reads the
    /// profile next has to wait first, or go on to Claim.
    /// </summary>
    static void Buy(GameDriver game, string button)
    {
        game.TapWhenReady(button);
        game.TapWhenReady("Platform/Purchase/Confirm");
    }

    /// <summary>
    /// Needs a reward window that is open or on its way. The wait after it lets the payment and the
    /// closing window settle before coins are read.
    /// </summary>
    static void Claim(GameDriver game)
    {
        game.ClaimReward();
        game.Wait(1);
    }

    /// <summary>Leaves the shop, turning down any video that is offered on the way out, and opens it again.</summary>
    static void Reopen(GameDriver game)
    {
        game.Tap(Back);
        game.Wait(1);
        // The offer on the way out depends on the video being available, so it is absent, for
        // instance, during the cool-down.
        if (game.Windows.Contains(nameof(PromoteVideoDialog)))
            game.TapWhenReady("PromoteVideoDialog/Content/CloseBtn/BtnPress");
        // Opening the shop again while the old windows or the loading screen are still up would
        // mix the two visits, so both have to be gone first.
        game.WaitUntil(() => game.Windows.Count == 0 && !LoadingUI.IsBlocking);
        UIMgr.Open<ShopDialog>();
        game.Wait(1);
    }

    [Fact]
    public void A_bought_pack_is_reported_and_paid_on_its_claim()
    {
        using var game = InShop();
        var before = Coins;

        Buy(game, BuyStarter);
        game.Wait(1);
        // The sale is complete here, but the coins wait for the claim: delivery and payment are
        // two steps.
        Assert.Equal(before, Coins);
        Claim(game);

        Assert.Equal(before + 500, Coins);
        // One sale leaves one price in ChainBuyData, so Single also fails if the purchase is
        // recorded twice.
        Assert.Equal(
            (true, true, 1.99f),
            (DataMgr.StarterPackStatus, DataMgr.PlayerPay, DataMgr.ChainBuyData.Single())
        );
        // The first sale of the books, in their series.
        Assert.Matches(
            @"^""order-000001-\w{8}"" 1\.99 ""USD""$",
            Assert.Single(game.Rows("UserBuy")).Show("order_id local_price local_unit")
        );
        Assert.Matches(
            @"^""order-000001-\w{8}"" ""InShopBuy""$",
            Assert.Single(game.Rows("GetReward")).Show("order_id get_source")
        );
        // The order of the events is part of the check. Names that contain "ltv" or start with
        // "earn" are filtered out, so they may come at any point.
        Assert.Equal(
            "shop_open purchase_item_clicked purchase_item_start_process purchase purchase_item_complete "
                + "TotalPurchasedValue purchase_item_claimed",
            string.Join(' ', game.EventNames().Where(name => !name.Contains("ltv") && !name.StartsWith("earn")))
        );
        // The pack is sold once, so its button goes while the shop stays open, and the way out
        // must not be left blocked.
        Assert.False(game.Sees(BuyStarter));
        Assert.True(game.CanTap(Back));
    }

    /// <summary>
    /// With the store up the player has to cancel by hand; in the other two states the purchase
    /// fails without a platform dialog, and both give the same reason.
    /// </summary>
    [Theory]
    [InlineData(ServiceState.Up, "UserCancelled")]
    [InlineData(ServiceState.Down, "PurchasingUnavailable")]
    [InlineData(ServiceState.Stalled, "PurchasingUnavailable")]
    public void A_cancelled_or_failed_purchase_gives_nothing_and_frees_the_input(ServiceState store, string reason)
    {
        using var game = InShop();
        // The state changes after the shop has opened, so the store did start. A store that is
        // down from the beginning answers differently, with a message in place of the failure
        // dialog.
        game.SetService(Service.Store, store);

        game.Tap(BuyStarter);
        if (store == ServiceState.Up)
            game.TapWhenReady("Platform/Purchase/Cancel");
        game.TapWhenReady("ShopBuyFailDialog/Content/OKBtn/BtnPress");
        game.Wait(1);

        Assert.Equal(reason, (string?)game.ParametersOf("purchase_item_failed")["reason"]);
        // The failure dialog has closed and no reward window has opened in its place.
        Assert.Equal([nameof(ShopDialog)], game.Windows);
        Assert.Empty(game.Posts);
        Assert.True(game.CanTap(BuyStarter));
    }

    [Fact]
    public void A_store_that_did_not_start_says_so()
    {
        // Arrange takes the store down before the game starts, so the shop opens without a working
        // store and still has to show a price.
        using var game = InShop(new() { Arrange = () => ServiceHealth.Set(Service.Store, ServiceState.Down) });

        game.Tap(BuyStarter);
        game.Wait(0.5);

        Assert.Contains("The store is not ready, Please try it later.", game.Texts);
        Assert.Equal("$1.99", game.Text(BuyStarter));
        Assert.True(game.CanTap(Back));
    }

    // Before: the frame that took the purchase never reaches the disk. After: it does, but the store has not heard so.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_is_paid_once_when_the_game_is_killed_before_or_after_its_delivery_is_stored(bool isStored)
    {
        // A store file from before sales were kept pending.
        using var game = InShop(new() { Documents = { ["Store/Orders"] = new { count = 3 } } });
        // The profile is written under this key. While its writes are refused, the game runs on
        // with the sale in memory only, which is the case of a kill before the delivery is stored.
        var before = Coins;
        using var disk = isStored ? null : new RefusedWrite(game, "OnlineDataSaveKey");
        Buy(game, BuyStarter);
        game.WaitUntil(() => DataMgr.PlayerPay);
        // The profile can be written in this case, but a stalled store cannot take the answer, so
        // it still holds the sale as pending when the game dies.
        if (isStored)
            game.SetService(Service.Store, ServiceState.Stalled);
        game.Wait(1);

        game.Kill();
        if (disk is not null)
        {
            Assert.Contains("save.db", Assert.Single(game.TakeExceptions()));
            // Writes have to work again before the restart, or the sale delivered then could not
            // be stored either. The using disposes a second time at the end of the test, so
            // Dispose must allow that.
            disk.Dispose();
        }
        game.Restart();
        game.AtHome();
        Claim(game);
        // The second kill shows that the payment was stored and the store informed: a sale still
        // pending would be delivered and paid once more.
        game.KillAndRestart();
        game.Started();

        Assert.Equal((before + 500, 1), (Coins, DataMgr.ChainBuyData.Count));
        // The books began with a count of 3, so this sale is number 4. Its number has no suffix,
        // unlike a sale in fresh books, which reads order-000001- and eight characters.
        Assert.Equal(
            "\"order-000004\" \"InShopBuy\"",
            Assert.Single(game.Rows("GetReward")).Show("order_id get_source")
        );
        Assert.Empty(DataMgr.PendingRewards);
        Assert.True(StoreHasHeardOfEverySale());
    }

    /// <summary>The store holds no sale pending, which would come again at the next start.</summary>
    internal static bool StoreHasHeardOfEverySale() =>
        Cloud.Get("Store", "Orders")?["pending"] is not JObject { Count: > 0 };

    [Fact]
    public void Remove_adverts_takes_effect_at_once_and_is_restored_on_another_device_without_a_payment()
    {
        using var game = InShop();
        Buy(game, BuyRemoveAds);
        Claim(game);
        // Removing adverts takes both its own row and the video's row out of the shop that is
        // open.
        Assert.Equal((true, false, false), (DataMgr.IsRemoveAd, game.Sees(BuyRemoveAds), game.Sees(WatchVideo)));

        // The second device shares the store's record of what is owned but has a profile of its
        // own. From here on the static managers answer for it, so the coins are read again.
        using var other = game.SecondDevice().Quiet();
        var before = Coins;
        PurchaseMgr.Restore();
        Claim(other);

        // A restored product has its effect, but it is no payment: no coins, no mark as a paying
        // player and no purchase row.
        Assert.Equal((true, false, before), (DataMgr.IsRemoveAd, DataMgr.PlayerPay, Coins));
        Assert.Empty(other.Rows("UserBuy"));
    }

    [Fact]
    public void A_sale_that_comes_back_is_paid_as_bought_though_a_buy_was_refused_before_it_came()
    {
        using var game = InShop();
        var before = Coins;
        using (new RefusedWrite(game, "OnlineDataSaveKey"))
        {
            Buy(game, BuyStarter);
            game.WaitUntil(() => DataMgr.PlayerPay);
            game.Wait(1);
            // Killing while writes are still refused loses the delivery on the device, so the
            // store keeps the sale pending for a later start.
            game.Kill();
            game.TakeExceptions();
        }
        game.Restart();
        // The store goes down before the new buy is pressed, so that buy fails while the earlier
        // sale is still owed.
        game.SetService(Service.Store, ServiceState.Down);
        game.Quiet();
        UIMgr.Open<ShopDialog>();
        game.TapWhenReady(BuyStarter);
        game.Wait(1);
        game.SetService(Service.Store, ServiceState.Up);
        // The next start finds the store up and delivers the old sale. It must still carry the
        // source InShopBuy, which the refused buy could have cleared.
        game.KillAndRestart();
        game.AtHome();
        Claim(game);

        Assert.Equal((before + 500, true), (Coins, DataMgr.PlayerPay));
        Assert.Equal("\"InShopBuy\"", Assert.Single(game.Rows("GetReward")).Show("get_source"));
    }

    [Fact]
    public void A_purchase_that_a_kill_left_unanswered_is_not_paid_by_a_later_restore()
    {
        // The store already owns the product from an earlier order, so a restore has something to
        // bring although this profile never bought it.
        var owned = new Dictionary<string, string> { ["quorvane.remove_ads"] = "earlier" };
        using var game = InShop(new() { Documents = { ["Store/Owned"] = owned } });
        game.Tap(BuyRemoveAds);
        game.WaitFor("Platform/Purchase/Confirm");

        // The kill comes with the platform's dialog open and unanswered. If the started purchase
        // were remembered, the restore would be taken for its answer and counted as a payment.
        game.KillAndRestart();
        game.Quiet();
        PurchaseMgr.Restore();
        Claim(game);

        Assert.Equal((true, false), (DataMgr.IsRemoveAd, DataMgr.PlayerPay));
        Assert.Empty(game.Rows("UserBuy"));
    }

    [Fact]
    public void A_purchases_callback_does_not_run_again_on_a_restore()
    {
        var owned = new Dictionary<string, string> { ["quorvane.remove_ads"] = "earlier" };
        using var game = GameDriver.Start(new() { Documents = { ["Store/Owned"] = owned } }).Quiet();
        List<bool> answers = [];

        // No product has the number -1, so this call answers false without a dialog, and product
        // 101 answers true later. A third answer would mean that the restore had reached a
        // callback that was already used.
        PurchaseMgr.BuyProduct(-1, ItemSource.InShopBuy, answers.Add);
        PurchaseMgr.BuyProduct(101, ItemSource.InShopBuy, answers.Add);
        game.TapWhenReady("Platform/Purchase/Confirm");
        Claim(game);
        PurchaseMgr.Restore();
        Claim(game);

        Assert.Equal([false, true], answers);
        Assert.True(DataMgr.IsRemoveAd);
    }

    /// <summary>
    /// The profile remembers which sales it was paid for. The same restore on a second device does
    /// open a reward, because that profile has no such record.
    /// </summary>
    [Fact]
    public void A_restore_pays_nothing_again_into_the_profile_that_its_sale_was_paid_into()
    {
        using var game = InShop();
        Buy(game, BuyRemoveAds);
        Claim(game);
        game.Wait(2);

        PurchaseMgr.Restore();
        game.Wait(2);

        Assert.Equal([nameof(ShopDialog)], game.Windows);
        Assert.Empty(DataMgr.PendingRewards);
    }

    [Fact]
    public void The_profile_keeps_the_record_of_its_latest_two_hundred_sales_only()
    {
        using var game = GameDriver.Start().Quiet();
        // With 250 sales and room for 200, the oldest 50 drop out, which leaves sale-51 in front.
        // The list of products is cut to the same length as the list of sales.
        for (var sale = 1; sale <= 250; sale++)
            DataMgr.RecordSale($"sale-{sale}", "quorvane.coins_250");

        var profile = JObject.FromObject(DataMgr.OnlineData);
        Assert.Equal(
            (200, 200, "sale-51"),
            (profile["DeliveredSales"]!.Count(), profile["DeliveredProducts"]!.Count(), DataMgr.DeliveredSales[0])
        );
    }

    /// <summary>
    /// In the first row the restored product is on sale and the player cancels, so only the restore
    /// is delivered. In the second the restored product is in no table and the player confirms, so
    /// only the purchase is delivered.
    /// </summary>
    [Theory]
    [InlineData("quorvane.remove_ads", false)]
    [InlineData("quorvane.retired_pack", true)]
    public void A_late_restore_is_not_taken_for_the_purchase_in_progress(string restored, bool confirms)
    {
        var owned = new Dictionary<string, string> { [restored] = "earlier" };
        using var game = InShop(new() { Documents = { ["Store/Owned"] = owned } });
        // The stalled store holds back the answer to the restore until the purchase has begun, so
        // both are under way together when the store comes up.
        game.SetService(Service.Store, ServiceState.Stalled);
        PurchaseMgr.Restore();
        game.Tap(BuyStarter);

        game.SetService(Service.Store, ServiceState.Up);
        game.TapWhenReady(confirms ? "Platform/Purchase/Confirm" : "Platform/Purchase/Cancel");
        game.Wait(1);

        Assert.Equal((confirms, confirms), (DataMgr.StarterPackStatus, DataMgr.PlayerPay));
        var pending = Assert.Single(DataMgr.PendingRewards);
        // The source tells the two apart: InShopBuy belongs to the confirmed purchase, None to the
        // restored product. Mistaking one for the other would also set the paying-player mark
        // wrongly.
        Assert.Equal(confirms ? ItemSource.InShopBuy : ItemSource.None, pending.itemSource);
        // Exactly one logged error is expected, and only where the restored product is not
        // configured. With the known product the result has to be no error at all.
        Assert.Equal(confirms, game.TakeExceptions() is [var logged] && logged.Contains($"支付项 {restored} 未配置!"));
    }

    /// <summary>
    /// Buys the smallest pack of coins, or another product, whose sale the store does not hear of if it goes down
    /// meanwhile, and claims what it brings unless asked not to.
    /// </summary>
    internal static void BuyCoins(
        GameDriver game,
        ServiceState storeAfterSale = ServiceState.Up,
        bool claim = true,
        int product = 101
    )
    {
        PurchaseMgr.BuyProduct(product, ItemSource.InShopBuy, null);
        game.TapWhenReady("Platform/Purchase/Confirm");
        // The store changes its state only once the reward window is up. The sale itself therefore
        // goes through in every case, and just the answer that follows it meets the new state.
        game.WaitUntil(() => game.Windows.Contains(nameof(CommonRewardDialog)));
        game.SetService(Service.Store, storeAfterSale);
        if (claim)
            Claim(game);
    }

    internal const int StarterPack = 201;

    // Damaged whole, and in its count alone.
    [Theory]
    [InlineData("""{"count":""")]
    [InlineData("""{"count":"many","pending":{}}""")]
    public void A_sale_after_the_stores_orders_were_damaged_is_not_taken_for_an_earlier_unheard_one(string damage)
    {
        using var game = InShop();
        var before = Coins;
        // Leaves a sale that was paid on the device but that the store has not heard of. The
        // damage then takes away the store's own note of it.
        BuyCoins(game, storeAfterSale: ServiceState.Down);
        game.Damage("Store", "Orders", damage);
        game.SetService(Service.Store, ServiceState.Up);

        BuyCoins(game);

        // Each sale brings 250 coins, so 500 means that both were paid. If the second were taken
        // for the first, only 250 would arrive.
        Assert.Equal(before + 500, Coins);
        // Assert.All passes on an empty list too, so the damage may be logged any number of times,
        // but no other error is accepted.
        Assert.All(game.TakeExceptions(), logged => Assert.Contains("Store/Orders is damaged", logged));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sale_after_the_store_lost_its_books_is_paid_as_a_new_one(bool withTheWholeFile)
    {
        using var game = InShop();
        var before = Coins;
        BuyCoins(game);
        game.Wait(1);
        // The whole file can be deleted only between two runs of the game, and the single document
        // while it runs. The profile on the device survives both, with its record of the first
        // sale.
        if (withTheWholeFile)
        {
            game.Quit();
            File.Delete(game.CloudFile);
            game.Restart();
            game.Quiet().Wait(1);
        }
        else
            Cloud.Delete("Store", "Orders");

        // Fresh books count from 1 again, so the number alone would repeat the first sale's. The
        // characters after it keep the two sales apart, and both are paid: 2 × 250 = 500.
        BuyCoins(game);

        Assert.Equal(before + 500, Coins);
    }

    [Fact]
    public void A_pending_sale_of_a_product_that_the_table_no_longer_sells_is_paid_once_a_table_sells_it_again()
    {
        var orders = new
        {
            count = 1,
            pending = new Dictionary<string, string> { ["order-000001"] = "quorvane.starter_pack" },
        };
        var coins = new IAPProductConfig
        {
            ID = 101,
            ProductID = "quorvane.coins_250",
            ProductType = 1,
            CoinCount = 250,
        };
        // The table sells product 101 alone, while the store holds a starter pack pending. The
        // sale cannot be delivered yet, and it must not be dropped.
        var setup = new GameSetup { Documents = { ["Store/Orders"] = orders } }.WithTable("iapproductconfig", coins);
        using var game = GameDriver.Start(setup).Quiet();
        var before = Coins;
        game.Wait(1);
        Assert.Contains("quorvane.starter_pack", Assert.Single(game.TakeExceptions()));

        // Clearing Assets removes the replaced table, so the shipped one is back with the starter
        // pack in it. The pending sale then pays its 500 coins.
        game.Restart(change: setup => setup with { Assets = [] });
        game.AtHome();
        Claim(game);

        Assert.Equal(before + 500, Coins);
    }

    // The sale is booked in one write: it is made whole, or reported failed and never delivered.
    [Theory]
    [InlineData("Owned", true)] // Where earlier builds wrote what is owned, after the sale.
    [InlineData("Orders", false)]
    public void A_purchase_for_good_that_the_store_cannot_book_whole_is_neither_made_nor_delivered(
        string refused,
        bool isMade
    )
    {
        using var game = InShop();
        // Refusing "Owned" changes nothing, because the sale and what it makes owned are booked
        // together in "Orders". Refusing "Orders" stops the whole sale and shows the failure
        // dialog.
        using (RefusedWrite.OfDocument(game, "Store", refused))
        {
            Buy(game, BuyRemoveAds);
            game.Wait(1);
            Assert.Equal(!isMade, game.Windows.Contains(nameof(ShopBuyFailDialog)));
            game.TakeExceptions();
        }
        if (isMade)
            Claim(game);
        // A sale that was booked halfway would come back as pending at this start and open a
        // reward window.
        game.Restart();
        game.Started();
        game.Wait(1);

        Assert.Equal((isMade, false), (DataMgr.IsRemoveAd, game.Windows.Contains(nameof(CommonRewardDialog))));
    }

    /// <summary>
    /// The payload is JSON whose "json" field is a string that holds JSON again, and the order id
    /// sits in the inner one. A missing id, unreadable text or null falls back to the transaction
    /// id and does not throw.
    /// </summary>
    [Theory]
    [InlineData("""{"json":"{\"orderId\":\"A-1\"}"}""", "A-1")]
    [InlineData("""{"json":"{}"}""", "transaction")]
    [InlineData("not json", "transaction")]
    [InlineData(null, "transaction")]
    public void A_receipt_without_an_order_id_keeps_its_transaction_id(string? payload, string orderId) =>
        Assert.Equal(orderId, PurchaseMgr.OrderIdOf(new("transaction", payload)));

    [Fact]
    public void The_video_pays_only_when_watched_to_its_end()
    {
        using var game = InShop();
        // The offered amount is read from the shop, so the test holds for whatever reward the
        // table gives.
        var (before, offer) = (Coins, int.Parse(game.Text("Text_Reward_Num")));

        game.Tap(WatchVideo);
        game.TapWhenReady("Platform/Advert/Close");
        game.Wait(1);
        Assert.Equal([nameof(ShopDialog)], game.Windows);
        Assert.Equal(before, Coins);

        // A video that was closed early starts the cool-down as well. 61 seconds are enough to
        // pass it.
        game.Skip(TimeSpan.FromSeconds(61));
        Reopen(game);
        game.Tap(WatchVideo);
        Claim(game);
        game.Tap(Back);
        game.Wait(1);

        Assert.Equal(before + offer, Coins);
        Assert.Empty(game.Windows);
    }

    [Fact]
    public void The_video_keeps_its_cool_down_and_its_day_count_however_the_shop_is_opened_and_used()
    {
        using var game = InShop();
        // Watch moves this time forward before each tap, so the skips below are measured from the
        // start of the latest video, however long the claim took.
        var lastShown = Clock.UtcNow;
        void Watch()
        {
            lastShown = Clock.UtcNow;
            game.Tap(WatchVideo);
            Claim(game);
        }

        Watch();
        Assert.False(game.Sees(WatchVideo));
        Buy(game, BuyStarter);
        Claim(game);
        Assert.False(game.Sees(WatchVideo));
        // The bound only keeps a failing test from running on. The first video and rounds 0 to 3
        // make five, and round 4 finds no offer and breaks.
        for (var round = 0; round < 8; round++)
        {
            // At 55 seconds the video must still be hidden, and 6 seconds later, at 61, it must be
            // back unless the day's count is used up.
            game.Skip(lastShown.AddSeconds(55) - Clock.UtcNow);
            Reopen(game);
            Assert.False(game.Sees(WatchVideo));
            game.Skip(TimeSpan.FromSeconds(6));
            Reopen(game);
            if (!game.Sees(WatchVideo))
                break;
            Watch();
        }

        var paid = game.Rows("GetReward").Count(row => (string?)row["get_source"] == nameof(ItemSource.InShopVideo));
        Assert.Equal((5, 5), (paid, Preferences.GetInt("ADTodayShowCount1")));
    }

    [Fact]
    public void A_video_on_offer_plays_when_pressed_though_its_chance_is_drawn_at_every_offer()
    {
        // A chance of 50 makes some visits come without an offer, and the high day limit keeps the
        // count from ending the test early.
        var placement = new ADConfig
        {
            ID = (int)ADLocation.InShopVideo,
            IsOpen = true,
            DayMaxCount = 99,
            CDGroup = 1,
            Probability = 50,
            RewardID = 9001,
        };
        using var game = InShop(new GameSetup().WithTable("adconfig", placement));

        for (var (offers, visits) = (0, 0); offers < 6; visits++)
        {
            Assert.True(visits < 60, "Half of the visits to the shop offer the video.");
            if (!game.Sees(WatchVideo))
            {
                Reopen(game);
                continue;
            }
            game.Tap(WatchVideo);
            game.Wait(0.5);
            // The message also counts: it is built on each pass, and its ++offers is what ends the
            // loop after six videos. Taking the message out would leave the loop running into the
            // limit of 60 visits.
            Assert.True(game.Sees("Platform/Advert"), $"Offer {++offers} did not play when pressed.");
            Claim(game);
        }
    }

    [Fact]
    public void An_unwatched_video_is_offered_on_leaving_and_reported_under_its_own_name()
    {
        using var game = InShop();

        game.Tap(Back);
        game.TapWhenReady("PromoteVideoDialog/Content/OKBtn/BtnPress");
        Claim(game);
        // Two minutes pass the cool-down that the first video started, so the shop can offer its
        // own video.
        game.Skip(TimeSpan.FromMinutes(2));
        UIMgr.Open<ShopDialog>();
        game.TapWhenReady(WatchVideo);
        Claim(game);

        string[] placements = ["CloseShopVideo", "InShopVideo"];
        // The advert row, the reward row and the event each have to name the same placement, in
        // the order in which the videos were watched.
        Assert.Equal(placements, game.Rows("RewardAD").Select(row => (string?)row["ingame_position"]));
        Assert.Equal(placements, game.Rows("GetReward").Select(row => (string?)row["get_source"]));
        Assert.Equal(placements, game.EventNames().Where(name => name.EndsWith("Video")));
    }

    [Fact]
    public void The_shipped_products_fill_every_section_and_the_bee_sale_and_remove_adverts_holds_nothing_else()
    {
        using var game = GameDriver.Start().Started();
        var products = ConfigMgr.GetAll<IAPProductConfig>()!;

        Assert.All(Enum.GetValues<IapType>(), type => Assert.Contains(products, row => row.ProductType == (int)type));
        Assert.Equal(3, products.Count(row => row.ProductType == (int)IapType.BeeSale && row.BeeCount > 0));
        // Such a row yields no items, so a restore of it has only the removal of adverts to give.
        Assert.All(
            products.Where(row => row.RemoveAD > 0),
            row => Assert.Equal((IapType.RemoveAD, 0), ((IapType)row.ProductType, row.ToItems().Count))
        );
    }

    [Theory]
    [InlineData("adconfig")]
    [InlineData("rewardconfig")]
    public void Without_the_rows_of_its_video_the_shop_offers_none_on_entry_or_exit(string table)
    {
        // The replaced table has a single row with another ID, so the lookup for the shop's video
        // finds nothing and the shop has to cope without it.
        using var game = InShop(new GameSetup().WithTable(table, new { ID = 2 }));
        Assert.False(game.Sees(WatchVideo));

        game.Tap(Back);
        game.Wait(1);

        Assert.Empty(game.Windows);
    }

    [Fact]
    public void Rows_show_what_their_products_hold()
    {
        using var game = InShop(
            Selling(
                new()
                {
                    ID = 1,
                    ProductType = 1,
                    CoinCount = 70,
                    PercentMore = 20,
                    RemoveAD = 1,
                    ProductDollarPrice = 5,
                },
                new()
                {
                    ID = 2,
                    ProductType = 3,
                    TitleName = "Plain",
                    BulbCount = 2,
                    PercentMore = -1,
                    SubScript = 2,
                },
                new()
                {
                    ID = 3,
                    ProductType = 3,
                    TitleName = "Even",
                    BeeCount = 4,
                    SubScript = 9,
                },
                new()
                {
                    ID = 4,
                    ProductType = 4,
                    BeeCount = 9,
                    available = false,
                }
            )
        );

        // The expected texts show the edges: PercentMore of -1 gives no bonus label, SubScript 2
        // gives "BEST VALUE" but 9 gives nothing, a missing price reads "$0", and the product that
        // is not available leaves no text at all.
        Assert.Equal(
            [
                "Coins",
                "70",
                "$5",
                "20%\nBONUS!",
                "Travel Packs",
                "Plain",
                "2",
                "$0",
                "BEST VALUE",
                "Even",
                "4",
                "$0",
                "+",
                "0%",
            ],
            game.Texts.SkipWhile(text => text != "Coins").TakeWhile(text => text != "Shop")
        );
        Assert.Single(game.FindAll("Ads"));
    }

    [Fact]
    public void The_home_screens_bee_counter_opens_a_sale_that_shows_one_extra_for_each_pack_and_pays_them_all()
    {
        var setup = Selling(
            new()
            {
                ID = 1,
                ProductID = "a",
                ProductType = 6,
                BeeCount = 5,
                CoinCount = 40,
                FingerCount = 3,
            },
            new()
            {
                ID = 2,
                ProductID = "b",
                ProductType = 6,
                BeeCount = 8,
            }
        );
        using var game = GameDriver.Start(setup).Quiet().AtHome(levelsWon: 2);
        game.TapWhenReady("HomeUI/BeeCount/BtnPress");
        game.Wait(1);
        // Pack 1 holds 40 coins and 3 fingers besides its bees, but shows just the 3. Pack 2 has
        // no extra to show, and the third place stays hidden because two products are on sale.
        Assert.Equal(
            ("3", false, false),
            (game.Text("Pack1/Items/Prop/Text"), game.Sees("Pack2/Items/Prop"), game.Sees("Pack3"))
        );

        Buy(game, "Pack1/BtnBuy/BtnPress");
        Claim(game);

        // The payment covers the coins that the pack did not show: 5 bees, 40 coins and 3 fingers.
        Assert.Equal(
            "\"BeeSaleBuy\" 5 40 3",
            Assert.Single(game.Rows("GetReward")).Show("get_source get_bee get_coin get_finger")
        );
        Assert.Equal("\"BeeSale\"", Assert.Single(game.Rows("UserBuy")).Show("entry"));
        Assert.True(game.CanTap("Pack1/BtnBuy/BtnPress"));
    }
}
