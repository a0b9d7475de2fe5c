/*
 * Checks the daily calendar: how a month is laid out, how today follows the local clock, how the
 * arrows turn the months, and how stars fill the box and win the medal. Tests start at home with a
 * chosen time, store won days or stars through Days, and then open the calendar by OpenCalendar or
 * ReturnFromWinning, so stored progress has to be in place before the opening. Days are whole
 * numbers of year, month and day, such as 20270331.
 */
using static Quorvane.Game.Daily.DailySystem;
using static Quorvane.Game.Tests.Daily.DailyGame;

namespace Quorvane.Game.Tests.Daily;

public class CalendarTests
{
    /// <summary>
    /// The grid has 42 cells, six weeks that begin on Sunday. 1 February 2024 was a Thursday, so it
    /// takes cell 4, and the month's 29 days end in cell 32.
    /// </summary>
    [Theory]
    [InlineData(2023, 1, 0, 30)]
    [InlineData(2023, 2, 3, 30)]
    [InlineData(2024, 2, 4, 32)]
    [InlineData(2023, 7, 6, 36)]
    public void A_month_fills_its_cells_from_the_weekday_of_its_first(int year, int month, int first, int last) =>
        Assert.Equal(
            Enumerable.Range(first, last - first + 1),
            Enumerable.Range(0, 42).Where(cell => DailyCalendar.DateInCell(year, month, cell) is not null)
        );

    /// <summary>
    /// The offsets make the UTC date wrong on either side of midnight. At 23:50 on the 30th, UTC-11
    /// already has the 31st in UTC; at 00:10 on the 31st, UTC+14 still has the 30th.
    /// </summary>
    [Theory]
    [InlineData(14)]
    [InlineData(-11)]
    public void Today_is_the_local_date_and_a_later_day_opens_when_it_comes(int hoursFromUtc)
    {
        using var game = AtHome(new() { Now = new(2027, 3, 30, 23, 50, 0), TimeZone = StreakTests.Zone(hoursFromUtc) });
        game.OpenCalendar().Tap("Day_31");
        game.Wait(1);
        // Tapping a day to come must not leave the home scene for a level.
        Assert.Equal(nameof(HomeScene), game.Scene);
        Assert.True(game.Sees("Day_30/Ani/Current"));
        Assert.Equal((int)DayItemState.Future, Days.GetLevelState(20270331));

        game.Tap("Img_Close_Btn");
        // Moves from 23:50 to 00:10 on the 31st. The new day's gift has to be claimed before the
        // calendar can be opened.
        game.Skip(TimeSpan.FromMinutes(20));
        TakeTheNewDaysGift(game);
        game.OpenCalendar();
        Assert.True(game.Sees("Day_30/Ani/Uncomplete") && game.Sees("Day_31/Ani/Current"));
        // March is still the current month, so there is no later one to turn to until the next
        // skip reaches 1 April.
        Assert.False(game.Sees("Panel_Years/Right"));

        game.Tap("Img_Close_Btn");
        game.Skip(TimeSpan.FromDays(1));
        TakeTheNewDaysGift(game);
        game.OpenCalendar().Tap("Panel_Years/Right");
        Assert.Equal("APR 2027", game.Text("Text_Year"));
        Assert.True(game.Sees("Day_1/Ani/Current"));
    }

