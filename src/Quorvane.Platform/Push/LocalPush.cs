/*
 * Delivers messages inside the process. Register stores a single handler and starts issuing a
 * token, Subscribe collects topics, and Publish calls the handler directly, before it returns.
 */
namespace Quorvane.Platform;

/// <summary>Keeps subscriptions in the journal, and delivers what is published to them in this process.</summary>
public sealed class LocalPush : IPushService
{
    readonly HashSet<string> topics = [];
    Action<IReadOnlyDictionary<string, string>>? messageReceived;

    public void Register(Action<string> tokenReceived, Action<IReadOnlyDictionary<string, string>> messageReceived)
    {
        this.messageReceived = messageReceived;
        // The token arrives a frame later at the earliest, and not at all when the service is
        // down.
        IssueToken(tokenReceived).Forget();
    }

    public void Subscribe(string topic)
    {
        if (topics.Add(topic))
            Journal.Write("push", "subscribe", new { topic });
    }

    public void Publish(string topic, IReadOnlyDictionary<string, string> data)
    {
        // A stalled service counts as not up, so the message is dropped, not queued.
        if (topics.Contains(topic) && ServiceHealth.IsUp(Service.Push))
            messageReceived?.Invoke(data);
    }

    static async Task IssueToken(Action<string> tokenReceived)
    {
        if (await ServiceHealth.TryReach(Service.Push))
            tokenReceived($"local-{Run.Get<IDeviceIds>().AdvertisingId}");
    }
}
