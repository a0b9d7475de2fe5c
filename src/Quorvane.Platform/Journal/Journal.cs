using Newtonsoft.Json;

namespace Quorvane.Platform;

/// <summary>One thing that the game told a service.</summary>
public sealed record JournalEntry(DateTime Time, string Service, string Name, object? Details);

/// <summary>
/// Where the services that only listen keep what they are told: a line of JSON each, in the data folder. A full file
/// replaces the one before it, so the journal never outgrows two files.
/// </summary>
public static class Journal
{
    public const string FileName = "journal.jsonl";
    public const string OlderFileName = "journal.older.jsonl";
    public const int FullBytes = 512 * 1024;

    sealed class State
    {
        public Action<JournalEntry>? Written;
    }

    public static event Action<JournalEntry>? Written
    {
        add => Run.State<State>().Written += value;
        remove => Run.State<State>().Written -= value;
    }

    /// <summary>Adds an entry, from any thread. A full disk costs the entry and nothing else.</summary>
    public static void Write(string service, string name, object? details = null)
    {
        var entry = new JournalEntry(Clock.UtcNow, service, name, details);
        var state = Run.State<State>();
        lock (state)
        {
            try
            {
                Append(JsonConvert.SerializeObject(entry));
            }
            catch (Exception cause) when (SafeFile.IsFileFault(cause))
            {
                Log.Warning($"The journal cannot be written: {cause.Message}");
            }
            state.Written?.Invoke(entry);
        }
    }

    static void Append(string line)
    {
        var folder = Run.Current.Options.DataFolder;
        var file = Path.Combine(folder, FileName);
        if (new FileInfo(file) is { Exists: true, LinkTarget: null, Length: >= FullBytes })
            File.Move(file, Path.Combine(folder, OlderFileName), overwrite: true);
        SafeFile.Append(file, line + "\n");
    }
}
