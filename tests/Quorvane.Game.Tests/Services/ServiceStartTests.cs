/*
 * Checks how attribution, analytics, device ids, push messages and the social sign-in behave as
 * the game starts and soon after. Apart from the attribution test, which calls a parser directly,
 * the tests drive a whole game through GameDriver. Those that look at reports or managers after
 * start-up go through Quiet(), which finishes start-up and clears the posts and events. Results
 * are then read from static managers such as DataMgr and SDKMgr, or from what the driver recorded.
 */
namespace Quorvane.Game.Tests.Services;

public class ServiceStartTests
{
    /// <summary>
    /// Holds a campaign id without a name and an ad group name without an id, so the Brand(12) row
    /// expects "1|" and "|Set".
    /// </summary>
    const string Referrer =
        """{"fb_install_referrer_campaign_group_id":"1","fb_install_referrer_campaign_name":"Set"}""";

    /// <summary>
    /// The id comes from the last pair of brackets and the name from what stands before it,
    /// trailing blank included: "a(1)b(2)" gives 2 and "a(1)b". Text without a usable pair gives
    /// the campaign nothing, but the ad group keeps it as its name, unless a bracket is left open.
    /// A referrer that isn't empty replaces the text even when it can't be parsed.
    /// </summary>
    [Theory]
    [InlineData("Spring push (881)", "", "881|Spring push ", "881|Spring push ")]
    [InlineData("a(1)b(2)", "", "2|a(1)b", "2|a(1)b")]
    [InlineData("(12)", "", "|", "(12)|")]
    [InlineData("Plain", "", "|", "Plain|")]
    [InlineData("a) Open(12", "", "|", "|")]
    [InlineData("Brand(12)", Referrer, "1|", "|Set")]
    [InlineData("Brand(12)", "not json", "|", "|")]
    public void An_attribution_is_split_into_ids_and_names(
        string text,
        string referrer,
        string campaign,
        string adGroup
    )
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
        // The gamer id is what follows the prefix in the click label, and is empty when the label
        // starts otherwise.
        Assert.Equal(("77", ""), (found.GamerId, Acquisition.From(record, "other_").GamerId));
    }

    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(true, 0, false)]
    [InlineData(true, 1, true)]
    public void Developers_send_events_only_when_they_ask_to(bool dev, int forced, bool collects)
    {
        using var game = GameDriver.Start(new() { Dev = dev, Prefs = { ["ForceReportAnalytics"] = forced } }).Quiet();

        // EventsOf clears the events before it runs the action, so only those sent by OpenHome
        // count.
        Assert.Equal(collects, game.EventsOf(ReportMgr.OpenHome).Length > 0);
    }

    [Theory]
    [InlineData("a-1", "a-1")]
    [InlineData("0000-0000", "app-set")]
    [InlineData("", "app-set")]
    public void The_user_id_is_the_first_usable_device_id_for_good(string advertisingId, string userId)
    {
        var setup = new GameSetup { Arrange = () => Run.Provide<IDeviceIds>(new FixedIds(advertisingId)) };
        using var game = GameDriver.Start(setup).Started();

        // The second run has no FixedIds to ask, so the same id must come from what the first run
        // kept.
        game.Restart(change: it => it with { Arrange = null });
        game.Started();

        Assert.Equal(userId, PlatformUtil.UserID);
    }

    [Fact]
    public void The_game_starts_without_its_analytics_service()
    {
        using var game = GameDriver
            .Start(new() { Arrange = () => ServiceHealth.Set(Service.Analytics, ServiceState.Down) })
            .Started();

        Assert.Empty(game.EventNames());
        // The activity row travels with the posts, not the analytics events, so it still arrives
        // while that service is down.
        Assert.Single(game.Rows("UserActive"));
    }

    [Fact]
    public void A_push_message_can_force_the_next_configuration_fetch()
    {
        using var game = GameDriver.Start().Quiet();
        var push = (LocalPush)Run.Get<IPushService>();

        // Only a true value sets the flag, and its case doesn't matter: "no" leaves it false,
        // "TRUE" sets it.
        push.Publish("ForceRefreshRemoteConfig", new Dictionary<string, string> { ["Refresh"] = "no" });
        Assert.False(SDKMgr.ForceRefreshConfig.Value);
        push.Publish("ForceRefreshRemoteConfig", new Dictionary<string, string> { ["Refresh"] = "TRUE" });
        Assert.True(SDKMgr.ForceRefreshConfig.Value);
    }

    [Fact]
    public void The_social_sign_in_fetches_the_picture_and_leaves_no_token_behind()
    {
        using var game = GameDriver.Start().Quiet();
        List<string?> answers = [];

        // Cancel comes first, so its null answer also shows that a refusal doesn't block the next
        // sign-in.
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

    [Fact]
    public void A_failed_profile_query_is_repeated_once_in_a_run_and_an_expired_token_is_refreshed()
    {
        using var game = GameDriver.Start().Quiet();
        var social = Run.Get<ISocialService>();
        var signIn = social.SignIn([]);
        game.TapWhenReady("Platform/SignIn/Confirm");
        var token = game.Await(signIn)!;
        // One frame passes with the service down, enough for the first attempt to fail. The
        // picture was cleared before, so it can only return if the query is tried again once the
        // service is up.
        bool FindsPictureAfterOneFailure()
        {
            DataMgr.PlayerImageUrl = null;
            game.SetService(Service.SignIn, ServiceState.Down);
            var query = FBMgr.GetPlayerInfo();
            game.Tick();
            game.SetService(Service.SignIn, ServiceState.Up);
            game.Await(query);
            return DataMgr.PlayerImageUrl is not null;
        }

        // The operands run from left to right: the first call uses up the run's one repeat, so the
        // second finds no picture.
        Assert.Equal((true, false), (FindsPictureAfterOneFailure(), FindsPictureAfterOneFailure()));

        // Moves the clock exactly to the expiry, so the next query has to replace the token before
        // it can bring the picture.
        game.Skip(token.Expires - Clock.Now);
        game.Await(FBMgr.GetPlayerInfo());
        Assert.NotEqual(token.Text, social.CurrentToken!.Text);
        Assert.NotNull(DataMgr.PlayerImageUrl);
    }

    sealed record FixedIds(string AdvertisingId) : IDeviceIds
    {
        public Task<string> GetAppSetIdAsync() => Task.FromResult("app-set");
    }
}
