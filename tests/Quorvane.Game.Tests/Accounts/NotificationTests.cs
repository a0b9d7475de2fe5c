/*
 * Checks the gift for players who stay away for 72 hours and the notification that invites them
 * back. Start launches the game with the remote switch for the gift on or off, and Told reads from
 * the event journal what was scheduled or cancelled on the device. The tests then restart the game
 * after a given absence, some in another time zone, and compare the saved gift state and the
 * notification's time. The last two claim the gift and start the game with a damaged list or a
 * failing device.
 */
namespace Quorvane.Game.Tests.Accounts;

public sealed class NotificationTests
{
    /// <summary>
    /// Holds the ids of the scheduled notifications as a JSON list, such as [17], or [] when there
    /// are none.
    /// </summary>
    const string IdsKey = "LocalData.PlayerPushNotification";

    static GameDriver Start(bool isOpen = true) =>
        GameDriver.Start(new GameSetup().WithRemote(new { BackGiftIsOpen = isOpen })).Started();

    /// <summary>
    /// The type picks the kind of entry: Scheduled for a new notification, int for the id of a
    /// cancelled one.
    /// </summary>
    static List<T> Told<T>(GameDriver game) =>
        [.. game.Events.Where(it => it.Service == LocalNotifications.JournalName).Select(it => it.Details).OfType<T>()];

    /// <summary>
    /// The result is the next 09:00 or 20:00 strictly after the due time: 09:00 sharp moves to
    /// 20:00, and 20:00 on 31 March to 09:00 on 1 April.
    /// </summary>
    [Theory]
    [InlineData("03-08 08:59", "03-08 09:00")]
    [InlineData("03-08 09:00", "03-08 20:00")]
    [InlineData("03-08 19:59", "03-08 20:00")]
    [InlineData("03-31 20:00", "04-01 09:00")]
    public void The_invitation_comes_in_the_morning_or_the_evening(string due, string fires) =>
        Assert.Equal(DateTime.Parse($"2027-{fires}"), HuiLiuNotification.FireTime(DateTime.Parse($"2027-{due}")));

    [Fact]
    public void Each_start_replaces_the_invitation()
    {
        using var game = Start();
        for (var i = 0; i < 2; i++)
        {
            game.Restart();
            game.Started();
        }

        var scheduled = Told<LocalNotifications.Scheduled>(game);
        Assert.Equal(new DateTime(2027, 3, 8, 20, 0, 0), scheduled[^1].Notification.FireTime);
        // The ids but for the newest must have been cancelled, in the order in which they were
        // scheduled.
        Assert.Equal(scheduled[..^1].Select(it => it.Id), Told<int>(game));
        Assert.Equal($"[{scheduled[^1].Id}]", Preferences.GetString(IdsKey));
    }

    /// <summary>
    /// 71 and 73 hours lie on either side of the 72-hour limit. With the switch off, neither a gift
    /// nor a notification may come.
    /// </summary>
    [Theory]
    [InlineData(true, 73, 0, 1)]
    [InlineData(true, 71, 0, 0)]
    [InlineData(true, 73, 2, 1)] // The last gift's bee time ran out meanwhile.
    [InlineData(false, 73, 0, 0)]
    public void A_long_absence_sets_a_gift_aside(bool isOpen, int hours, int before, int after)
    {
        using var game = Start(isOpen);
        (Local.BackGiftState.Value, Local.GetBackGiftTime.Value) = (before, Clock.Now);
        game.Restart(TimeSpan.FromHours(hours));
        game.Started();

        Assert.Equal(after, Local.BackGiftState.Value);
        Assert.Equal(isOpen, Told<LocalNotifications.Scheduled>(game).Count > 0);
    }

    /// <summary>Where the player left, how many real hours later and where they come back, and whether the gift waits.</summary>
    public static TheoryData<string, string, double, string, bool> Absences =>
        new()
        {
            { "Europe/London", "2027-03-05 10:00", 68, "Asia/Tokyo", false },
            { "Europe/London", "2027-03-05 10:00", 73, "America/New_York", true },
            { "Europe/London", "2027-03-26 12:00", 71.5, "Europe/London", false },
            { "America/New_York", "2027-11-05 12:00", 72.5, "America/New_York", true },
        };

    /// <summary>
    /// Clock faces mislead in all four absences. London to Tokyo shows 77 hours after 68 real ones,
    /// and London to New York 68 after 73. The change to summer time makes 71.5 hours look like
    /// 72.5, and the change back makes 72.5 look like 71.5.
    /// </summary>
    [Theory]
    [MemberData(nameof(Absences))]
    public void The_gift_and_its_invitation_wait_for_72_real_hours(
        string leftFrom,
        string leftAt,
        double hours,
        string cameTo,
        bool isDue
    )
    {
        var (from, to) = (TimeZoneInfo.FindSystemTimeZoneById(leftFrom), TimeZoneInfo.FindSystemTimeZoneById(cameTo));
        var setup = new GameSetup { Now = DateTime.Parse(leftAt), TimeZone = from };
        using var game = GameDriver.Start(setup.WithRemote(new { BackGiftIsOpen = true })).Started();
        var left = game.DeviceTime.World.GetUtcNow();
        var invitation = Told<LocalNotifications.Scheduled>(game)[^1].Notification.FireTime;

        game.Restart(TimeSpan.FromHours(hours), setup => setup with { TimeZone = to });
        game.Started();

        Assert.Equal(isDue, Local.BackGiftState == BackGiftDialog.Waiting);
        var due = left.AddHours(72).UtcDateTime;
        // The longest wait for a slot is the night from 20:00 to 09:00, which is 13 hours.
        Assert.InRange(invitation, due, due.AddHours(13));
        // The hour is judged in the zone the player left, where the notification was scheduled.
        Assert.Contains(TimeZoneInfo.ConvertTimeFromUtc(invitation, from).Hour, (int[])[9, 20]);
    }

    [Fact]
    public void The_gift_greets_the_returning_player_at_home()
    {
        using var game = Start().AtHome(levelsWon: 1);
        game.Restart(TimeSpan.FromHours(73));
        game.TapWhenReady("LoginUI/PlayButton/BtnPress");
        game.TapWhenReady("BackGiftDialog/Content/CommonBtn");

        // Taking the gift starts its limited bee time.
        Assert.True(CommonUtil.IsIimelimit8BeeInTime());
    }

    /// <summary>
    /// Either fault alone must leave an empty list and a reported exception, with the login scene
    /// still reached.
    /// </summary>
    [Theory]
    [InlineData("[17, oops", ServiceState.Up)]
    [InlineData("[17]", ServiceState.Down)]
    public void Neither_a_broken_list_nor_a_failing_device_stops_the_start(string stored, ServiceState device)
    {
        using var game = GameDriver.Start(
            new() { Prefs = { [IdsKey] = stored }, Arrange = () => ServiceHealth.Set(Service.Notifications, device) }
        );

        Assert.Equal(nameof(LoginScene), game.Started().Scene);
        Assert.Equal("[]", Preferences.GetString(IdsKey));
        Assert.NotEmpty(game.TakeExceptions());
    }
}
