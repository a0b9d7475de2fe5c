namespace Quorvane.Game.Framework;

/// <summary>One-shot real-time delays, known by their action: equal actions share one pending run.</summary>
public static class TimersManager
{
    sealed class State
    {
        public readonly HashSet<Action> Pending = [];
    }

    static HashSet<Action> hash => Run.State<State>().Pending;

    public static void AddTimer(float interval, Action action) => RunLater(interval, action).Forget();

    public static void RemoveTimer(Action action) => hash.Remove(action);

    static async Task RunLater(float interval, Action action)
    {
        hash.Add(action);
        await Clock.DelaySeconds(interval);
        if (hash.Remove(action))
            action();
    }
}
