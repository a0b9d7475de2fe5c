namespace Quorvane.Game.Framework;

/// <summary>The one road by which other threads reach the game's state.</summary>
public static class ThreadMgr
{
    /// <summary>Runs what is posted to it on the main thread, on a later frame, in order.</summary>
    public static SynchronizationContext UIThread => Run.Current.MainThread;
}
