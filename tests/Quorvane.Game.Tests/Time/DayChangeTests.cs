/*
 * Moves the clock, the time zone and cloud copies between devices, and checks that each new date
 * brings one sign-in gift and one fresh advert allowance. SignVideoAllowed and TakeGiftIfDue probe
 * the two, after OneSignVideoADay has cut the allowance to a single video. The cloud helpers bring
 * a second device onto the first one's account. Sign days and advert limits are read from statics
 * that take no driver, so a test with two devices reads them right after driving the one it means.
 */
using Quorvane.Game.Tests.Accounts;
using Quorvane.Game.Tests.Offers;

namespace Quorvane.Game.Tests.Time;

/// <summary>A day is the device's local date, compared as a date, and its change is noticed while the game runs.</summary>
public class DayChangeTests
{
    const string Gift = nameof(DailySevenDaysRewardsUI);

    static bool SignVideoAllowed() => ADMgr.CanShow(AdType.Reward, ADLocation.SignVideo);

    static GameSetup OneSignVideoADay(GameSetup setup) =>
        setup.WithTable(
            "adconfig",
            new ADConfig
            {
                ID = (int)ADLocation.SignVideo,
                IsOpen = true,
                DayMaxCount = 1,
                CDGroup = 1,
                Probability = 100,
            }
        );

    /// <summary>
    /// An advert must be loaded before it can be shown, and the wait outlasts its card by a second
    /// so that the view is over when the limit is read.
    /// </summary>
    static void WatchSignVideo(GameDriver game)
    {
        game.WaitUntil(ADMgr.HasRewardAd);
        ADMgr.ShowIfAllowed(AdType.Reward, ADLocation.SignVideo);
        game.Wait(LocalAdverts.CardSeconds + 1);
    }

    /// <summary>
    /// Both evenings come before a change of clocks, so the day that begins is 23 hours long in
    /// London and 25 in New York.
    /// </summary>
    [Theory]
    [InlineData("Europe/London", "2027-03-27 23:59:30")]
    [InlineData("America/New_York", "2027-11-06 23:59:30")]
    public void Midnight_with_the_game_open_brings_the_days_gift_and_its_advert_limits(string zone, string evening)
    {
        var setup = new GameSetup
        {
            Now = DateTime.Parse(evening),
            TimeZone = TimeZoneInfo.FindSystemTimeZoneById(zone),
        };
        using var game = GameDriver.Start(OneSignVideoADay(setup)).AtHome(2);
        WatchSignVideo(game);
        Assert.False(SignVideoAllowed());

        // Covers all of the 30 seconds that were left to midnight when the game started.
        game.Wait(30);

        Assert.True(SignVideoAllowed());
        game.WaitForWindow(Gift);
    }

    /// <summary>How the clock or the zone moves after a first evening of play, one move after another.</summary>
    public static TheoryData<string> Moves =>
        ["a day forward and back, three times", "a day forward and back, three times while closed", "a flight west"];

    [Theory]
    [MemberData(nameof(Moves))]
    public void Each_date_brings_its_gift_and_its_advert_limits_once_however_the_clock_moves(string moves)
    {
        var evening = new GameSetup { Now = new(2027, 3, 5, 23, 30, 0), TimeZone = Zones.London };
        using var game = GameDriver.Start(OneSignVideoADay(evening)).AtHome(2);
        var (dates, signDays, gifts, videos) = (new HashSet<DateTime> { DateMgr.Today }, DataMgr.SignDays, 0, 0);
        // Uses up the first evening's video, so every later one has to come from a new date.
        WatchSignVideo(game);

        foreach (var move in Steps(moves))
        {
            move(game);
            // A set, so a date that the clock returns to adds nothing, and must bring nothing
            // either.
            dates.Add(DateMgr.Today);
            gifts += TakeGiftIfDue(game);
            if (SignVideoAllowed())
            {
                WatchSignVideo(game);
                videos++;
            }
        }

        // Six moves between 5 and 6 March still make two dates, so one sign day, one gift and one
        // video are expected.
        var later = dates.Count - 1;
        Assert.Equal((later, later, later), (DataMgr.SignDays - signDays, gifts, videos));
    }

    static IEnumerable<Action<GameDriver>> Steps(string moves)
    {
        // The flight starts from 23:30 on 5 March. An hour later it is past midnight in London,
        // but about 19:30 on 5 March in New York, a date already counted.
        var day = TimeSpan.FromDays(1);
        return moves switch
        {
            "a day forward and back, three times" => Repeat(game => game.SetClock(day), game => game.SetClock(-day)),
            "a day forward and back, three times while closed" => Repeat(
                game => game.ComeBack(day),
                game => game.ComeBack(-day)
            ),
            // Past midnight in London, then over the ocean to the evening before.
            _ => [game => game.Skip(TimeSpan.FromHours(1)), game => game.MoveTo(Zones.NewYork)],
        };

        static IEnumerable<Action<GameDriver>> Repeat(Action<GameDriver> forward, Action<GameDriver> back) =>
            Enumerable.Repeat<Action<GameDriver>[]>([forward, back], 3).SelectMany(pair => pair);
    }

