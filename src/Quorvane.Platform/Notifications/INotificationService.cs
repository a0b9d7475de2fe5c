namespace Quorvane.Platform;

/// <summary>A kind of notification, which the player can silence on its own. An importance of 4 is high.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A message that the device shows at an instant, given in UTC, whether or not the game is running.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime);

/// <summary>The device's own notifications.</summary>
public interface INotificationService
{
    bool WasOpenedFromNotification { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Returns the id by which the notification can be cancelled.</summary>
    int Schedule(Notification notification, string channelId);

    void Cancel(int id);
}
