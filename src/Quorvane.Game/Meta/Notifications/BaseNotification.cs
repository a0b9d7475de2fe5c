namespace Quorvane.Game.Meta;

/// <summary>A notification that the game can schedule.</summary>
public abstract class BaseNotification
{
    /// <summary>Schedules it, and returns the ids that the device gave.</summary>
    public abstract int[] SendNotification();
}
