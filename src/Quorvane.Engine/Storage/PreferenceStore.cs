using System.Text;
using Microsoft.Data.Sqlite;

namespace Quorvane.Engine.Storage;

/// <summary>Holds the preferences in memory and commits what changed in one transaction.</summary>
sealed class PreferenceStore : IDisposable
{
    public const string FileName = "save.db";
    const double RetrySeconds = 2;

    /// <summary>
    /// Many times the longest row that the game writes, a city's pack: a longer one is another program's, and reading it
    /// could take the memory of the machine.
    /// </summary>
    const int MostBytes = 4 * 1024 * 1024;

    readonly Dictionary<string, object> values = [];
    readonly HashSet<string> changed = [];
    readonly HashSet<string> misread = [];
    readonly HashSet<string> outsized = [];
    readonly List<Action> whenStored = [];
    readonly List<Action> beforeCommit = [];
    readonly List<Action> withEveryWrite = [];
    readonly List<Action> whenFailing = [];
    readonly SqliteConnection connection;
    double nextTry;
    double? heldSince;
    bool isFailing;

    PreferenceStore(string file) => connection = Database.Open(file, Load);

    public IReadOnlyDictionary<string, object> Values => values;
    public bool IsSealed { get; set; }

    public static PreferenceStore Open(string file) => new(file);

    /// <summary>Whether this is the first read in this run of a key that holds the wrong kind of value.</summary>
    public bool FirstMisread(string key) => misread.Add(key);

    public void Set(string key, object value)
    {
        if (IsSealed || value.Equals(values.GetValueOrDefault(key)) || IsOutsized(key, value))
            return;
        values[key] = value;
        changed.Add(key);
    }

    /// <summary>
    /// Whether the row would be longer than a start reads, and so would cost the whole save at the next one. The key
    /// keeps what it held, and the first refusal of the key in a run is logged and told.
    /// </summary>
    bool IsOutsized(string key, object value)
    {
        if (value is not string text || key.Length + text.Length <= MostBytes / 3)
            return false;
        if (Encoding.UTF8.GetByteCount(key) + Encoding.UTF8.GetByteCount(text) <= MostBytes)
            return false;
        if (!outsized.Add(key))
            return true;
        Log.Exception(
            new InvalidDataException($"{key} would be longer than {MostBytes} bytes, and keeps what it held.")
        );
        // What the key holds from now on is not stored, so the player hears of it as of any save that fails.
        foreach (var action in whenFailing)
            Log.Guard(action);
        return true;
    }

    public void Delete(string key)
    {
        if (!IsSealed && values.Remove(key))
            changed.Add(key);
    }

    /// <summary>Runs the action after the commit that stores every change made so far, which may be some frames away.</summary>
    public void WhenStored(Action action) => whenStored.Add(action);

    /// <summary>Runs the action once, just before the next commit, so that what it sets is stored with it.</summary>
    public void BeforeCommit(Action action) => beforeCommit.Add(action);

    /// <summary>Runs the action before every commit that writes something, for the rest of the run.</summary>
    public void WithEveryWrite(Action action) => withEveryWrite.Add(action);

    /// <summary>Runs the action whenever saving begins to fail: at the first failure, and at the first after a success.</summary>
    public void WhenFailing(Action action) => whenFailing.Add(action);

    /// <summary>The commit at a frame's end, which leaves a failing disk alone for a while.</summary>
    public void CommitFrame()
    {
        Prepare();
        if (changed.Count == 0 || Clock.RealTime >= nextTry)
            Commit();
    }

    public void Commit()
    {
        Prepare();
        if (changed.Count > 0)
        {
            foreach (var action in withEveryWrite)
                Log.Guard(action);
            if (!TryWrite())
                return;
        }
        // Nothing is stored once the store is sealed, so what waits for it waits for good.
        if (IsSealed || whenStored.Count == 0)
            return;
        List<Action> waiting = [.. whenStored];
        whenStored.Clear();
        foreach (var action in waiting)
            Log.Guard(action);
    }

    public void Dispose() => connection.Dispose();

    void Prepare()
    {
        if (beforeCommit.Count == 0)
            return;
        List<Action> due = [.. beforeCommit];
        beforeCommit.Clear();
        foreach (var action in due)
            Log.Guard(action);
    }

    bool TryWrite()
    {
        try
        {
            if (!connection.TryWrite(WriteChanges))
                return IsHeldTooLong();
            changed.Clear();
            (heldSince, isFailing) = (null, false);
            return true;
        }
        catch (SqliteException cause)
        {
            Fail(cause);
            return false;
        }
    }

    void WriteChanges()
    {
        foreach (var key in changed)
            if (values.TryGetValue(key, out var value))
                connection.Execute("INSERT OR REPLACE INTO preferences (key, value) VALUES ($1, $2)", key, value);
            else
                connection.Execute("DELETE FROM preferences WHERE key = $1", key);
    }

    /// <summary>
    /// Another program that holds the save for a moment is waited for on the frames that follow; one that holds it for
    /// longer fails the save as a full disk would. The answer is always false, as nothing was written.
    /// </summary>
    bool IsHeldTooLong()
    {
        heldSince ??= Clock.RealTime;
        if (Clock.RealTime - heldSince >= RetrySeconds)
            Fail(Database.Held(connection.DataSource));
        return false;
    }

    void Fail(SqliteException cause)
    {
        nextTry = Clock.RealTime + RetrySeconds;
        Log.Exception(new IOException($"Saving to {connection.DataSource} failed and will be tried again.", cause));
        if (isFailing)
            return;
        isFailing = true;
        foreach (var action in whenFailing)
            Log.Guard(action);
    }

    void Load(SqliteConnection file)
    {
        // What could still be read of a damaged file goes into the one that takes its place.
        changed.UnionWith(values.Keys);
        var isOurs = file.MakeTable("preferences", "key TEXT PRIMARY KEY NOT NULL, value NOT NULL");
        // The length of a row is known without reading it, so an outsized one is never loaded.
        using var query = file.Command(
            $"""
            SELECT iif(outsized, NULL, key), iif(outsized, NULL, value), outsized FROM (
                SELECT key, value, coalesce(octet_length(key) + octet_length(value) > {MostBytes}, 0) AS outsized
                FROM preferences
            )
            """
        );
        using var rows = query.ExecuteReader();
        var tooLong = 0;
        while (rows.Read())
            if (rows.GetInt64(2) == 1)
                tooLong++;
            // Only a table that is not ours holds a row without a key or a value, and it is moved aside below.
            else if (!rows.IsDBNull(0) && !rows.IsDBNull(1))
                values[rows.GetString(0)] = rows.GetValue(1) switch
                {
                    long whole => (int)Math.Clamp(whole, int.MinValue, int.MaxValue),
                    double number => (float)number,
                    // Another program may store text as bytes, which SQLite itself reads as UTF-8.
                    byte[] bytes => Encoding.UTF8.GetString(bytes),
                    var other => other as string ?? "",
                };
        if (!isOurs)
            throw Database.ForeignTable("preferences");
        if (tooLong > 0)
            throw Database.Outsized("preferences", tooLong, MostBytes);
    }
}
