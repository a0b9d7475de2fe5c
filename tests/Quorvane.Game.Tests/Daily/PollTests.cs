/*
 * Follows a vote from the tap to the server's tally, and the counts from the server back to the
 * screen. Days sends votes and requests, LocalPoll's collection holds the tally for the simulated
 * server, and LoopbackServer takes its place where real HTTP matters. Option numbers sent and
 * stored count from 1, while buttons count from 0. The later tests end a run midway and use
 * Standing to compare the server's tally with what the player's own data says.
 */
using Quorvane.Game.Tests.Services;
using static Quorvane.Game.Tests.Daily.DailyGame;

namespace Quorvane.Game.Tests.Daily;

public class PollTests
{
    /// <summary>
    /// Rounding alone would miss a hundred: 1, 1, 1 gives 33 three times, or 99, and 1, 1, 4 gives
    /// 17, 17, 67, or 101, so one share is shifted. No votes at all stay at zero, and the two
    /// largest ints have a sum that no int can hold.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, "34 33 33")]
    [InlineData(1, 1, 6, "13 12 75")]
    [InlineData(1, 1, 4, "16 17 67")]
    [InlineData(0, 0, 5, "0 0 100")]
    [InlineData(0, 0, 0, "0 0 0")]
    [InlineData(int.MaxValue, int.MaxValue, 0, "50 50 0")]
    public void Whole_percents_add_up_to_a_hundred(int first, int second, int third, string percents)
    {
        using var game = GameDriver.Start(new() { Boot = false });

        var shares = DailySystem.CalculatePercentage(first, second, third);

        Assert.Equal(percents, string.Join(' ', shares.Select(DailySystem.WholePercent)));
    }

    [Fact]
    public void The_local_server_counts_only_real_votes_from_every_device_day_by_day_and_each_vote_id_once()
    {
        using var game = GameDriver.Start().Started();
        // The static Days acts for one device at a time. Starting the second makes it current,
        // until game.Enter() below hands control back.
        using var other = game.SecondDevice().Started();
        // Options 0 and 4 do not exist and the last vote belongs to tomorrow, so only the vote for
        // 2 may reach today's tally.
        foreach (var (day, option) in new[] { (Today, 2), (Today, 0), (Today, 4), (Today + 1, 1) })
            Days.RequestChoiceUploadThemeData(day, option);
        Days.RequestChoiceUploadThemeData(Today, 3, "sent twice");
        other.Tick(5);

        game.Enter();
        Days.RequestChoiceUploadThemeData(Today, 3);
        Days.RequestChoiceUploadThemeData(Today, 3, "sent twice");
        Days.RequestShowThemeData(Today, null);
        game.Tick(5);

        // Option 2 has one vote from the second device. Option 3 has two: the first device's plain
        // vote, and "sent twice", which came from both devices but counts once.
        Assert.Equivalent(Votes(0, 1, 2), Days.GetTmpThemeData());
    }

    /// <summary>
    /// A missing or null levelCount does no harm, but a failing status or code, a negative count or
    /// absent data gives null. The cases marked damaged cannot be read as counts at all, such as a
    /// number beyond int or a reply cut short, and these are also logged.
    /// </summary>
    [Theory]
    [InlineData(200, """{"code":200,"data":{"levelCount":9,"id2Count":9}}""", 9)]
    [InlineData(200, """{"code":200,"data":{"levelCount":null,"id2Count":9}}""", 9)]
    [InlineData(500, """{"code":200,"data":{"levelCount":9,"id2Count":9}}""", null)]
    [InlineData(200, """{"code":500,"data":{"levelCount":9,"id2Count":9}}""", null)]
    [InlineData(200, """{"code":200,"data":{"id1Count":-4,"id2Count":9}}""", null)]
    [InlineData(200, """{"code":200,"data":{"id2Count":99999999999}}""", null, true)]
    [InlineData(200, """{"code":200,"data":{"id2Count":"x"}}""", null, true)]
    [InlineData(200, """{"code":200,"data":[]}""", null, true)]
    [InlineData(200, """{"code":200}""", null)]
    [InlineData(200, """{"code":200,"data":{"levelCount":9,"id2""", null, true)]
    [InlineData(200, "<html>", null, true)]
    [InlineData(200, "", null, true)]
    public void Over_real_HTTP_only_a_good_answer_gives_counts(
        int status,
        string reply,
        int? second,
        bool isDamaged = false
    )
    {
        using var server = new LoopbackServer(status) { Reply = reply };
        using var game = GameDriver.Start(new() { Settings = new { ServerUrl = server.Url } }).Started();
        List<int?> heard = [];

        Days.RequestChoiceUploadThemeData(Today, 2);
        Days.RequestShowThemeData(Today, votes => heard.Add(votes?.id2Count));
        // The vote and the request for counts are independent, so both must have arrived. Their
        // order is not fixed, which is why the bodies are sorted before comparing.
        HttpTests.RunUntil(game, () => heard.Count > 0 && server.Requests.Count == 2);

        Assert.Equal([second], heard);
        Assert.Equal(
            [$$"""{"mId":103,"levelId":{{Today}},"selectId":2}""", $$"""{"mId":104,"levelId":{{Today}}}"""],
            server.Requests.Select(request => request.Body).Order()
        );
        var logged = game.TakeExceptions();
        Assert.Equal(isDamaged, logged.Count > 0);
        // Assert.All passes on an empty list, so the line above is what ties the presence of a log
        // to a damaged reply.
        Assert.All(logged, line => Assert.Contains("The poll's reply is damaged", line));
    }

