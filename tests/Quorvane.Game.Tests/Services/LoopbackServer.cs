using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Quorvane.Game.Tests.Services;

/// <summary>A real HTTP listener that answers every request with one status, or never when that is null.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentBag<TcpClient> clients = [];
    readonly X509Certificate2? certificate;

    /// <param name="certificate">With one, the server speaks HTTPS.</param>
    public LoopbackServer(int? status, X509Certificate2? certificate = null)
    {
        (Status, this.certificate) = (status, certificate);
        listener.Start();
        Url = $"{(certificate is null ? "http" : "https")}://{listener.LocalEndpoint}/rows";
        _ = Task.Run(Accept);
    }

    public string Url { get; }
    public int? Status { get; set; }
    public string Reply { get; init; } = "hi";

    /// <summary>Lines that go into the head of every reply, such as a "Location: " to send the client on.</summary>
    public string Head { get; init; } = "";
    public ConcurrentQueue<(string Head, string Body)> Requests { get; } = [];

    /// <summary>With a length, the reply's body is that many bytes, which the head announces or not.</summary>
    public (long Length, bool Announced)? Flood { get; init; }

    /// <summary>How much of the flood went out before the client closed the connection, once it has.</summary>
    public long? FloodSent { get; private set; }

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients)
            client.Dispose();
    }

    async Task Accept()
    {
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync();
            clients.Add(client);
            _ = Task.Run(() => Serve(Secured(client.GetStream())));
        }
    }

    Stream Secured(Stream plain)
    {
        if (certificate is null)
            return plain;
        var secure = new SslStream(plain);
        secure.AuthenticateAsServer(certificate);
        return secure;
    }

    void Serve(Stream stream)
    {
        var head = "";
        while (!head.EndsWith("\r\n\r\n") && stream.ReadByte() is >= 0 and var next)
            head += (char)next;
        var body = new byte[head.Split("Content-Length: ") is [_, var rest] ? int.Parse(rest.Split('\r')[0]) : 0];
        stream.ReadExactly(body);
        var status = Status;
        Requests.Enqueue((head, Encoding.UTF8.GetString(body)));
        if (status is not null && Flood is var (length, announced))
            FloodSent = Pour(
                stream,
                $"HTTP/1.1 {status} X\r\n{(announced ? $"Content-Length: {length}\r\n" : "")}",
                length
            );
        else if (status is not null)
            stream.Write(
                Encoding.ASCII.GetBytes(
                    $"HTTP/1.1 {status} X\r\n{Head}Content-Length: {Reply.Length}\r\nConnection: close\r\n\r\n{Reply}"
                )
            );
    }

    static long Pour(Stream stream, string head, long length)
    {
        var sent = 0L;
        var chunk = new byte[64 * 1024];
        try
        {
            stream.Write(Encoding.ASCII.GetBytes($"{head}Connection: close\r\n\r\n"));
            for (; sent < length; sent += chunk.Length)
                stream.Write(chunk);
        }
        catch (IOException) { }
        return sent;
    }
}
