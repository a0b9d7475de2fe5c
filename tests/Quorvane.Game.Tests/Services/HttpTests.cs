using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Tests.Services;

public class HttpTests
{
    static GameDriver StartWith(string url) =>
        GameDriver.Start(new() { Boot = false, Settings = new { IngestionUrl = url } });

    /// <summary>The network runs on the wall clock, so frames go on until it has answered.</summary>
    internal static void RunUntil(GameDriver game, Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    game.Tick();
                    return condition();
                },
                TimeSpan.FromMinutes(1)
            )
        );

    static HttpReply Post(GameDriver game)
    {
        var reply = BQReport.PostTable("Test", new() { ["word"] = "Café" });
        RunUntil(game, () => reply.IsCompleted);
        return game.Await(reply);
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(500, false)]
    public void ARowGoesOutAsOneJsonPost(int status, bool succeeds)
    {
        using var server = new LoopbackServer(status);
        using var game = StartWith(server.Url);

        var reply = Post(game);

        Assert.Equal((succeeds, "hi"), (reply.Succeeded, reply.Text));
        var (head, body) = Assert.Single(server.Requests);
        Assert.StartsWith("POST /rows ", head);
        Assert.Contains("Content-Type: application/json\r\n", head);
        Assert.Equal("{\n  \"word\": \"Café\",\n  \"table\": \"Test\"\n}", body.ReplaceLineEndings("\n"));
    }

    [Theory]
    [InlineData("http://127.0.0.1:1/refused")]
    [InlineData("ftp://127.0.0.1/rows")]
    [InlineData("no-address")]
    public void ARowThatCannotLeaveIsLostQuietly(string url)
    {
        using var game = StartWith(url);

        Assert.False(Post(game).Succeeded);
    }

    [Fact]
    public void AServerThatNeverAnswersHoldsUpNeitherPlayNorQuitting()
    {
        using var server = new LoopbackServer(status: null);
        using var game = GameDriver.Start(new() { Settings = new { IngestionUrl = server.Url } }).Quiet();
        var reply = BQReport.PostTable("Test", []);
        RunUntil(game, () => server.Requests.Any(request => request.Body.Contains("\"Test\"")));

        Assert.NotNull(game.Scene);
        game.Quit();

        Assert.False(reply.IsCompleted);
    }

    [Fact]
    public void WithoutAnAddressOnlyTheNewestRowsAreKeptInTheDocumentFile()
    {
        using var game = StartWith("");

        for (var i = 0; i <= LocalServer.DocumentsKept; i++)
            BQReport.PostTable("Test", new() { ["n"] = i }).Forget();
        game.Tick(3);

        var kept = Run.Get<DocumentFile>().List(LocalServer.Rows).Select(row => (int)row.Body["n"]!);
        Assert.Equal(Enumerable.Range(1, LocalServer.DocumentsKept), kept);
    }

    [Fact]
    public void TheUserPoolRowIsRepeatedUntilItIsAcceptedOnce()
    {
        using var game = GameDriver.Start(new() { Arrange = () => ServiceHealth.Set(Service.Http, ServiceState.Down) });
        int SentAfter(Action step)
        {
            game.Posts.Clear();
            step();
            game.Wait(3);
            return game.Rows("UserPool").Count;
        }
        void Reattribute() => ((LocalAttribution)Run.Get<IAttributionService>()).Change(new()).Forget();

        Assert.Equal(1, SentAfter(() => { }));
        Assert.Equal(1, SentAfter(Reattribute));
        Assert.Equal(1, SentAfter(() => game.Restart(change: setup => setup with { Arrange = null })));
        Assert.Equal(0, SentAfter(Reattribute));
        Assert.Equal(0, SentAfter(() => game.Restart()));
    }
}
