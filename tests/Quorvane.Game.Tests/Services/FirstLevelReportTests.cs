/*
 * Pins down what the game reports between a fresh start and the first won level, and that the
 * player's side stays the same whatever the reporting endpoint does. PlayFirstLevel drives the
 * game through the screens, Summary shrinks each posted JSON body to a short string, and the
 * results are compared in order with Sent plus one level statistics post. The first test runs with
 * no address, so rows land in the local store; the second runs against a loopback server that
 * accepts, fails, stays silent or refuses.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Tests.Services;

public class FirstLevelReportTests
{
    /// <summary>
    /// These are the posts that carry a table name, in sending order. The statistics post has none,
    /// so the tests append it as "mId:102", and Sent.Length is also the number of rows an endpoint
    /// should receive.
    /// </summary>
    static readonly string[] Sent =
    [
        "UserPool",
        "GetReward:InitBag",
        "UserActive",
        "LevelPass:ClickHomeBtn:0",
        "LevelPass:ClickLevelBtn:1",
        "LevelPass:EnterLevel:1",
        "LevelPass:BeginScroll:1",
        "GetReward:BeeCoin",
        "LevelPass:CompleteLevel:1",
    ];

    /// <summary>
    /// The null arm catches a post without a table; any table without an arm of its own is shown by
    /// its bare name. A LevelPass row has its numeric status turned back into the enum name, giving
    /// for example "LevelPass:EnterLevel:1".
    /// </summary>
    static string Summary(JObject post) =>
        (string?)post["table"] switch
        {
            "LevelPass" => $"LevelPass:{(BQLevelPassStatus)(int)post["level_status"]!}:{post["level_id_new"]}",
            "GetReward" => $"GetReward:{post["get_source"]}",
            null => $"mId:{post["mId"]}",
            var table => table,
        };

    /// <summary>Plays from a fresh start to the first won level, as a new player would.</summary>
    static void PlayFirstLevel(GameDriver game)
    {
        game.Started();
        game.TapWhenReady("LoginUI/PlayButton/BtnPress");
        game.WaitUntil(() => game.Scene == nameof(HomeScene) && !SceneMgr.IsSceneChanging);
        game.OpenMap();
        game.TapWhenReady("LevelItem/BtnPress");
        // The level is solved only once the tutorial has reported its end, which keeps
        // tutorial_complete ahead of level_end in the event list.
        new Player(game).GetPastUntil(() => game.EventNames().Contains("tutorial_complete"));
        game.SolveLevel();
        game.WaitForWindow(nameof(ThemedpuzzleWinDialog));
    }

    [Fact]
    public void A_fresh_start_and_one_won_level_report_exactly_this()
    {
        using var game = GameDriver.Start();

        PlayFirstLevel(game);

        Assert.Equal([.. Sent, "mId:102"], game.Posts.Select(JObject.Parse).Select(Summary));
        Assert.Equal(
            "Loading Begin, Loading end, MoreABTest, purchase_sdk_init, "
                + string.Concat(Enumerable.Repeat("earn_virtual_currency, ", 6))
                + "purchase_sdk_init_success, Open Home, tutorial_begin, Click Level, level_start, tutorial_complete, "
                + "earn_virtual_currency, level_end, level_up, post_score",
            string.Join(", ", game.EventNames())
        );
        Assert.Equal(["activate_app", "fb_mobile_activate_app"], game.EventNames(LocalSocial.JournalName));
        // The brain power won equals the number of valid cells on the board, so the expectation is
        // read from the board and not written as a number.
        var cells = game.Board.ValidCellCount;
        Assert.Equal(
            $"{cells} {cells} 100 1",
            game.Rows("LevelPass")[^1].Show("get_brainpower brainpower levelprogress classiclevel_maxposition")
        );
        Assert.Equal("\"1\" \"True\"", game.ParametersOf("level_end").Show("level_name success"));
        // With no address set, the game's own stand-in takes every row: nothing goes to the network.
        game.Tick(2);
        Assert.Equal(Sent.Length, Cloud.List(LocalServer.Rows).Count);
        Assert.Single(Cloud.List(LocalServer.LevelStatistics));
    }

    [Theory]
    [InlineData(200)]
    [InlineData(500)]
    [InlineData(null)]
    [InlineData(0)]
    public void However_the_endpoint_answers_the_player_sees_the_same_game(int? status)
    {
        // Status 0 stands for a refused connection: the server still runs, but the game is given
        // another address, so the server must end up with no requests.
        using var server = new LoopbackServer(status is 0 ? 200 : status);
        // Nothing listens on port 1, so the connection is refused.
        var url = status is 0 ? "http://127.0.0.1:1/rows" : server.Url;
        using var game = GameDriver.Start(new() { Settings = new { IngestionUrl = url } });
        if (status is null)
            game.AnswerPatience = TimeSpan.Zero;

        PlayFirstLevel(game);

        Assert.Equal([.. Sent, "mId:102"], game.Posts.Select(JObject.Parse).Select(Summary));
        Assert.Equal([nameof(ThemedpuzzleWinDialog)], game.Windows);
        Assert.Empty(Cloud.List(LocalServer.Rows));
        if (status is 0)
            Assert.Empty(server.Requests);
        else
        {
            // Each row has a connection of its own, so they may arrive in any order.
            HttpTests.RunUntil(game, () => server.Requests.Count == Sent.Length);
            Assert.Equal(Sent.Order(), server.Requests.Select(request => Summary(JObject.Parse(request.Body))).Order());
        }

        game.Quit();
        Assert.True(game.Enter().IsDisposed);
    }
}
