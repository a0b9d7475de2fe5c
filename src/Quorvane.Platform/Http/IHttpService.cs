using System.Text;

namespace Quorvane.Platform;

/// <summary>The way to the game's own servers.</summary>
public interface IHttpService
{
    /// <summary>Answers on a later frame, whatever happens. A request without an address stays in this process.</summary>
    /// <param name="readsBody">Whether the caller reads the reply's body, or only its status.</param>
    Task<HttpReply> Send(HttpRequestMessage request, TimeSpan? timeout = null, bool readsBody = true);
}

/// <summary>A server's answer. The status is 0 when there was none.</summary>
public sealed record HttpReply(int Status, byte[] Data)
{
    public static readonly HttpReply None = new(0, []);

    /// <summary>A redirect that comes back to the caller is one that the client gave up on, and delivered nothing.</summary>
    public bool Succeeded => Status is >= 200 and < 300;
    public string Text => Encoding.UTF8.GetString(Data);
}
