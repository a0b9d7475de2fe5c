using static Quorvane.Game.Tests.Services.HttpTests;
using Post = Quorvane.Game.Services.WebRequestPostUtility;

namespace Quorvane.Game.Tests.Services;

public sealed class RequestHelperTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(new() { Boot = false });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Post.RequestType.TEXT_GET, "GET", "")]
    [InlineData(Post.RequestType.POST_XML, "text/xml", "raw")]
    [InlineData(Post.RequestType.POST_URLENCODED, "application/x-www-form-urlencoded", "raw")]
    [InlineData(Post.RequestType.POST_DIC, "application/x-www-form-urlencoded", "word=a%26b")]
    public void A_request_is_built_by_its_type_and_carries_its_headers(
        Post.RequestType type,
        string inHead,
        string body
    )
    {
        using var server = new LoopbackServer(200);
        var headers = new Dictionary<string, string> { ["X-Test"] = "yes" };
        var fields = new Dictionary<string, string> { ["word"] = "a&b" };

        Answer(game, Post.Instance.Request(server.Url, null, type, headers, new("raw"), fields));

        var request = Assert.Single(server.Requests);
        Assert.Contains(inHead, request.Head);
        Assert.Contains("X-Test: yes", request.Head);
        Assert.Equal(body, request.Body);
    }

    [Theory]
    [InlineData(200, "hi")]
    [InlineData(404, "old")]
    public void Only_a_good_download_replaces_its_file(int status, string content)
    {
        using var server = new LoopbackServer(status);
        using var folder = new ScratchFolder();
        var file = folder.Write("download.txt", "old");
        List<int> heard = [];

        const WebRequestGetUtility.RequestType ToFile = WebRequestGetUtility.RequestType.FILE;
        Answer(game, WebRequestGetUtility.Instance.Get(server.Url, reply => heard.Add(reply.Status), ToFile, file));

        Assert.Equal([status], heard);
        Assert.Equal(content, File.ReadAllText(file));
    }

    [Fact]
    public void A_package_is_fetched_until_it_has_arrived_once()
    {
        using var server = new LoopbackServer(500);
        bool Fetch() => Answer(game, WebRequestGetUtility.Instance.GetCacheAssetBundle(server.Url, _ => { })).Succeeded;

        Assert.False(Fetch());
        server.Status = 200;

        Assert.Equal((true, true, 2), (Fetch(), Fetch(), server.Requests.Count));
    }

    [Theory]
    [InlineData(200, """{"code":200,"data":"found"}""", "found")]
    [InlineData(200, """{"code":403,"data":"found"}""", null)]
    [InlineData(500, """{"code":200,"data":"found"}""", null)]
    public void A_form_post_gives_the_data_of_a_good_reply_only(int status, string reply, string? data)
    {
        using var server = new LoopbackServer(status) { Reply = reply };

        Assert.Equal(data, Answer(game, WebRequestMgr.Post<string>(server.Url, "a b")));
        Assert.Equal("a%20b", Assert.Single(server.Requests).Body);
    }

    [Theory]
    [InlineData(ServiceState.Up)]
    [InlineData(ServiceState.Stalled)]
    public void A_form_post_gives_up_at_its_time_out(ServiceState network)
    {
        using var server = new LoopbackServer(status: null);
        game.SetService(Service.Http, network);

        var request = WebRequestMgr.Post<string>(server.Url, "", timeout: 5);
        game.Wait(4.9);

        Assert.False(request.IsCompleted);
        Assert.Null(Answer(game, request));
    }
}
