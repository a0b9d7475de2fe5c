using Quorvane.Game.Tests.Accounts;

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

    static void WatchSignVideo(GameDriver game)
    {
        game.WaitUntil(ADMgr.HasRewardAd);
        ADMgr.ShowIfAllowed(AdType.Reward, ADLocation.SignVideo);
        game.Wait(LocalAdverts.CardSeconds + 1);
    }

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

        game.Wait(30);

        Assert.True(SignVideoAllowed());
        game.WaitForWindow(Gift);
    }

    [Fact]
    public void A_copy_from_a_device_whose_clock_runs_ahead_leaves_today_to_count_here()
    {
        using var ahead = AccountSteps.SignedIn(levelsWon: 3, new() { ClockOffset = TimeSpan.FromDays(2) });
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
        WatchSignVideo(today);

        TakeTheCloudCopy(today);

        Assert.Equal(AccountSteps.Account, DataMgr.PlatformId);
        Assert.False(SignVideoAllowed());
    }

    static GameDriver TakingTheCloudCopy(GameDriver first, GameSetup setup)
    {
        var second = first.SecondDevice(setup with { DataFolder = null, Prefs = [], Documents = [] }).AtHome();
        TakeTheCloudCopy(second);
        return second;
    }

    static void TakeTheCloudCopy(GameDriver game)
    {
        game.SignIn();
        game.Keep("Cloud");
        game.TapWhenReady("LoginSuccessDialog/Content/Get/BtnPress");
    }
}
