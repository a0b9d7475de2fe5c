namespace Quorvane.Engine;

/// <summary>Something that stops the program. Its message is the one line that the player is shown.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