    [Theory]
    [InlineData("midnight", "Day_5/Ani/Uncomplete", "Day_6/Ani/Current")]
    [InlineData("the clock set back a day", "Day_5/Ani/Current", "Day_6/Ani/Out")]
    [InlineData("a flight west", "Day_5/Ani/Current", "Day_6/Ani/Out")]
    public void An_open_calendar_moves_today_with_the_date_either_way(string move, string fifth, string sixth)
    {
        // Midnight is ten seconds off in the first case. In the flight, 10:00 on the 6th in Tokyo
        // is 20:00 on the 5th in New York, so today goes back a day.
        var setup = new GameSetup
        {
            Now = move == "midnight" ? new(2027, 3, 5, 23, 59, 50) : new(2027, 3, 6, 10, 0, 0),
            TimeZone = move == "a flight west" ? Zones.Tokyo : Zones.London,
        };
        using var game = AtHome(setup).OpenCalendar();

        if (move == "the clock set back a day")
            game.SetClock(TimeSpan.FromDays(-1));
        else if (move == "a flight west")
            game.MoveTo(Zones.NewYork);
        // Twelve seconds carry the first case two seconds past midnight with the calendar still
        // open.
        game.Wait(12);

        Assert.True(game.Sees(fifth) && game.Sees(sixth));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-11)]
    public void The_home_page_offers_the_new_day_to_a_player_who_comes_back_after_midnight(int hoursFromUtc)
    {
        using var game = AtHome(new() { Now = new(2027, 3, 5, 23, 50, 0), TimeZone = StreakTests.Zone(hoursFromUtc) });
        // Today is won before the restart, so the home page comes up with nothing new to offer.
        Days.CompleteDay(DailyGame.Today);
        game.Restart();
        game.AtHome(2);
        Assert.False(game.Sees("DailyButton/New_Img"));

        game.Pause();
        // The hour passes while the game is paused, from 23:50 to 00:50, so the page has to notice
        // the new day on resuming.
        game.Skip(TimeSpan.FromHours(1));
        game.Resume();
        game.Wait(1);

        Assert.True(game.Sees("DailyButton/New_Img"));
    }

    [Fact]
    public void The_arrows_turn_from_this_month_back_to_the_first()
    {
        using var game = AtHome(new() { Now = new(2023, 1, 15) }).OpenCalendar();
        List<string> titles = [game.Text("Text_Year")];
        // The left arrow disappears at the first month, which ends the loop. The limit of five
        // stops it if the arrow never goes.
        while (game.Sees("Panel_Years/Left") && titles.Count < 5)
        {
            game.Tap("Panel_Years/Left");
            titles.Add(game.Text("Text_Year"));
        }

        Assert.Equal(["JAN 2023", "DEC 2022", "NOV 2022"], titles);
    }

    [Fact]
    public void The_star_that_fills_the_box_and_the_month_pays_once_and_then_reveals_the_medal()
    {
        using var game = AtHome(new() { Now = new(2027, 2, 28, 12, 0, 0) });
        // With 27 days won and 2 of 3 stars, the win on the 28th completes both the month and the
        // box.
        WinFebruaryUpTo(27, stars: 2);
        // Worked out before the win, because the box that follows is a different one, with five
        // stars to fill.
        var coins = Coins + Days.GetRewardConfig()!.CoinCount;

        game.ReturnFromWinning(20270228);
        game.Wait(0.5);
        // The star is still on its way, so the meter shows the old count and the calendar cannot
        // be closed.
        Assert.Equal("2/ 3", game.Text("Text_Process"));
        Assert.False(game.CanTap("Img_Close_Btn"));
        game.WaitForWindow(nameof(CommonRewardDialog));
        Assert.False(game.Sees("Medal/Won"));
        game.TapWhenReady("CommonBtn/BtnPress");
        game.WaitFor("Medal/Won");

        Assert.Equal("0/ 5", game.Text("Text_Process"));
        Assert.Equal(coins, Coins);
        Assert.False(Local.DailyReissue);
        // Turning to January and back shows that the medal belongs to February and remains after
        // the reveal.
        game.TapWhenReady("Panel_Years/Left");
        Assert.False(game.Sees("Medal/Won"));
        game.Tap("Panel_Years/Right");
        Assert.True(game.Sees("Medal/Won"));
    }

    [Fact]
    public void A_month_won_without_a_full_box_gets_its_medal_and_gives_input_back()
    {
        using var game = AtHome(new() { Now = new(2027, 2, 28, 12, 0, 0) });
        // With no stars stored, the last win makes only 1 of 3, so the medal must come without a
        // reward window before it.
        WinFebruaryUpTo(27, stars: 0);

        game.ReturnFromWinning(20270228);
        game.WaitFor("Medal/Won");

        Assert.Equal("1/ 3", game.Text("Text_Process"));
        Assert.Contains("Daily/NewPetAppear.wav", game.Sounds);
        Assert.True(game.CanTap("Img_Close_Btn"));
    }

    /// <summary>
    /// The results agree with three boxes taken in turn: after index 2 comes 0, and a stored index
    /// of 4 counts as 1, whose five stars are full, so 2 follows.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1)]
    [InlineData(2, 9, 0)]
    [InlineData(4, 5, 2)]
    public void A_box_that_is_already_full_opens_with_the_calendar(int box, int stars, int nextBox)
    {
        using var game = AtHome(new() { Prefs = { ["DailyRewardIndex"] = box, ["StarProcess"] = stars } });

        game.TapWhenReady("DailyButton/BtnPress");
        game.WaitForWindow(nameof(CommonRewardDialog));
        game.Tick();
        // Killed before the reward is claimed. The next box and the emptied meter must already be
        // stored, and the reward must be waiting exactly once.
        game.KillAndRestart();
        game.Started();

        Assert.Equal((nextBox, 0), (DataMgr.DailyBoxIndex, Days.LoadStarProcess()));
        Assert.Equal(ItemSource.DailyReward, Assert.Single(DataMgr.PendingRewards).itemSource);
    }

    [Fact]
    public void Turning_the_month_under_a_flying_star_leaves_the_meter_at_the_stored_count()
    {
        using var game = AtHome();
        game.ReturnFromWinning(DailyGame.Today);
        game.WaitFor("DailyStarFly/Star");
        // Lets the star get under way, so that the month is turned in mid-flight.
        game.Wait(0.8);

        game.Tap("Panel_Years/Left");
        game.Wait(3);

        // The text and the slider must agree on the one star stored out of three.
        Assert.Equal(("1/ 3", 1 / 3f), (game.Text("Text_Process"), game.Find("Meter").Get<Slider>().Value));
    }

    static void WinFebruaryUpTo(int lastDay, int stars)
    {
        // Adding the day to 20270200 gives February dates, such as 20270227 for day 27.
        for (var day = 1; day <= lastDay; day++)
            Days.CompleteDay(20270200 + day);
        // Stored last, so the count is exactly the one asked for, whatever completing the days has
        // done to it.
        Days.SaveStarProcess(stars);
    }

    // Midnight with the game open brings the new day's gift.
    static void TakeTheNewDaysGift(GameDriver game)
    {
        game.TapWhenReady("DailySevenDaysRewardsUI/Content/ClickArea");
        game.ClaimReward();
    }
}
