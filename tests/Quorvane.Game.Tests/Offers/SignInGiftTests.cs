/*
 * Follows the daily sign-in gift from the day being counted to the reward being claimed. Two
 * counts drive it: SignDays, the days played, and SignDaysGifted, the days already paid, and a
 * card is owed while the second lags behind the first. OnDay sets both by hand to owe one card,
 * while other tests let the clock or a restart count the days. TakeGift claims one card,
 * TakeEachCard goes on until no more open, and the results are read from what the player owns or
 * from the posted grants.
 */
using static Quorvane.Game.Tests.Offers.OfferGame;

namespace Quorvane.Game.Tests.Offers;

public class SignInGiftTests
{
    static GameDriver OnDay(int day, GameSetup? setup = null)
    {
        // The counts are set once home has already loaded, so home is loaded again to act on them.
        // OnDay(7), for example, leaves seven days counted and six paid, which owes the seventh
        // card alone.
        var game = GameDriver.Start(setup).AtHome(1).Forgetting();
        (DataMgr.SignDays, DataMgr.OnlineData.SignDaysGifted) = (day, day - 1);
        game.Await(SceneMgr.ChangeScene<HomeScene>(LoadingType.None));
        game.Wait(1.5);
        return game;
    }

    static void TakeGift(GameDriver game)
    {
        game.TapWhenReady("ClickArea");
        game.Collect();
    }

    [Fact]
    public void Each_day_played_pays_its_gift_once_and_the_second_week_repeats()
    {
        using var game = OnDay(1);
        // Fifteen days: days 1 to 14 pay rows 2001 to 2014, and day 15 goes back to 2008, the row
        // that day 8 paid.
        int[] rewardIds = [.. Enumerable.Range(2001, 14), 2008];

        foreach (var (i, id) in rewardIds.Index())
        {
            var gift = SystemManager.ShopSystem.GetRewardConfigByID(id)!.ToItems();
            // Worked out before the claim, as the amount owned plus the gift's own. This holds
            // only while a gift names each item once.
            var expected = gift.Select(line => Owned(line.itemType) + line.num).ToList();
            var cards = (game.FindAll("Finish").Count, game.FindAll("Avaliable").Count, game.FindAll("Common").Count);
            // The counts are cards taken, the one due and those to come. On day 10 i is 9, which
            // gives 2, 1 and 4.
            Assert.Equal((i % 7, 1, 6 - i % 7), cards);

            TakeGift(game);
            // A restart within the same day must offer no second card, and must still have the
            // gift that was claimed.
            game.ComeBack(TimeSpan.FromMinutes(1));

            Assert.Empty(game.Windows);
            Assert.Equal(expected, gift.Select(line => Owned(line.itemType)));
            // Days without play do not count.
            game.ComeBack(TimeSpan.FromDays(1 + i % 2));
        }
    }

    [Theory]
    [InlineData("at home")]
    [InlineData("in a level")]
    [InlineData("on the map")]
    public void A_day_counted_away_from_home_brings_its_own_card_when_the_next_is_counted_before_the_return(
        string where
    )
    {
        var evening = new GameSetup { Now = new(2027, 3, 5, 23, 59, 0), TimeZone = Zones.London };
        using var game = GameDriver.Start(evening).AtHome(1).Forgetting();
        if (where == "in a level")
            game.WithoutBeeOffer().EnterLevel(2);
        else if (where == "on the map")
            game.OpenMap();
        // Read after the level is entered, because a level's start can send out bees that the
        // player owns.
        var (cards, owned) = (new List<int>(), Owns());

        // Two minutes from 23:59 cross midnight, so day 2 is counted wherever the player happens
        // to be.
        game.Skip(TimeSpan.FromMinutes(2));
        // At home the card can be taken at once. Elsewhere none opens within the three seconds,
        // and it has to come with day 3's after the restart, so the shared list ends as 2, 3
        // either way.
        TakeEachCard(game, cards);
        game.ComeBack(TimeSpan.FromDays(1));
        TakeEachCard(game, cards);

        Assert.Equal([2, 3], cards);
        Assert.Equal((owned.Fingers + 1, owned.Coins + 60, owned.Bees + 2), Owns());
    }

    static (int Fingers, int Coins, int Bees) Owns() => (Owned(EItemType.Finger), Coins, Owned(EItemType.Bee));

