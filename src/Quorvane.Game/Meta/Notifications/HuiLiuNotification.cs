namespace Quorvane.Game.Meta;

/// <summary>The invitation that an absent player gets.</summary>
public sealed class HuiLiuNotification : BaseNotification
{
    const int Morning = 9;
    const int Evening = 20;

    /// <summary>The first civil hour, morning or evening, after a local time.</summary>
    public static DateTime FireTime(DateTime due) =>
        due.Date.AddHours(
            due.Hour switch
            {
                < Morning => Morning,
                < Evening => Evening,
                _ => 24 + Morning,
            }
        );

    public override int[] SendNotification()
    {
        var invitation = new Notification(
            "👋 Hello, long time to see!",
            "Suprising gifts🎁 are waiting for you in game! Come and get it!",
            // The absence is counted in real hours, and its end read on the clock of the zone the device is in now.
            Clock.ToUtc(FireTime(Clock.ToLocal(Clock.UtcNow.AddHours(NotificationSystem.BackGiftHours))))
        );
        return [Run.Get<INotificationService>().Schedule(invitation, NotificationSystem.AndroidChannel_1)];
    }
}
