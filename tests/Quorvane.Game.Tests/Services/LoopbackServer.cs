using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvane.Game.Tests.Services;

/// <summary>A real HTTP listener that answers every request with one status, or never when that is null.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentBag<TcpClient> clients = [];

    public LoopbackServer(int? status)
    {
        Status = status;
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/rows";
        _ = Task.Run(Accept);
    }

    public string Url { get; }
    public int? Status { get; set; }
    public string Reply { get; init; } = "hi";
    public ConcurrentQueue<(string Head, string Body)> Requests { get; } = [];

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
            _ = Task.Run(() => Serve(client.GetStream()));
        }
    }

    void Serve(NetworkStream stream)
    {
        var head = "";
        while (!head.EndsWith("\r\n\r\n") && stream.ReadByte() is >= 0 and var next)
            head += (char)next;
        var body = new byte[int.Parse(head.Split("Content-Length: ")[1].Split('\r')[0])];
        stream.ReadExactly(body);
        var status = Status;
        Requests.Enqueue((head, Encoding.UTF8.GetString(body)));
        if (status is not null)
            stream.Write(
                Encoding.ASCII.GetBytes(
                    $"HTTP/1.1 {status} X\r\nContent-Length: {Reply.Length}\r\nConnection: close\r\n\r\n{Reply}"
                )
            );
    }
}
