/*
 * Gives access to the systems held in the run's state, and has Init make them in a fixed order at
 * the start.
 */
namespace Quorvane.Game.Framework;

/// <summary>The game's long-lived systems.</summary>
public static class SystemManager
{
    public static GuideSystem GuideSystem => Run.State<GuideSystem>();
    public static NotificationSystem NotificationSystem => Run.State<NotificationSystem>();
    public static ShopSystem ShopSystem => Run.State<ShopSystem>();
    public static ThemedPuzzleSystem ThemedPuzzleSystem => Run.State<ThemedPuzzleSystem>();

    /// <summary>Makes the systems, which start as they are made.</summary>
    public static void Init()
    {
        // Reading the property is what makes the system, so the discarded value still matters.
        _ = ShopSystem;
        _ = ThemedPuzzleSystem;
        _ = GuideSystem;
        _ = NotificationSystem;
        NewPlayerRewardTaskMgr.Instance.Init();
    }
}
