namespace Quorvane.Game.Tests.Accounts;

public sealed class NotificationTests
{
    const string IdsKey = "LocalData.PlayerPushNotification";

    static GameDriver Start(bool isOpen = true) =>
        GameDriver.Start(new GameSetup().WithRemote(new { BackGiftIsOpen = isOpen })).Started();

    static List<T> Told<T>(GameDriver game) =>
        [.. game.Events.Where(it => it.Service == LocalNotifications.JournalName).Select(it => it.Details).OfType<T>()];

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
        Assert.Equal(scheduled[..^1].Select(it => it.Id), Told<int>(game));
        Assert.Equal($"[{scheduled[^1].Id}]", Preferences.GetString(IdsKey));
    }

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

    [Fact]
    public void The_gift_greets_the_returning_player_at_home()
    {
        using var game = Start().AtHome(levelsWon: 1);
        game.Restart(TimeSpan.FromHours(73));
        game.TapWhenReady("LoginUI/PlayButton/BtnPress");
        game.TapWhenReady("BackGiftDialog/Content/CommonBtn");

        Assert.True(CommonUtil.IsIimelimit8BeeInTime());
    }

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
