using System.Net.Http.Headers;
using System.Text;

namespace Quorvane.Game.Services;

/// <summary>Sends the game's POSTs. A failed request is a reply like any other: the caller decides what it means.</summary>
public sealed class WebRequestPostUtility
{
    /// <summary>How a request is built.</summary>
    public enum RequestType
    {
        TEXT_GET,
        TEXTUREE_GET,
        ASSETBUNDEL,
        POST_FORM,
        POST_URLENCODED,
        POST_JSON,
        POST_XML,
        POST_DIC,
    }

    /// <summary>The body of a request: a form, or a raw text.</summary>
    public sealed class PostContent
    {
        public readonly HttpContent? formData;
        public readonly string? stringContent;

        public PostContent(HttpContent form) => formData = form;

        public PostContent(string? text) => stringContent = text;
    }

    public static WebRequestPostUtility Instance => Run.State<WebRequestPostUtility>();

    public Task<HttpReply?> PostJson(
        string url,
        Action<HttpReply>? callback = null,
        string? json = null,
        IReadOnlyDictionary<string, string>? headers = null
    ) => Request(url, callback, RequestType.POST_JSON, headers, new PostContent(json));

    /// <summary>Posts a row or a report, whose reply says only whether it was taken: its body is never read.</summary>
    public async Task<HttpReply> PostJsonAsync(
        string url,
        string json,
        IReadOnlyDictionary<string, string>? headers = null
    ) => (await Request(url, null, RequestType.POST_JSON, headers, new PostContent(json), readsBody: false))!;

    /// <summary>Answers on the main thread, or with null, sending nothing, for an unknown type.</summary>
    public async Task<HttpReply?> Request(
        string url,
        Action<HttpReply>? callback = null,
        RequestType type = RequestType.POST_JSON,
        IReadOnlyDictionary<string, string>? headers = null,
        PostContent? content = null,
        IReadOnlyDictionary<string, string>? formFields = null,
        bool readsBody = true
    )
    {
        if (!Enum.IsDefined(type))
            return null;

        HttpContent? body = type switch
        {
            RequestType.POST_FORM => content?.formData ?? throw new ArgumentNullException(nameof(content)),
            RequestType.POST_URLENCODED => Raw(content, "application/x-www-form-urlencoded"),
            RequestType.POST_JSON => Raw(content, "application/json"),
            RequestType.POST_XML => Raw(content, "text/xml"),
            RequestType.POST_DIC => new FormUrlEncodedContent(formFields ?? new Dictionary<string, string>()),
            _ => null,
        };
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, WebAddress.Of(url));
        request.Content = body;
        foreach (var (name, value) in headers ?? new Dictionary<string, string>())
            SetHeader(request, name, value);

        var reply = await Run.Get<IHttpService>().Send(request, readsBody: readsBody);
        callback?.Invoke(reply);
        return reply;
    }

    static ByteArrayContent Raw(PostContent? content, string mediaType) =>
        new(Encoding.UTF8.GetBytes(content?.stringContent ?? throw new ArgumentNullException(nameof(content))))
        {
            Headers = { ContentType = new MediaTypeHeaderValue(mediaType) },
        };

    static void SetHeader(HttpRequestMessage request, string name, string value)
    {
        var describesBody = name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase);
        HttpHeaders? headers = describesBody ? request.Content?.Headers : request.Headers;
        headers?.Remove(name);
        headers?.Add(name, value);
    }
}