    // Takes each card that the window offers, one after another, and notes which day's it was; a month of them at most.
    static void TakeEachCard(GameDriver game, List<int> cards)
    {
        while (
            cards.Count < 31
            && game.TryWaitUntil(() => game.Windows.Contains(nameof(DailySevenDaysRewardsUI)), seconds: 3)
        )
        {
            game.WaitUntil(() => game.CanTap("ClickArea"));
            // The cards already finished are those of earlier days, so one finished card means
            // that this is day 2. The number starts again at 1 with each new week.
            cards.Add(game.FindAll("Finish").Count + 1);
            TakeGift(game);
        }
    }

    /// <summary>
    /// In the second row the difference of the two counts, 5 less int.MinValue, is too large for an
    /// int, so the days owed cannot come from a plain subtraction.
    /// </summary>
    [Theory]
    [InlineData(9999, 1, true, true)]
    [InlineData(5, int.MinValue, true, true)]
    // A count at the largest number stays there, and counts no later day.
    [InlineData(int.MaxValue, 1, true, false)]
    [InlineData(int.MaxValue, int.MaxValue, false, false)]
    public void A_crafted_count_of_days_owes_no_more_gifts_than_the_profile_has_dates_for(
        int signDays,
        int gifted,
        bool owes,
        bool countsOn
    )
    {
        using var game = GameDriver.Start().AtHome(1).Forgetting();
        (DataMgr.SignDays, DataMgr.OnlineData.SignDaysGifted) = (signDays, gifted);
        // Taken before the restart, since coming back on a later day may add a date.
        var dated = DataMgr.OnlineData.SignDates!.Count;
        List<int> cards = [];

        game.ComeBack(TimeSpan.Zero);
        TakeEachCard(game, cards);
        var first = cards.Count;
        game.ComeBack(TimeSpan.FromDays(1));
        TakeEachCard(game, cards);

        Assert.Equal((owes ? dated : 0, countsOn ? 1 : 0), (first, cards.Count - first));
        Assert.Empty(game.Windows);
    }

    [Theory]
    [InlineData(Advert.Watched, "SignReward: 50 coin; SignVideo: 50 coin")]
    [InlineData(Advert.ClosedEarly, "SignReward: 50 coin")]
    [InlineData(Advert.Missing, "SignReward: 50 coin")]
    [InlineData(Advert.Fails, "SignReward: 50 coin")]
    public void The_bonus_needs_the_whole_advert(Advert advert, string paid)
    {
        using var game = OnDay(1);
        // A tap near the corner of the screen does here what the tap on ClickArea does elsewhere.
        game.Tap(new Vector2(20, 20));

        game.Take("VideoBtn/BtnPress", advert);
        game.Collect();

        Assert.Equal(paid, game.Paid());
    }

    [Fact]
    public void A_gift_survives_a_kill_before_its_claim_and_a_window_left_open_overnight()
    {
        using var game = OnDay(1);
        game.Pause();
        game.Skip(TimeSpan.FromDays(1));
        game.Resume();
        // The card on screen is still day 1's, though the clock has moved on to day 2. The kill
        // then comes between this tap and the claim.
        game.Tap("ClickArea");
        game.Kill();

        game.ComeBack(TimeSpan.Zero);
        // Claims day 1's gift if the restart has brought its window back. Day 2's card is then
        // taken as usual, which gives the order of the two grants below.
        game.Collect();
        TakeGift(game);

        Assert.Equal("SignReward: 50 coin; SignReward: 1 finger", game.Paid());
    }

    [Fact]
    public void A_card_shows_as_many_lines_as_it_has_slots_and_a_day_without_a_row_is_passed_over()
    {
        var gift = new RewardConfig
        {
            ID = 2001,
            CoinCount = 5,
            FingerCount = 2,
            BulbCount = 9,
        };
        // All seven days point to the same gift, and there is no eighth row.
        var setup = new GameSetup()
            .WithTable("rewardconfig", gift)
            .WithTable("playersignconfig", [.. Enumerable.Repeat(new { RewardId = 2001 }, 7)]);
        using var game = OnDay(7, setup);

        // The first two cards have room for one line and show the coins. The third has two and
        // shows coins and fingers, so the nine bulbs appear on neither.
        string[] shown = [.. game.Texts.Where(text => text.StartsWith('+')).Take(4)];
        Assert.Equal(["+5", "+5", "+5", "+2"], shown);
        Assert.Same(Kit.Sprite("finger"), game.Find("Three/Reward/Img2").Get<Image>().Sprite);
        TakeGift(game);

        game.ComeBack(TimeSpan.FromDays(1));
        // This would be day 8, for which the table has no row, so no window may open.
        Assert.Empty(game.Windows);
    }
}
