namespace Quorvane.Platform;

/// <summary>Keeps what is scheduled and cancelled in the journal. Nothing is shown, so nothing opens the game.</summary>
public sealed class LocalNotifications : INotificationService
{
    public const string JournalName = "notifications";

    public bool WasOpenedFromNotification => false;

    public void RegisterChannel(NotificationChannel channel) => Keep("channel", channel);

    public int Schedule(Notification notification, string channelId)
    {
        var id = Rng.Range(1, int.MaxValue);
        Keep("schedule", new Scheduled(id, channelId, notification));
        return id;
    }

    public void Cancel(int id) => Keep("cancel", id);

    static void Keep(string name, object details)
    {
        if (!ServiceHealth.IsUp(Service.Notifications))
            throw new ServiceUnavailableException(Service.Notifications);
        Journal.Write(JournalName, name, details);
    }

    /// <summary>The details of a "schedule" entry.</summary>
    public sealed record Scheduled(int Id, string Channel, Notification Notification);
}
