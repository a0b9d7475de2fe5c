namespace Quorvane.Platform;

/// <summary>Another program holds the file's write lock, and the write was not begun.</summary>
public sealed class FileBusyException(string file) : IOException($"{file} is being written by another program.");
