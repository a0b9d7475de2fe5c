namespace Quorvane.Game.Framework;

/// <summary>An event was used with other argument types than its listeners take.</summary>
public sealed class EventException(string message, Exception? inner = null) : Exception(message, inner);
