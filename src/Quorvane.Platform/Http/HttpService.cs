namespace Quorvane.Platform;

/// <summary>Sends requests over the network, or to the <see cref="LocalServer"/> while no address is set.</summary>
public sealed class HttpService(LocalServer server) : IHttpService, IDisposable
{
    /// <summary>The game's servers answer in a few hundred bytes; a longer reply is refused as a failed request.</summary>
    public const int MostBytesRead = 256 * 1024;

    // Made on first use, so that a game with default settings never touches the network stack. A reply that says it is
    // longer than the limit is refused before its body is read, and one that does not is cut off at the limit.
    readonly Lazy<HttpClient> client = new(() => new HttpClient { MaxResponseContentBufferSize = MostBytesRead });
    readonly CancellationTokenSource quitting = new();

    /// <summary>Tells of the body of every request as it is handed over, whether or not it arrives.</summary>
    public event Action<string>? Posting;

    /// <summary>Tells of every exchange with the network as it begins, on the main thread.</summary>
    public event Action<Task>? Exchanging;

    public async Task<HttpReply> Send(HttpRequestMessage request, TimeSpan? timeout = null, bool readsBody = true)
    {
        var body = request.Content is ByteArrayContent content ? await content.ReadAsStringAsync() : "";
        if (body.Length > 0)
            Posting?.Invoke(body);

        try
        {
            using var deadline = new CancellationTokenSource(timeout ?? Timeout.InfiniteTimeSpan, Clock.Provider);
            await ServiceHealth.Reach(Service.Http).WaitAsync(deadline.Token);
            if (request.RequestUri is null)
                return await server.AnswerAsync(body) is var answer && readsBody ? answer : answer with { Data = [] };

            using var either = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token, quitting.Token);
            // Finding a proxy or a host can block, so not even the start of a request runs on the main thread.
            var exchange = Task.Run(() => Exchange(request, readsBody, either.Token));
            Exchanging?.Invoke(exchange);
            return await Landing(exchange, either.Token);
        }
        catch (Exception cause) when (IsFailedRequest(cause))
        {
            return HttpReply.None;
        }
    }

    public void Dispose()
    {
        quitting.Cancel();
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    /// <summary>
    /// The answer, seen by the first frame after it comes, or the end of the request at the frame its time runs out: a
    /// frame looks, rather than the network's thread telling the main one, so that only the frames' order decides.
    /// </summary>
    static async Task<HttpReply> Landing(Task<HttpReply> exchange, CancellationToken cancellation)
    {
        while (!exchange.IsCompleted)
        {
            cancellation.ThrowIfCancellationRequested();
            await Clock.NextFrame();
        }
        return await exchange;
    }

    async Task<HttpReply> Exchange(HttpRequestMessage request, bool readsBody, CancellationToken cancellation)
    {
        // A body that nobody reads is left on the wire, and the connection closed under it.
        var reading = readsBody ? HttpCompletionOption.ResponseContentRead : HttpCompletionOption.ResponseHeadersRead;
        using var response = await client.Value.SendAsync(request, reading, cancellation);
        return new(
            (int)response.StatusCode,
            readsBody ? await response.Content.ReadAsByteArrayAsync(cancellation) : []
        );
    }

    /// <summary>
    /// The last three are how the client refuses an address that is not http or https, its own or a redirect's.
    /// </summary>
    static bool IsFailedRequest(Exception cause) =>
        cause
            is HttpRequestException
                or IOException
                or OperationCanceledException
                or InvalidOperationException
                or NotSupportedException
                or UriFormatException;
}
