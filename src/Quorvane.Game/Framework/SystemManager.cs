namespace Quorvane.Game.Framework;

/// <summary>The game's long-lived systems.</summary>
public static class SystemManager
{
    public static NotificationSystem NotificationSystem => Run.State<NotificationSystem>();
    public static ShopSystem ShopSystem => Run.State<ShopSystem>();
    public static ThemedPuzzleSystem ThemedPuzzleSystem => Run.State<ThemedPuzzleSystem>();
}