    /// <summary>
    /// The limit is 36525 days either way from 5 March 2027. Going back, that is exactly a century.
    /// Going forward it ends a day later, on 6 March, because 2100 is no leap year.
    /// </summary>
    [Theory]
    [InlineData(0, "2027-03-05")]
    [InlineData(1, "2027-03-06")]
    [InlineData(int.MaxValue, "2127-03-06")]
    [InlineData(-1_000_000, "1927-03-05")]
    public void The_developer_options_shift_the_days_by_a_century_at_most(int days, string today)
    {
        using var game = GameDriver.Start(new() { Prefs = { ["DailyOffsetDays"] = days } }).AtHome(1);

        Assert.Equal(DateTime.Parse(today), DateMgr.Today);
    }

    [Fact]
    public void A_copy_from_a_device_whose_clock_runs_ahead_leaves_today_to_count_here()
    {
        using var ahead = AccountSteps.SignedIn(levelsWon: 3, new() { ClockOffset = TimeSpan.FromDays(2) });
        // The copy carries a sign date two days ahead of this device, which must not make today
        // look already signed.
        using var here = TakingTheCloudCopy(ahead, ahead.Setup with { ClockOffset = TimeSpan.Zero });

        here.WaitForWindow(Gift);
        Assert.Equal(DateMgr.Today, DataMgr.LastSignDate);
    }

    [Fact]
    public void A_copy_from_yesterday_leaves_this_devices_advert_counts_as_they_are()
    {
        using var yesterday = AccountSteps.SignedIn(levelsWon: 3);
        yesterday.Skip(TimeSpan.FromDays(1));
        using var today = yesterday.SecondDevice(OneSignVideoADay(yesterday.Setup with { DataFolder = null }));
        today.AtHome(3);
        // Spends today's only video before the copy arrives, so a count taken over from
        // yesterday's copy would show as a video allowed again.
        WatchSignVideo(today);

        TakeTheCloudCopy(today);

        // Shows that the account did arrive, without which the unchanged count would prove
        // nothing.
        Assert.Equal(AccountSteps.Account, DataMgr.PlatformId);
        Assert.False(SignVideoAllowed());
    }

    [Fact]
    public void Two_devices_a_day_apart_count_each_date_once_as_they_take_each_others_copies()
    {
        using var ahead = AccountSteps.SignedIn(levelsWon: 3, new() { ClockOffset = TimeSpan.FromDays(1) });
        using var here = TakingTheCloudCopy(ahead, ahead.Setup with { ClockOffset = TimeSpan.Zero });
        var (signDays, gifts) = (new List<int>(), TakeGiftIfDue(here));

        // The devices take turns, so each starts with what the other last left in the cloud.
        foreach (var game in new[] { ahead, here, ahead, here })
        {
            game.Restart();
            game.Started().Settle();
            // The dialog is not certain to appear, so the cloud copy is chosen only when the game
            // asks.
            if (game.Windows.Contains(nameof(DataUpdateDialog)))
                game.Keep("Cloud");
            gifts += TakeGiftIfDue(game);
            signDays.Add(DataMgr.SignDays);
        }

        // Two devices a day apart see two dates, so the count stays at 2 however often the copies
        // cross.
        Assert.Equal([2, 2, 2, 2], signDays);
        Assert.Equal(1, gifts);
    }

    /// <summary>
    /// Gives the game two seconds to notice a new date, then takes the gift only if one is due,
    /// since waiting for a window that never opens would fail. Returns the number taken, for
    /// callers to add up.
    /// </summary>
    static int TakeGiftIfDue(GameDriver game)
    {
        game.Wait(2);
        if (!DailySevenDaysRewardsUI.IsDue)
            return 0;
        game.WaitForWindow(Gift);
        game.TapWhenReady("ClickArea");
        game.Collect();
        return 1;
    }

    static GameDriver TakingTheCloudCopy(GameDriver first, GameSetup setup)
    {
        // Folder, preferences and documents of the first setup are dropped, so the second device
        // learns of the first one's progress only through the cloud.
        var second = first.SecondDevice(setup with { DataFolder = null, Prefs = [], Documents = [] }).AtHome();
        TakeTheCloudCopy(second);
        return second;
    }

    /// <summary>
    /// Signing in raises the choice between the copies, and the success dialog follows it, so the
    /// three steps must keep this order.
    /// </summary>
    static void TakeTheCloudCopy(GameDriver game)
    {
        game.SignIn();
        game.Keep("Cloud");
        game.TapWhenReady("LoginSuccessDialog/Content/Get/BtnPress");
    }
}
