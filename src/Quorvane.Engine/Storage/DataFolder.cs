namespace Quorvane.Engine.Storage;

/// <summary>A run's hold on its data folder, which keeps a second game from writing the same save.</summary>
sealed class DataFolder(FileStream hold) : IDisposable
{
    public static DataFolder Claim(string folder)
    {
        var lockFile = Path.Combine(folder, "in-use.lock");
        try
        {
            Directory.CreateDirectory(folder);
            // Opening a link would make or lock its target; only the game's own file is ever held.
            if (Database.IsLink(lockFile))
                File.Delete(lockFile);
            return new(new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException cause) when (IsHeldElsewhere(cause))
        {
            throw new StartupException($"The data folder {folder} is in use by another running game.", cause);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {folder} cannot be written: {cause.Message}", cause);
        }
    }

    public void Dispose() => hold.Dispose();

    /// <summary>A refused lock is "would block" on Linux (11) and macOS (35), and a sharing violation on Windows.</summary>
    static bool IsHeldElsewhere(IOException cause) => cause.HResult is 11 or 35 or unchecked((int)0x80070020);
}
