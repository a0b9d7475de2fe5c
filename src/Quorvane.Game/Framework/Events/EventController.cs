/*
 * Maps event names to combined delegates and calls them by name. Add and Remove replace the
 * delegate stored under a name, and Trigger walks the one it finds there. A name stays in the
 * table only while it has a listener, so the first Add fixes its signature and the last Remove
 * frees it for another.
 */
namespace Quorvane.Game.Framework;

/// <summary>The table of event names and their listeners. All listeners of one name share one signature.</summary>
public sealed class EventController
{
    readonly List<string> m_permanentEvents = [];

    public Dictionary<string, Delegate> TheRouter { get; } = [];

    public bool ContainsEvent(string eventType) => TheRouter.ContainsKey(eventType);

    public void MarkAsPermanent(string eventType) => m_permanentEvents.Add(eventType);

    public void Cleanup()
    {
        // Except reads the keys lazily, so the names are copied to a list before the loop starts
        // removing them.
        foreach (var name in TheRouter.Keys.Except(m_permanentEvents).ToList())
            TheRouter.Remove(name);
    }

    public void Add(string eventType, Delegate handler)
    {
        if (TheRouter.TryGetValue(eventType, out var held) && held.GetType() != handler.GetType())
            throw new EventException(
                $"Try to add not correct event {eventType}. Current type is {held.GetType().Name}, adding type is {handler.GetType().Name}."
            );
        // For a new name held is null, and Combine then returns the handler itself. A handler
        // added twice is called twice and takes two removals.
        TheRouter[eventType] = Delegate.Combine(held, handler);
    }

    public void Remove(string eventType, Delegate handler)
    {
        if (!TheRouter.TryGetValue(eventType, out var held))
            return;
        if (held.GetType() != handler.GetType())
            throw new EventException(
                $"Remove listener {eventType}\" failed, Current type is {held.GetType()}, adding type is {handler.GetType()}."
            );
        if (Delegate.Remove(held, handler) is { } rest)
            TheRouter[eventType] = rest;
        else
            TheRouter.Remove(eventType);
    }

    /// <summary>Calls every listener in order. One that throws is logged and does not stop the rest.</summary>
    public void Trigger<THandler>(string eventType, Action<THandler> call)
        where THandler : Delegate
    {
        if (!TheRouter.TryGetValue(eventType, out var held))
            return;
        if (held.GetType() != typeof(THandler))
            throw new EventException($"TriggerEvent {eventType} error: types of parameters are not match.");
        // Delegates are immutable: a listener that adds or removes others during this walk changes
        // only later triggers.
        foreach (var handler in Delegate.EnumerateInvocationList((THandler)held))
        {
            try
            {
                call(handler);
            }
            catch (Exception e)
            {
                Logger.LogException(e);
            }
        }
    }
}
