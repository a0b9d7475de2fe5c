/*
 * Checks how the daily streak grows, survives and ends as local dates, time zones and the device's
 * clock change. Streak.RecordWin updates DataMgr's DailyStreak and MaxDailyStreak, Streak.Length
 * counts a row of won dates, and the calendar shows the streak as it stands today. Time moves in
 * two ways: Restart lets it pass with the game closed, while SetClock shifts the clock of a
 * running game. Tests that need a history write DailyStreak and LastWinDailyDate, often with
 * WinDates, after the start and before the first win or look at the calendar.
 */
using static Quorvane.Game.Tests.Daily.DailyGame;

namespace Quorvane.Game.Tests.Daily;

public class StreakTests
{
    /// <summary>
    /// A fixed offset without daylight saving, so the same local times hold for whichever offset is
    /// tested.
    /// </summary>
    public static TimeZoneInfo Zone(int hoursFromUtc) =>
        TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromHours(hoursFromUtc), "Far", "Far");

    [Theory]
    [InlineData(0)]
    [InlineData(14)]
    [InlineData(-11)]
    public void The_streak_counts_local_days_across_midnight_a_months_end_and_restarts(int hoursFromUtc)
    {
        // Local time starts at 23:30 on 28 February. One hour on is 1 March and a second day; 23
        // more is still 1 March; 24 more is 2 March. Then 25 hours lead to 00:30 on 4 March, so
        // the 3rd was missed and the streak begins again at 1 while the best stays 3.
        using var game = GameDriver.Start(new() { Now = new(2027, 2, 28, 23, 30, 0), TimeZone = Zone(hoursFromUtc) });
        (double HoursLater, int Streak, int Best)[] wins =
        [
            (0, 1, 1),
            (1, 2, 2),
            (23, 2, 2),
            (24, 3, 3),
            (25, 1, 3),
            (0, 1, 3),
        ];

        foreach (var (hoursLater, streak, best) in wins)
        {
            // The hours add up, since each restart goes on from the time of the win before.
            game.Restart(TimeSpan.FromHours(hoursLater));
            game.Started();
            Streak.RecordWin();
            Assert.Equal((streak, best), (DataMgr.DailyStreak, DataMgr.MaxDailyStreak));
        }
    }

    public static TheoryData<string, string, string, string, int> Flights =>
        new()
        {
            // Early on the 5th in London, which is still the 4th in New York.
            { "Europe/London", "2027-03-05 01:00", "America/New_York", "2027-03-06 10:00", 2 },
            // Late on the 5th in New York, already the 6th in London.
            { "America/New_York", "2027-03-05 22:00", "Europe/London", "2027-03-06 20:00", 2 },
            // The 5th in Tokyo, and the 5th again after the flight west: one day, counted once.
            { "Asia/Tokyo", "2027-03-05 20:00", "America/New_York", "2027-03-05 20:00", 1 },
        };

    [Theory]
    [MemberData(nameof(Flights))]
    public void A_win_counts_on_the_local_date_it_was_won_on_wherever_the_next_one_is(
        string fromZone,
        string wonAt,
        string toZone,
        string nextWinAt,
        int streak
    )
    {
        var (from, to) = (TimeZoneInfo.FindSystemTimeZoneById(fromZone), TimeZoneInfo.FindSystemTimeZoneById(toZone));
        using var game = GameDriver.Start(new() { Now = DateTime.Parse(wonAt), TimeZone = from }).Started();
        Streak.RecordWin();
        // Turns the next win's local time into a true instant to find how long the game is closed.
        // From 01:00 in London on the 5th to 10:00 in New York on the 6th, which is 15:00 in
        // London, that is 38 hours.
        var later = DeviceClock.TrueTimeOf(DateTime.Parse(nextWinAt), to) - game.DeviceTime.World.GetUtcNow();

        game.Restart(later, setup => setup with { TimeZone = to });
        game.Started();
        // Landing in the new zone must not end the streak before the next win is recorded.
        Assert.Equal(1, Streak.Current);
        Streak.RecordWin();

        Assert.Equal((streak, streak), (DataMgr.DailyStreak, DataMgr.MaxDailyStreak));
    }

    /// <summary>The wins, each in its zone at its local time in March, with the game closed between; the streak after each.</summary>
    public static TheoryData<string, int[]> Journeys =>
        new()
        {
            { "Europe/London 05 10:00; Europe/London 06 10:00; Europe/London 07 10:00", [1, 2, 3] },
            // A morning flight west over the date line lives the 5th after the 6th.
            { "Asia/Tokyo 06 08:00; Pacific/Honolulu 05 20:00; Pacific/Honolulu 07 10:00", [1, 2, 3] },
            // Night flights east over it skip the 6th.
            { "Pacific/Honolulu 05 21:00; Pacific/Auckland 07 06:00", [1, 2] },
            { "Pacific/Pago_Pago 05 22:00; Pacific/Kiritimati 07 02:00", [1, 2] },
            // A day on, the 6th was lived through, wherever it was.
            { "Pacific/Honolulu 05 10:00; Pacific/Auckland 07 10:00", [1, 1] },
        };

    [Theory]
    [MemberData(nameof(Journeys))]
    public void The_streak_goes_by_the_dates_won_and_passes_over_a_date_that_a_flight_skipped(
        string journey,
        int[] streaks
    )
    {
        // Splits at the first space only, so the day and time stay together: "Europe/London 05
        // 10:00" gives the zone and 2027-03-05 10:00.
        var wins = journey
            .Split("; ")
            .Select(win => win.Split(' ', 2))
            .Select(win => (Zone: TimeZoneInfo.FindSystemTimeZoneById(win[0]), At: DateTime.Parse($"2027-03-{win[1]}")))
            .ToList();
        using var game = GameDriver.Start(new() { Now = wins[0].At, TimeZone = wins[0].Zone }).Started();
        List<int> seen = [];

        foreach (var (zone, at) in wins)
        {
            var later = DeviceClock.TrueTimeOf(at, zone) - game.DeviceTime.World.GetUtcNow();
            // The game was started at the first win's own time, so the gap is not above zero there
            // and no restart is made.
            if (later > TimeSpan.Zero)
            {
                game.Restart(later, setup => setup with { TimeZone = zone });
                game.Started();
            }
            Streak.RecordWin();
            seen.Add(DataMgr.DailyStreak);
        }

        Assert.Equal(streaks, seen);
    }

    [Fact]
    public void A_streak_longer_than_the_won_dates_kept_goes_on()
    {
        using var game = GameDriver
            .Start(new() { Now = new(2027, 3, 25, 10, 0, 0), TimeZone = Zones.London })
            .Started();
        var yesterday = DateMgr.Today.AddDays(-1);
        (DataMgr.DailyStreak, DataMgr.LastWinDailyDate) = (20, yesterday);
        // Fourteen dates in a row ending yesterday. Counting these alone would make 15 with
        // today's win, so the expected 21 shows that the stored streak of 20 is carried on.
        DataMgr.WinDates = [.. Enumerable.Range(0, 14).Select(days => yesterday.AddDays(days - 13))];

        Streak.RecordWin();

        Assert.Equal((21, 21), (DataMgr.DailyStreak, DataMgr.MaxDailyStreak));
    }

    /// <summary>
    /// The columns are the dates won, the dates skipped, today and the streak. With 5 and 7 won, a
    /// skipped 6 joins them into 2 without adding to the count, while a 6 that was lived through
    /// leaves 1. A win yesterday still counts before today's is made, but one from two days ago
    /// does not unless the day between was skipped.
    /// </summary>
    [Theory]
    [InlineData("5 6 7", "", 7, 3)]
    [InlineData("6 5", "", 5, 2)]
    [InlineData("5 7", "6", 7, 2)]
    [InlineData("5 7", "", 7, 1)]
    [InlineData("5", "", 6, 1)]
    [InlineData("5", "", 7, 0)]
    [InlineData("5", "6", 7, 1)]
    [InlineData("3 4 5", "6", 8, 0)]
    // A win far ahead came from a clock that ran ahead.
    [InlineData("5 6 20", "", 6, 2)]
    [InlineData("5 20", "", 8, 0)]
    [InlineData("", "", 5, 0)]
    public void The_streak_counts_the_won_dates_in_a_row_over_the_dates_skipped(
        string won,
        string skipped,
        int today,
        int streak
    ) => Assert.Equal(streak, Streak.Length(March(won), March(skipped), new(2027, 3, today)));

    /// <summary>
    /// Empty entries are removed, so an empty string gives an empty set and does not reach
    /// int.Parse.
    /// </summary>
    static HashSet<DateTime> March(string days) =>
        [
            .. days.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(day => new DateTime(2027, 3, int.Parse(day))),
        ];

    [Fact]
    public void Setting_the_clock_to_and_fro_between_two_days_lengthens_the_streak_once()
    {
        using var game = GameDriver.Start(new() { Now = new(2027, 3, 5, 10, 0, 0), TimeZone = Zones.London }).Started();
        Streak.RecordWin();
        // The shifts are relative, so the clock goes between the 5th and the 6th. Both dates are
        // won after the first shift, and the four later wins fall on dates already counted.
        foreach (var days in (int[])[1, -1, 1, -1, 1])
        {
            game.SetClock(TimeSpan.FromDays(days));
            Streak.RecordWin();
        }

        Assert.Equal((2, 2), (DataMgr.DailyStreak, DataMgr.MaxDailyStreak));
    }

    [Theory]
    [InlineData(1, "4")]
    [InlineData(2, "0")]
    public void The_calendar_ends_a_streak_only_after_a_day_was_missed(int daysSinceWin, string shown)
    {
        using var game = AtHome();
        (DataMgr.DailyStreak, DataMgr.MaxDailyStreak) = (4, 6);
        // A win yesterday leaves today open, so the 4 stands. After two days the day between was
        // missed and 0 is shown, while the best of 6 is untouched.
        DataMgr.LastWinDailyDate = Clock.UtcNow.AddDays(-daysSinceWin);

        game.OpenCalendar().Tap("Streak/BtnPress");
        game.WaitFor("Text_Your_Num");

        Assert.Equal((shown, "6"), (game.Text("Streak/BtnPress/Count"), game.Text("Text_Your_Num")));
    }

    /// <summary>How long a streak that ended yesterday is, and how far the clock runs ahead, with the game running or closed.</summary>
    public static TheoryData<int, string, bool> Excursions =>
        new()
        {
            { 3, "never", true },
            { 20, "never", false },
            { 3, "two days", true },
            { 3, "two days", false },
            { 20, "two days", true },
            { 20, "a year", false },
        };

    [Theory]
    [MemberData(nameof(Excursions))]
    public void A_clock_that_ran_ahead_and_is_put_right_finds_the_streak_as_it_was(
        int streak,
        string ahead,
        bool running
    )
    {
        using var game = AtHome(new() { Now = new(2027, 3, 25, 10, 0, 0), TimeZone = Zones.London });
        // At most 14 won dates are stored, so a streak of 20 is longer than its dates can prove.
        // That case checks that the rest is not lost.
        var (yesterday, kept) = (DateMgr.Today.AddDays(-1), Math.Min(streak, 14));
        (DataMgr.DailyStreak, DataMgr.LastWinDailyDate) = (streak, yesterday);
        // For a streak of 3 the offsets are -2, -1 and 0, giving the 22nd to the 24th.
        DataMgr.WinDates = [.. Enumerable.Range(1 - kept, kept).Select(days => yesterday.AddDays(days))];
        var lead = ahead switch
        {
            "two days" => TimeSpan.FromDays(2),
            "a year" => TimeSpan.FromDays(365),
            _ => TimeSpan.Zero,
        };

        // Goes ahead and then back by the same amount. For "never" both moves are zero, which
        // makes it the plain case to compare with.
        foreach (var move in (TimeSpan[])[lead, -lead])
        {
            Move(game, move, running);
            game.OpenCalendar();
            // Two days ahead is the 27th, with the 25th and 26th not won, so the calendar shows 0.
            // Back on the 25th it must show the old streak again, so looking at the calendar must
            // not have erased it.
            Assert.Equal(move > TimeSpan.Zero ? "0" : $"{streak}", game.Text("Streak/BtnPress/Count"));
            game.Tap("Img_Close_Btn");
        }
        // The win after the return has to add one to the full streak, not begin a new one.
        Streak.RecordWin();

        Assert.Equal(streak + 1, DataMgr.DailyStreak);
    }

    [Theory]
    [InlineData(false, 21)]
    [InlineData(true, 22)]
    public void A_win_on_a_clock_set_a_day_ahead_leaves_the_streak_to_go_on_once_it_is_put_right(bool ahead, int streak)
    {
        using var game = GameDriver
            .Start(new() { Now = new(2027, 3, 25, 10, 0, 0), TimeZone = Zones.London })
            .Started();
        var yesterday = DateMgr.Today.AddDays(-1);
        (DataMgr.DailyStreak, DataMgr.LastWinDailyDate) = (20, yesterday);
        // Offsets -13 to 0 give the 14 dates up to yesterday, the 24th, while the streak itself is
        // 20.
        DataMgr.WinDates = [.. Enumerable.Range(-13, 14).Select(days => yesterday.AddDays(days))];
        var lead = ahead ? TimeSpan.FromDays(1) : TimeSpan.Zero;

        game.SetClock(lead);
        Streak.RecordWin();
        game.SetClock(-lead);
        // Without a lead both wins fall on the 25th and count once, giving 21. With a lead the
        // first win is on the 26th, leaving a gap, and this one on the 25th closes it: 20 + 2 =
        // 22.
        Streak.RecordWin();

        Assert.Equal((streak, streak), (DataMgr.DailyStreak, DataMgr.MaxDailyStreak));
    }

    // Sets the clock with no time passing, and comes home past any gift that the new date brings.
    static void Move(GameDriver game, TimeSpan by, bool running)
    {
        if (running)
            game.SetClock(by);
        else
            game.Restart(by);
        // Needed after either kind of move, because the callers go on to open the calendar from
        // the home screen.
        game.AtHome(2);
    }

    /// <summary>
    /// The date that the game saw last, an hour before it starts, after a streak of three that ended on the 22nd; and the
    /// streak shown. Zones lie at most 26 hours apart, so only a flight from the 22nd itself can have skipped the 23rd
    /// and the 24th.
    /// </summary>
    public static TheoryData<string?, string> LastSeen =>
        new()
        {
            { null, "0" },
            { "2027-03-22", "3" },
            { "2027-03-21", "0" },
            { "0001-01-01", "0" },
            { "9999-12-31", "0" },
        };

    [Theory]
    [MemberData(nameof(LastSeen))]
    public void Only_a_flight_skips_dates_whatever_date_was_stored_as_seen_last(string? date, string shown)
    {
        var start = new DateTime(2027, 3, 25, 10, 0, 0, DateTimeKind.Utc);
        // The date was seen only an hour before the start on the 25th. From the 22nd, one hour
        // cannot have lived through the 23rd and 24th, so they count as skipped and the 3 stands.
        var seen = new { Date = date, At = start.AddHours(-1) };
        // A null date stores nothing at all, which is the case of a game with no record of the
        // last date.
        var prefs = date is null ? [] : new Dictionary<string, object> { ["DayWatcher.Seen"] = seen };
        using var game = AtHome(new() { Now = start, Prefs = prefs });
        (DataMgr.DailyStreak, DataMgr.LastWinDailyDate) = (3, new(2027, 3, 22));
        DataMgr.WinDates = [new(2027, 3, 20), new(2027, 3, 21), new(2027, 3, 22)];

        game.OpenCalendar();

        Assert.Equal(shown, game.Text("Streak/BtnPress/Count"));
    }

    /// <summary>
    /// The 4th is yesterday, so its streak stands. The other dates lie at the ends of DateTime's
    /// range, where reckoning a day too far would throw; they must show 0.
    /// </summary>
    [Theory]
    [InlineData("2027-03-04", "3")]
    [InlineData("0001-01-02", "0")]
    [InlineData("9999-12-31", "0")]
    public void A_stored_streak_that_ends_on_any_date_is_shown(string end, string shown)
    {
        // Only the length and the last date are set, so the streak has to be judged without a list
        // of won dates.
        using var game = AtHome();
        (DataMgr.DailyStreak, DataMgr.LastWinDailyDate) = (3, DateTime.Parse(end));

        game.OpenCalendar();

        Assert.Equal(shown, game.Text("Streak/BtnPress/Count"));
    }

    [Fact]
    public void Only_the_first_daily_win_of_a_day_brings_the_streak_onto_the_result()
    {
        using var game = AtHome();
        game.OpenCalendar().WinDay(5);
        game.Vote(1);
        game.WaitFor("Content/Streak");
        game.TapWhenReady("ContinueBtn/BtnPress");

        game.WaitUntil(() => game.CanTap("Img_Close_Btn"));
        // Another puzzle, but won on the same date by the clock. The streak goes by the date of
        // winning and not by the puzzle's day, so it stays at 1 and is not shown again.
        game.WinDay(4);
        game.Vote(1);
        game.WaitFor("ContinueBtn/BtnPress");

        Assert.False(game.Sees("Content/Streak"));
        Assert.Equal((1, 1), (DataMgr.DailyStreak, DataMgr.MaxDailyStreak));
    }
}
