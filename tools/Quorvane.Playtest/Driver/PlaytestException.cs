namespace Quorvane.Playtest;

/// <summary>The game did not do, or did not show, what its driver expected.</summary>
public sealed class PlaytestException(string message) : Exception(message);
