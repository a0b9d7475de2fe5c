/*
 * Exercises the game's request helpers against a loopback server: how a request is built, where a
 * download may be stored, when a package is fetched again, and when a form post gives data,
 * nothing or a time-out. The game is started without booting. xUnit makes a new instance of the
 * class for each case, so each case gets its own game, which Dispose ends.
 */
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

        // The raw text and the fields are both passed for every type, so the expected body also
        // shows which of them the type uses: TEXT_GET sends neither, and POST_DIC sends the
        // escaped fields and leaves "raw" out.
        game.Await(Post.Instance.Request(server.Url, null, type, headers, new("raw"), fields));

        var request = Assert.Single(server.Requests);
        Assert.Contains(inHead, request.Head);
        Assert.Contains("X-Test: yes", request.Head);
        Assert.Equal(body, request.Body);
    }

    [Theory]
    [InlineData(200, false, 200, "hi")]
    [InlineData(404, false, 404, "old")]
    // A reply that cannot be stored is a failure.
    [InlineData(200, true, 0, "old")]
    public void Only_a_good_download_replaces_its_file(int status, bool unwritable, int told, string content)
    {
        using var server = new LoopbackServer(status);
        var folder = FileUtils.TextPathName;
        FileUtils.CreateFile(folder, "download.txt", "old"u8.ToArray());
        // A folder with something in it stands where the draft file would be written, so storing
        // fails after a good answer. The callback then hears status 0 instead of the server's 200,
        // and the old file keeps its content.
        if (unwritable)
            Directory.CreateDirectory(folder + "download.txt.draft/blocked");
        List<int> heard = [];

        var reply = game.Await(Download(server, folder + "download.txt", reply => heard.Add(reply.Status)));

        Assert.Equal([told], heard);
        Assert.Equal(told == 200, reply.Succeeded);
        Assert.Equal(content, FileUtils.LoadCacheText("download.txt"));
    }

    /// <summary>
    /// The three paths leave the cache in different ways: a plain path outside it, a climb out
    /// through "..", and a symbolic link inside it that points elsewhere.
    /// </summary>
    [Theory]
    [InlineData("save.db")]
    [InlineData("Download/Config/../../device.json")]
    [InlineData("Download/Linked/download.txt")]
    public void A_download_goes_nowhere_but_the_cache(string path)
    {
        using var server = new LoopbackServer(200);
        using var elsewhere = new ScratchFolder();
        Directory.CreateDirectory(FileUtils.AssetCachesDir);
        Directory.CreateSymbolicLink(FileUtils.AssetCachesDir + "Linked", elsewhere.Root);
        var file = Path.Combine(Run.Current.Options.DataFolder, path);
        var before = File.Exists(file) ? File.ReadAllBytes(file) : null;

        // The path is refused before anything is sent, so the server sees no request. The bytes
        // are compared as well, because the target may be a file that already exists; null stands
        // for one that does not.
        Assert.Throws<ArgumentException>(() => game.Await(Download(server, file, null)));
        Assert.Equal(before, File.Exists(file) ? File.ReadAllBytes(file) : null);
        Assert.Empty(server.Requests);
    }

    static Task<HttpReply> Download(LoopbackServer server, string file, Action<HttpReply>? callback) =>
        WebRequestGetUtility.Instance.Get(server.Url, callback, WebRequestGetUtility.RequestType.FILE, file);

    [Fact]
    public void A_package_is_fetched_until_it_has_arrived_once()
    {
        using var server = new LoopbackServer(500);
        bool Fetch() => game.Await(WebRequestGetUtility.Instance.GetCacheAssetBundle(server.Url, _ => { })).Succeeded;

        Assert.False(Fetch());
        server.Status = 200;

        // Tuple elements are evaluated from left to right, so the count is read after both
        // fetches. It is 2: the failed request and the one that succeeded, with the last fetch
        // answered without the network.
        Assert.Equal((true, true, 2), (Fetch(), Fetch(), server.Requests.Count));
    }

    [Theory]
    [InlineData(200, """{"code":200,"data":"found"}""", "found")]
    [InlineData(200, """{"code":403,"data":"found"}""", null)]
    [InlineData(500, """{"code":200,"data":"found"}""", null)]
    // A reply that does not read is logged, and a failure like any other.
    [InlineData(200, """{"code":200,"da""", null, true)]
    [InlineData(200, "<html>", null, true)]
    [InlineData(200, """{"code":200,"data":{"found":1}}""", null, true)]
    public void A_form_post_gives_the_data_of_a_good_reply_only(
        int status,
        string reply,
        string? data,
        bool damaged = false
    )
    {
        using var server = new LoopbackServer(status) { Reply = reply };

        // Data comes back only when both the HTTP status and the "code" inside the reply are 200.
        // A refusal of either kind gives null without a log entry, whereas a body that is no valid
        // JSON, or whose data is an object where a string is asked for, gives null and one logged
        // exception.
        Assert.Equal(data, game.Await(WebRequestMgr.Post<string>(server.Url, "a b")));
        Assert.Equal("a%20b", Assert.Single(server.Requests).Body);
        Assert.Equal(damaged ? 1 : 0, game.TakeExceptions().Count(line => line.Contains("A reply of the game API")));
    }

    [Theory]
    [InlineData(ServiceState.Up)]
    [InlineData(ServiceState.Stalled)]
    public void A_form_post_gives_up_at_its_time_out(ServiceState network)
    {
        using var server = new LoopbackServer(status: null);
        game.AnswerPatience = TimeSpan.Zero;
        // Up reaches the server, which takes the request and stays silent; Stalled holds the
        // request up in the game's own Http service. The time-out has to end both.
        game.SetService(Service.Http, network);

        var request = WebRequestMgr.Post<string>(server.Url, "", timeout: 5);
        // The wait stops just short of the five seconds, which shows that the request neither
        // fails early nor outlives its time-out.
        game.Wait(4.9);

        Assert.False(request.IsCompleted);
        Assert.Null(game.Await(request));
    }
}
