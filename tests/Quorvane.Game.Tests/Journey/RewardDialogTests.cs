/*
 * Plays reward windows from opening to payout and checks the coin balance, the stored list of
 * pending rewards and the windows left on screen. A reward enters DataMgr.PendingRewards as soon
 * as its window is asked for and leaves it when claimed. If a restart or a scene switch removes
 * the window first, the stored entry brings it back at home. This state is static, so each test
 * starts its own GameDriver and disposes it. A fresh game owns 200 coins, and most expected
 * balances are that sum plus what was claimed.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Tests.Journey;

public class RewardDialogTests
{
    const string Claim = "CommonRewardDialog/Content/UI/Btn/CommonBtn/BtnPress";
    const string Bonus = "VideoBtn/BtnPress";

    static List<PendingReward> Pending => DataMgr.PendingRewards;

    static void ShowCoins(int count, string title = "Gift") =>
        CommonRewardDialog.Show([new(EItemType.Coin, count)], title, ItemSource.Mail);

    /// <summary>A game at home showing 60 coins, with 40 more for watching a video at the placement.</summary>
    static GameDriver WithBonusOffered(ItemSource source, ADLocation location)
    {
        var game = GameDriver.Start().AtHome();
        game.Wait(2);
        var row = new RewardConfig
        {
            CoinCount = 60,
            ADItem = (int)EItemType.Coin,
            ADItemCount = 40,
        };
        CommonRewardDialog.Show(row, source, location);
        return game;
    }

    /// <summary>
    /// The kill drops whatever was written in the unfinished frame, so callers tick first to keep
    /// their latest change.
    /// </summary>
    static void ReturnHome(GameDriver game)
    {
        game.KillAndRestart();
        game.Started().TapWhenReady("PlayButton/BtnPress");
    }

    [Fact]
    public void Lines_are_stored_in_order_before_the_window_exists_and_counted_up_after_the_claim()
    {
        using var game = GameDriver.Start().AtHome();
        List<ItemData> lines =
        [
            new(EItemType.Bee, 2),
            new(EItemType.Coin, 100),
            new(EItemType.Bulb, 1),
            new(EItemType.Finger, 1),
        ];

        UIMgr.Open<CommonRewardDialog>(lines, "Gift", ItemSource.Mail);

        // The stored lines are sorted by item type number (10, 11, 12, 22), not kept in the order
        // given. The last raw string starts with a space because a quote there would join the
        // opening delimiter, and Trim, which binds to that piece alone, removes the space again.
        Assert.Equal(
            """[{"title":"Gift","items":[{"itemType":10,"num":100,"showAdIcon":false},{"itemType":11,"num":1,"showAdIcon":false},"""
                + """{"itemType":12,"num":1,"showAdIcon":false},{"itemType":22,"num":2,"showAdIcon":false}],"""
                + $$""" "itemSource":{{(int)ItemSource.Mail}},"adItem":null,"adLocation":0,"orderId":null}]""".Trim(),
            JObject.Parse(Preferences.GetString("OnlineDataSaveKey"))["PendingRewards"]!.ToString(Formatting.None)
        );
        game.Wait(1);
        Assert.Equal((3, "2"), (game.Find("Layout_Top").Children.Count, game.Text("Layout_Bottom")));
        // Storing the reward pays nothing yet, and without an advert item no bonus button is
        // shown.
        Assert.Equal((200, false), (Coins, game.Sees(Bonus)));

        game.Tap(Claim);
        // The claim pays at once, while the shop label still reads 200. The label only catches up
        // as the tiles arrive, before the window closes.
        Assert.Equal((300, "200"), (Coins, game.Text("ProGroup/Shop")));
        Assert.Empty(Pending);
        game.WaitUntil(() => game.Windows.Count == 0, seconds: 2.6);
        Assert.Equal(("300", "2"), (game.Text("ProGroup/Shop"), game.Text("ProGroup/Bee")));
        Assert.False(LoadingUI.IsBlocking);
    }

    [Fact]
    public void An_unclaimed_reward_comes_back_after_a_restart_with_its_earned_bonus_and_is_paid_once()
    {
        using var game = WithBonusOffered(ItemSource.LevelReward, ADLocation.LevelRewardVideo);
        game.TapWhenReady(Bonus);
        game.TapWhenReady("Platform/Advert/Close");
        game.Wait(2);
        // The watched video clears adItem from the stored entry, yet its 40 coins stay owed: the
        // end balance is 200 + 60 + 40 = 300.
        Assert.Null(Pending.Single().adItem);
        game.TapWhenReady(Bonus);
        game.WaitFor("Img_Watch");
        // Finishes a frame so that the earned bonus is saved before the kill.
        game.Tick();
        Assert.Equal(200, Coins);

        ReturnHome(game);
        game.WaitFor("Img_Watch");
        Assert.False(game.Sees(Bonus));
        game.TapWhenReady(Claim);
        game.Tick();
        // The claim and the bonus are reported as two rows, each with its own source, even though
        // one press pays both.
        Assert.Equal(
            ["LevelReward", "LevelRewardVideo"],
            game.Rows("GetReward").TakeLast(2).Select(it => (string?)it["get_source"])
        );

        // A second restart would show the window again, or raise the balance above 300, if the
        // claim had left the entry stored.
        ReturnHome(game);
        game.Wait(3);
        Assert.Equal(300, Coins);
        Assert.Empty(game.Windows);
    }

    [Fact]
    public void A_bonus_cut_short_can_be_tried_again_only_while_its_placement_allows()
    {
        using var game = WithBonusOffered(ItemSource.SignReward, ADLocation.SignVideo);
        game.WaitFor(Bonus);

        game.CutAdvertsShort(Bonus, presses: 4);

        // Four presses leave only two counted shows, after which the button is gone. The plain
        // reward can still be claimed, without the 40 extra coins.
        Assert.Equal((false, 2), (game.Sees(Bonus), Preferences.GetInt("ADTodayShowCount3")));
        game.TapWhenReady(Claim);
        game.Tick();
        Assert.Equal(260, Coins);
    }

    [Fact]
    public void Rewards_cut_off_by_a_scene_switch_come_back_oldest_in_front()
    {
        using var game = GameDriver.Start().AtHome();
        ShowCoins(5, "First");
        ShowCoins(70, "Second");

        // The switch takes both windows away unpaid, so what follows is rebuilt from the stored
        // entries alone.
        game.Await(SceneMgr.ChangeScene<HomeScene>(LoadingType.None));
        game.WaitFor(Claim, seconds: 1.1);

        // Two entries are pending but only one window is open; the next has to wait until this one
        // is done.
        Assert.Equal(("First", 1), (game.Text("UI/Text_Title"), UIMgr.Count<CommonRewardDialog>()));
        game.TapWhenReady(Claim);
        Assert.Equal(205, Coins);
        new Player(game).GetPastUntil(() => Pending.Count == 0);
        Assert.Equal(275, Coins);
    }

    [Fact]
    public void A_save_that_owes_a_thousand_rewards_shows_them_one_window_at_a_time()
    {
        var owed = Enumerable
            .Range(1, 1000)
            .Select(n => new PendingReward(
                $"Gift {n}",
                [new(EItemType.Coin, 1)],
                ItemSource.Mail,
                ADLocation.None,
                null
            ));
        // With ItemBagInit already set the game does not hand out its starting coins, so the
        // balance after one claim is 1 and not 201.
        using var game = GameDriver.Start(
            new() { Prefs = { ["LocalData.ItemBagInit"] = 1, ["OnlineDataSaveKey"] = new { PendingRewards = owed } } }
        );

        game.AtHome().WaitFor(Claim);
        Assert.Equal(("Gift 1", 1), (game.Text("UI/Text_Title"), UIMgr.Count<CommonRewardDialog>()));
        game.Tap(Claim);
        game.WaitUntil(() => game.Sees(Claim) && game.Text("UI/Text_Title") == "Gift 2");

        Assert.Equal((1, 1), (Coins, UIMgr.Count<CommonRewardDialog>()));
    }

    [Fact]
    public void A_stored_reward_of_fifty_thousand_lines_shows_a_tile_for_each_kind_and_pays_them_all()
    {
        List<ItemData> lines = [.. Enumerable.Range(0, 50_000).Select(_ => new ItemData(EItemType.Coin, 1))];
        lines.Add(new(EItemType.Bee, 2));
        // The lines are set by the initializer after the constructor has run on an empty list, so
        // nothing the constructor does with its list affects them.
        var owed = new PendingReward("Gift", [], ItemSource.Mail, ADLocation.None, null) { items = lines };
        using var game = GameDriver.Start(
            new()
            {
                Prefs =
                {
                    ["LocalData.ItemBagInit"] = 1,
                    ["OnlineDataSaveKey"] = new { PendingRewards = new[] { owed } },
                },
            }
        );

        game.AtHome().WaitFor(Claim);
        // The 50,001 lines collapse into two tiles, one for coins and one for bees, and so few
        // kinds need no bottom row.
        Assert.Equal((2, false), (game.Find("Layout_Top").Children.Count, game.Sees("Layout_Bottom")));
        game.Tap(Claim);

        Assert.Equal((50_000, 2), (Coins, Owned(EItemType.Bee)));
    }

    [Fact]
    public void A_reward_closed_by_the_tiles_of_the_one_in_front_comes_back_unpaid()
    {
        using var game = GameDriver.Start().AtHome(2);
        CommonRewardDialog.Show([new(EItemType.Coin, 5), new(EItemType.Bee, 1)], "First", ItemSource.Mail);
        ShowCoins(70, "Second");

        game.TapWhenReady(Claim);
        game.WaitUntil(() => game.Windows.Count == 0, seconds: 2.6);
        // 200 + 5 shows that First was paid. Second lost its window in the same closing but keeps
        // its entry, which the scene switch then reopens.
        Assert.Equal((205, "Second"), (Coins, Pending.Single().title));

        game.Await(SceneMgr.ChangeScene<HomeScene>(LoadingType.None));
        game.TapWhenReady(Claim);
        Assert.Equal(275, Coins);
    }

    [Fact]
    public void One_entry_shown_in_two_windows_is_paid_once()
    {
        using var game = GameDriver.Start().AtHome();
        ShowCoins(5);
        var entry = Pending.Single();
        // Passing the existing entry ties the second window to it. Were each window to pay for
        // itself, the balance would be 210.
        CommonRewardDialog.Show(entry.items, entry.title, entry.itemSource, pendingReward: entry);

        new Player(game).GetPastUntil(() => game.Windows.Count == 0);

        Assert.Equal(205, Coins);
    }

    /// <summary>
    /// The limits differ by kind: the first two must be gone almost at once, while the timed item
    /// gets the same 2.6 seconds as a reward whose tiles are counted up.
    /// </summary>
    [Theory]
    [InlineData(EItemType.RemoveAD, 0.1)]
    [InlineData(EItemType.BrainPower, 0.1)]
    [InlineData(EItemType.Timelimit8Bee, 2.6)]
    public void A_reward_with_nothing_to_count_still_closes(EItemType type, double seconds)
    {
        using var game = GameDriver.Start().AtHome();
        CommonRewardDialog.Show([new(type, 1)], "Gift", ItemSource.BackGift);

        game.TapWhenReady(Claim);

        // Input must be released as well, since a closed window that left the screen blocked would
        // stop the player.
        game.WaitUntil(() => game.Windows.Count == 0 && !LoadingUI.IsBlocking, seconds);
        Assert.Empty(Pending);
    }

    [Fact]
    public void A_window_with_no_lines_or_no_source_closes_at_once_and_leaves_nothing_stored()
    {
        using var game = GameDriver.Start().AtHome();
        CommonRewardDialog.Show([], "Nothing", ItemSource.Mail);
        UIMgr.Open<CommonRewardDialog>(new List<ItemData> { new(EItemType.Coin, 5) }, "No source");

        game.Wait(0.5);

        // Both rewards are refused for different reasons, an empty list and a missing source, and
        // only the tips window remains.
        Assert.Equal([nameof(UITips)], game.Windows);
        Assert.Empty(Pending);
    }
}
