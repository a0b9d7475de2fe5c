/*
 * Gives typed access to the EventController that Run.State supplies, with overloads for events of
 * zero to four arguments. The overload and its type arguments decide the delegate type, which the
 * controller compares with the one stored under the name. Adding, removing and triggering an event
 * must therefore agree on the number, order and types of its arguments, or an EventException is
 * thrown.
 */
namespace Quorvane.Game.Framework;

/// <summary>The game-wide bus of named events (see <see cref="GlobalEvents"/>). Listeners run at once, in order.</summary>
public static class EventDispatcher
{
    static EventController Controller => Run.State<EventController>();

    public static Dictionary<string, Delegate> TheRouter => Controller.TheRouter;

    /// <summary>
    /// Stores the name alone, so it may be marked before or after listeners are added, but must be
    /// marked before the Cleanup it is to survive.
    /// </summary>
    public static void MarkAsPermanent(string eventType) => Controller.MarkAsPermanent(eventType);

    /// <summary>Drops the listeners of every event that is not marked as permanent.</summary>
    public static void Cleanup() => Controller.Cleanup();

    public static void AddEventListener(string eventType, Action handler) => Controller.Add(eventType, handler);

    /// <summary>
    /// Matches by method and target, so a lambda has to be kept and passed again, as Listening
    /// does. An unknown name is ignored.
    /// </summary>
    public static void RemoveEventListener(string eventType, Action handler) => Controller.Remove(eventType, handler);

    public static void TriggerEvent(string eventType) => Controller.Trigger<Action>(eventType, handler => handler());

    public static void AddEventListener<T>(string eventType, Action<T> handler) => Controller.Add(eventType, handler);

    public static void RemoveEventListener<T>(string eventType, Action<T> handler) =>
        Controller.Remove(eventType, handler);

    /// <summary>
    /// T usually comes from the argument's compile-time type: passing 5 looks for listeners that
    /// take an int, and throws if those under the name take a long.
    /// </summary>
    public static void TriggerEvent<T>(string eventType, T arg1) =>
        Controller.Trigger<Action<T>>(eventType, handler => handler(arg1));

    public static void AddEventListener<T, U>(string eventType, Action<T, U> handler) =>
        Controller.Add(eventType, handler);

    public static void RemoveEventListener<T, U>(string eventType, Action<T, U> handler) =>
        Controller.Remove(eventType, handler);

    public static void TriggerEvent<T, U>(string eventType, T arg1, U arg2) =>
        Controller.Trigger<Action<T, U>>(eventType, handler => handler(arg1, arg2));

    public static void AddEventListener<T, U, V>(string eventType, Action<T, U, V> handler) =>
        Controller.Add(eventType, handler);

    public static void RemoveEventListener<T, U, V>(string eventType, Action<T, U, V> handler) =>
        Controller.Remove(eventType, handler);

    public static void TriggerEvent<T, U, V>(string eventType, T arg1, U arg2, V arg3) =>
        Controller.Trigger<Action<T, U, V>>(eventType, handler => handler(arg1, arg2, arg3));

    public static void AddEventListener<T, U, V, W>(string eventType, Action<T, U, V, W> handler) =>
        Controller.Add(eventType, handler);

    public static void RemoveEventListener<T, U, V, W>(string eventType, Action<T, U, V, W> handler) =>
        Controller.Remove(eventType, handler);

    /// <summary>
    /// The lambda carries the four arguments to the listeners one at a time, so the controller
    /// needs no knowledge of them.
    /// </summary>
    public static void TriggerEvent<T, U, V, W>(string eventType, T arg1, U arg2, V arg3, W arg4) =>
        Controller.Trigger<Action<T, U, V, W>>(eventType, handler => handler(arg1, arg2, arg3, arg4));
}
