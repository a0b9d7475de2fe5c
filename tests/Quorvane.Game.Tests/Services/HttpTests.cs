using System.Net;
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using PostUtility = Quorvane.Game.Services.WebRequestPostUtility;

namespace Quorvane.Game.Tests.Services;

public class HttpTests
{
    static GameDriver StartWith(string url) =>
        GameDriver.Start(new() { Boot = false, Settings = new { IngestionUrl = url } });

    /// <summary>
    /// What the game does not wait for (the server's own records, a client of the test's) runs on the wall clock, so
    /// frames go on until it has happened, each leaving it a moment of that clock.
    /// </summary>
    internal static void RunUntil(GameDriver game, Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    game.Tick();
                    return SpinWait.SpinUntil(condition, MomentPerFrame);
                },
                TimeSpan.FromMinutes(1)
            )
        );

    static readonly TimeSpan MomentPerFrame = TimeSpan.FromMilliseconds(5);

    static HttpReply Post(GameDriver game) => game.Await(BQReport.PostTable("Test", new() { ["word"] = "Café" }));

    [Theory]
    [InlineData(200, true)]
    [InlineData(500, false)]
    public void A_row_goes_out_as_one_json_post(int status, bool succeeds)
    {
        using var server = new LoopbackServer(status);
        using var game = StartWith(server.Url);

        var reply = Post(game);

        // Nothing reads what the server says to a row.
        Assert.Equal((succeeds, ""), (reply.Succeeded, reply.Text));
        var (head, body) = Assert.Single(server.Requests);
        Assert.StartsWith("POST /rows ", head);
        Assert.Contains("Content-Type: application/json\r\n", head);
        Assert.Equal("{\n  \"word\": \"Café\",\n  \"table\": \"Test\"\n}", body.ReplaceLineEndings("\n"));
    }

    [Fact]
    public void The_games_own_answers_land_on_the_next_frame_however_busy_the_machine_is()
    {
        using var game = GameDriver.Start(new() { Boot = false });
        // Not disposed: the held threads may only reach it once the test is over.
        var release = new ManualResetEventSlim();
        // The pool's threads are all kept busy, so an answer that waited for one would come frames late.
        for (var i = 0; i < Environment.ProcessorCount * 4; i++)
            ThreadPool.UnsafeQueueUserWorkItem(_ => release.Wait(), null);
        try
        {
            var row = BQReport.PostTable("Test", []);
            var call = WebRequestMgr.Post<object>("", "{}", timeout: 30);
            game.Tick();

            Assert.True(row.IsCompleted && call.IsCompleted);
        }
        finally
        {
            release.Set();
        }
    }

    [Theory]
    [InlineData(200)]
    [InlineData(500)]
    // Nothing listens on port 1, so the connection is refused.
    [InlineData(0)]
    public void An_answer_over_the_network_lands_in_the_frame_after_it_leaves_however_long_it_takes(int status)
    {
        using var server = new LoopbackServer(status is 0 ? 200 : status) { Reply = """{"code":200}""" };
        var url = status is 0 ? "http://127.0.0.1:1/rows" : server.Url;
        using var game = StartWith(url);

        var row = BQReport.PostTable("Test", []);
        var call = WebRequestMgr.Post<object>(url, "{}");
        // A frame to set off, as every round trip to a service takes, and the next to find the answer come.
        Assert.Equal(2, game.FramesUntil(() => row.IsCompleted && call.IsCompleted));
        Assert.Equal(status, game.Await(row).Status);
    }

    [Theory]
    // The client gives up after 50 hops of a loop, and hands over the last hop's answer.
    [InlineData("{0}")]
    // The client follows only http and https.
    [InlineData("file:///etc/hostname")]
    [InlineData("file:")]
    public void A_redirect_that_leads_nowhere_fails_the_request(string location)
    {
        using var server = new LoopbackServer(302) { Head = $"Location: {string.Format(location, "/rows")}\r\n" };
        using var game = StartWith(server.Url);

        Assert.False(Post(game).Succeeded);
    }

    [Theory]
    // A row's reply is left unread; a reply that is read ends at a small limit, whether or not its head gave its length.
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(false, false, false)]
    public void A_reply_of_hundreds_of_megabytes_is_not_taken_in(bool isRow, bool announced, bool succeeds)
    {
        const long Length = 256L << 20;
        using var server = new LoopbackServer(200) { Flood = (Length, announced) };
        using var game = StartWith(server.Url);

        var reply = isRow
            ? game.Await(BQReport.PostTable("Test", []))
            : game.Await(PostUtility.Instance.PostJson(server.Url, json: "{}"))!;
        RunUntil(game, () => server.FloodSent is not null);

        Assert.Equal((succeeds, 0), (reply.Succeeded, reply.Data.Length));
        Assert.InRange(server.FloodSent!.Value, 0, Length / 8);
    }

    [Theory]
    [InlineData("http://127.0.0.1:1/refused")]
    [InlineData("ftp://127.0.0.1/rows")]
    [InlineData("no-address")]
    [InlineData("http://[bad")]
    public void A_row_that_cannot_leave_is_lost_quietly(string url)
    {
        using var game = StartWith(url);

        Assert.False(Post(game).Succeeded);
    }

    [Fact]
    public void A_server_whose_certificate_nobody_vouches_for_is_told_nothing()
    {
        using var certificate = SelfSigned();
        using var server = new LoopbackServer(200, certificate);
        using var game = StartWith(server.Url);
        bool IsReachedWith(RemoteCertificateValidationCallback verdict)
        {
            var handler = new SocketsHttpHandler { UseProxy = false };
            handler.SslOptions.RemoteCertificateValidationCallback = verdict;
            using var client = new HttpClient(handler);
            var request = Task.Run(() => client.GetStringAsync(server.Url));
            RunUntil(game, () => request.IsCompleted);
            return request.Exception is null;
        }

        Assert.False(Post(game).Succeeded);
        Assert.False(IsReachedWith(WebCertificateHandler.ValidateCertificate));
        Assert.DoesNotContain(server.Requests, request => request.Head.Length > 0);
        // The certificate was the only obstacle.
        Assert.True(IsReachedWith((_, _, _, errors) => errors == SslPolicyErrors.RemoteCertificateChainErrors));
    }

    [Fact]
    public void A_server_that_never_answers_holds_up_neither_play_nor_quitting()
    {
        using var server = new LoopbackServer(status: null);
        using var game = GameDriver.Start(new() { Settings = new { IngestionUrl = server.Url } }).Quiet();
        game.AnswerPatience = TimeSpan.Zero;
        var reply = BQReport.PostTable("Test", []);
        RunUntil(game, () => server.Requests.Any(request => request.Body.Contains("\"Test\"")));

        Assert.NotNull(game.Scene);
        game.Quit();

        Assert.False(reply.IsCompleted);
    }

    [Fact]
    public void Without_an_address_only_the_newest_rows_are_kept_in_the_document_file()
    {
        using var game = StartWith("");

        for (var i = 0; i <= LocalServer.DocumentsKept; i++)
            BQReport.PostTable("Test", new() { ["n"] = i }).Forget();
        game.Tick(3);

        var kept = Cloud.List(LocalServer.Rows).Select(row => (int)row.Body["n"]!);
        Assert.Equal(Enumerable.Range(1, LocalServer.DocumentsKept), kept);
    }

    [Fact]
    public void The_user_pool_row_is_repeated_until_it_is_accepted_once()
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

    static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=loopback", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddYears(200));
        // Windows serves only with a key that has been imported.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }
}