    [Theory]
    [InlineData(Service.Http, ServiceState.Down)]
    [InlineData(Service.Http, ServiceState.Stalled)]
    [InlineData(Service.Cloud, ServiceState.Down)]
    [InlineData(Service.Cloud, ServiceState.Stalled)]
    public void A_won_days_poll_offers_Retry_and_then_shows_the_players_choice(Service service, ServiceState state)
    {
        using var game = AtHome(new() { Documents = { [$"{LocalPoll.Collection}/{Today}"] = Votes(1, 3, 0) } });
        Days.CompleteDay(Today);
        Days.SetSelectedThemeId(Today, 2);
        game.SetService(service, state);

        game.OpenCalendar().Tap("Day_5");
        game.Wait(2.9);
        // Loading still shows at 2.9 seconds and Retry must be there by 3.2, so the poll gives up
        // after about three seconds. The player can leave meanwhile.
        Assert.True(game.Sees("Option/Loading") && game.CanTap("OKBtn/BtnPress"));
        game.WaitFor("RetryBtn", seconds: 0.3);
        game.SetService(service, ServiceState.Up);
        game.Tap("RetryBtn/BtnPress");
        game.Wait(2.5);

        // The stored choice is marked but not added: the tally stays at 1 + 3 = 4 votes. Choice 2
        // is the button with index 1.
        Assert.Equal(("4 votes", "25% 75% 0%"), (game.Text("Text_Votes"), game.Percents()));
        Assert.Contains("OptionBtn_1", Assert.Single(game.FindAll("Slider/Chosen")).Path);
    }

    /// <summary>
    /// Gives the server's total, its count for option 3, the stored choice, and whether no vote is
    /// waiting to be sent. A tally not yet written reads as zeros.
    /// </summary>
    static (long, long, int, bool) Standing()
    {
        var tally = Cloud.Get(LocalPoll.Collection, $"{Today}");
        var day = DataMgr.DailyLevelState[$"{Today}"];
        return (
            (long?)tally?["levelCount"] ?? 0,
            (long?)tally?["id3Count"] ?? 0,
            day.SelectedThemeId,
            day.UnsentVote is null
        );
    }

    /// <summary>From the vote's tap to the server's count of it.</summary>
    public static TheoryData<int, Ending> Voting => Endings.Until(Voted, _ => Standing() == (1L, 1L, 3, true));

    /// <summary>
    /// Shared by the Voting data and its test, so that a frame number means the same moment in
    /// both. The caller disposes the game.
    /// </summary>
    static GameDriver Voted()
    {
        var game = AtHome();
        game.OpenCalendar().WinDay(5);
        game.TapWhenReady("OptionBtn_2/Button/BtnPress");
        return game;
    }

    [Theory]
    [MemberData(nameof(Voting))]
    public void A_vote_that_a_run_ended_on_is_kept_and_counted_once(int frame, Ending how)
    {
        using var game = Voted();
        game.Tick(frame);

        game.EndAndRestart(how);
        game.Started();
        game.WaitUntil(() => Standing().Item4);

        // The tally must be exactly one wherever the run ended: a vote lost would leave 0, and one
        // sent again and counted twice would give 2.
        Assert.Equal((1L, 1L, 3, true), Standing());
    }

    [Fact]
    public void A_vote_that_did_not_reach_the_server_is_sent_at_the_next_start()
    {
        using var game = AtHome();
        game.SetService(Service.Http, ServiceState.Down);
        game.OpenCalendar().WinDay(5);
        game.TapWhenReady("OptionBtn_2/Button/BtnPress");
        game.Wait(5);
        // The choice is stored at once although the server has nothing, and the false marks a vote
        // still to be sent.
        Assert.Equal((0L, 0L, 3, false), Standing());

        game.Restart();
        game.Started().Wait(2);
        Assert.Equal((1L, 1L, 3, true), Standing());

        // The second restart shows that a vote once delivered is no longer pending and is not
        // counted again.
        game.Restart();
        game.Started().Wait(2);
        Assert.Equal((1L, 1L, 3, true), Standing());
    }
}
