/*
 * Sends a download through the HTTP service and hands the reply to the callback as well as to the
 * returned task. The short methods only fill in arguments and end in Request, where the type
 * decides on GET or POST, on the package cache and on storing a file. Successful packages stay in
 * memory by URL, so asking for one again sends nothing.
 */
namespace Quorvane.Game.Services;

/// <summary>
/// Downloads texts, pictures, packages and files. Pictures and packages arrive as the reply's bytes; a file goes into
/// the download cache, and a reply that cannot be stored there is a failure.
/// </summary>
public sealed class WebRequestGetUtility
{
    /// <summary>How a request is built and where its reply goes.</summary>
    public enum RequestType
    {
        TEXT_GET,
        TEXTUREE_GET,
        FILE,
        ASSETBUNDEL,
        POST,
    }

    readonly Dictionary<string, HttpReply> packages = [];

    public static WebRequestGetUtility Instance => Run.State<WebRequestGetUtility>();

    public Task<HttpReply> Get(
        string url,
        Action<HttpReply>? callback,
        RequestType type = RequestType.TEXT_GET,
        string? filePath = null
    ) => Request(url, callback, type, null, filePath);

    public Task<HttpReply> GetBundle(string url, RequestType type = RequestType.TEXT_GET, string? filePath = null) =>
        Get(url, null, type, filePath);

    public Task<HttpReply> GetTexture(string url, Action<HttpReply> callback) =>
        Get(url, callback, RequestType.TEXTUREE_GET);

    public Task<HttpReply> GetCacheAssetBundle(string url, Action<HttpReply> callback) =>
        Get(url, callback, RequestType.ASSETBUNDEL);

    public async Task<HttpReply> Request(
        string url,
        Action<HttpReply>? callback,
        RequestType type,
        MultipartFormDataContent? formSections,
        string? filePath
    )
    {
        // Stays null for the other types, which ignore filePath.
        var file = type == RequestType.FILE ? FileUtils.InCache(filePath ?? "") : null;

        using var request =
            type == RequestType.POST
                ? new HttpRequestMessage(HttpMethod.Post, WebAddress.Of(url)) { Content = formSections }
                : WebRequestMgr.Get(url);
        var cached = type == RequestType.ASSETBUNDEL ? packages.GetValueOrDefault(url) : null;
        var reply = cached ?? await Run.Get<IHttpService>().Send(request);

        // A failed reply is not kept, so the package is requested again at the next call.
        if (reply.Succeeded && type == RequestType.ASSETBUNDEL)
            packages[url] = reply;
        // Storing comes before the callback, so the caller of a FILE request sees success only
        // once the file is written.
        if (reply.Succeeded && file is not null && !Stored(file, reply.Data))
            reply = HttpReply.None;

        callback?.Invoke(reply);
        return reply;
    }

    /// <summary>
    /// File faults are logged and become false; another exception leaves through Request, and the
    /// callback is then not invoked.
    /// </summary>
    static bool Stored(string file, byte[] content)
    {
        try
        {
            FileUtils.CreateFile(Path.GetDirectoryName(file)!, Path.GetFileName(file), content);
            return true;
        }
        catch (Exception e) when (SafeFile.IsFileFault(e))
        {
            Logger.LogWarning($"A download cannot be stored in {file}: {e.Message}");
            return false;
        }
    }
}
