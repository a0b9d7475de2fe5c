namespace Quorvane.Game.Tests.Services;

public class ServiceStartTests
{
    const string Referrer =
        """{"fb_install_referrer_campaign_group_id":"1","fb_install_referrer_campaign_name":"Set"}""";

    [Theory]
    [InlineData("Spring push (881)", "", "881|Spring push ", "881|Spring push ")]
    [InlineData("a(1)b(2)", "", "2|a(1)b", "2|a(1)b")]
    [InlineData("(12)", "", "|", "(12)|")]
    [InlineData("Plain", "", "|", "Plain|")]
    [InlineData("a) Open(12", "", "|", "|")]
    [InlineData("Brand(12)", Referrer, "1|", "|Set")]
    [InlineData("Brand(12)", "not json", "|", "|")]
    public void AnAttributionIsSplitIntoIdsAndNames(string text, string referrer, string campaign, string adGroup)
    {
        var record = new Attribution
        {
            Campaign = text,
            AdGroup = text,
            InstallReferrer = referrer,
            ClickLabel = "gamer_77",
        };

        var found = Acquisition.From(record, "gamer_");

        Assert.Equal(campaign, $"{found.Campaign.Id}|{found.Campaign.Name}");
        Assert.Equal(adGroup, $"{found.AdGroup.Id}|{found.AdGroup.Name}");
        Assert.Equal(("77", ""), (found.GamerId, Acquisition.From(record, "other_").GamerId));
    }

    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(true, 0, false)]
    [InlineData(true, 1, true)]
    public void DevelopersSendEventsOnlyWhenTheyAskTo(bool dev, int forced, bool collects)
    {
        using var game = GameDriver.Start(new() { Dev = dev, Prefs = { ["ForceReportAnalytics"] = forced } }).Quiet();

        Assert.Equal(collects, game.EventsOf(ReportMgr.OpenHome).Length > 0);
    }

    [Fact]
    public void APushMessageCanForceTheNextConfigurationFetch()
    {
        using var game = GameDriver.Start().Quiet();
        var push = (LocalPush)Run.Get<IPushService>();

        push.Publish("ForceRefreshRemoteConfig", new Dictionary<string, string> { ["Refresh"] = "no" });
        Assert.False(SDKMgr.ForceRefreshConfig.Value);
        push.Publish("ForceRefreshRemoteConfig", new Dictionary<string, string> { ["Refresh"] = "TRUE" });
        Assert.True(SDKMgr.ForceRefreshConfig.Value);
    }

    [Fact]
    public void TheSocialSignInFetchesThePictureAndLeavesNoTokenBehind()
    {
        using var game = GameDriver.Start().Quiet();
        List<string?> answers = [];

        foreach (var button in (string[])["Cancel", "Confirm"])
        {
            FBMgr.FBSdkLogin(answers.Add);
            game.TapWhenReady($"Platform/SignIn/{button}");
            game.Wait(1);
        }

        Assert.Equal([null, "local-traveller"], answers);
        Assert.EndsWith("local-traveller.png", DataMgr.PlayerImageUrl);
        var token = Run.Get<ISocialService>().CurrentToken!.Text;
        var journal = File.ReadAllText(Path.Combine(game.DataFolder, Journal.FileName));
        Assert.DoesNotContain(token, string.Concat([journal, .. game.Logged, .. game.Posts]));
    }
}
