namespace Quorvane.Engine.Storage;

/// <summary>
/// The device's stored integers, floats and strings. What one frame changes is stored whole or not at all. A value of
/// another kind than the one asked for reads as absent, and is logged.
/// </summary>
public static class Preferences
{
    static PreferenceStore Store => Run.Get<PreferenceStore>();

    public static IReadOnlyDictionary<string, object> All => Store.Values;

    public static bool HasKey(string key) => All.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    // SQLite has no NaN, and one value that cannot be stored would hold up every later commit.
    public static void SetFloat(string key, float value) => Store.Set(key, float.IsNaN(value) ? 0f : value);

    public static void SetString(string key, string? value) => Store.Set(key, value ?? "");

    public static void DeleteKey(string key) => Store.Delete(key);

    public static void DeleteAll()
    {
        foreach (var key in All.Keys.ToList())
            Store.Delete(key);
    }

    /// <summary>Ignores every later change in this run, so that nothing can be written back after a wipe.</summary>
    public static void Seal() => Store.IsSealed = true;

    /// <summary>Stores the changes now, without waiting for the frame's end.</summary>
    public static void Commit() => Store.Commit();

    /// <summary>
    /// Runs <paramref name="action"/> once, just before the next commit: a value that changes many times in a frame is
    /// then set once, and stored with everything else that the frame changed.
    /// </summary>
    public static void BeforeCommit(Action action) => Store.BeforeCommit(action);

    /// <summary>
    /// Runs <paramref name="action"/> just before every commit that writes something, for the rest of the run, so that
    /// what it sets goes with every write. A frame that changes nothing still writes nothing.
    /// </summary>
    public static void WithEveryWrite(Action action) => Store.WithEveryWrite(action);

    /// <summary>
    /// Runs <paramref name="action"/> once every change made so far is on the disk: after this frame's commit, or a later
    /// one if the disk fails. A kill before then drops it, with the changes.
    /// </summary>
    public static void WhenStored(Action action) => Store.WhenStored(action);

    /// <summary>
    /// Runs <paramref name="action"/> whenever saving begins to fail, for the rest of the run: once when a commit fails,
    /// and not again until one has succeeded, however often the disk is tried meanwhile.
    /// </summary>
    public static void WhenFailing(Action action) => Store.WhenFailing(action);

    static T Get<T>(string key, T fallback)
    {
        if (!All.TryGetValue(key, out var stored))
            return fallback;
        if (stored is T value)
            return value;
        // Only damage stores a key as another kind; say so once, rather than on every read.
        if (Store.FirstMisread(key))
            Log.Exception(
                new InvalidDataException(
                    $"The stored value {key} is a {KindOf(stored)}, not a {KindOf(fallback)}, and reads as its default."
                )
            );
        return fallback;
    }

    static string KindOf(object? value) =>
        value switch
        {
            int => "whole number",
            float => "number",
            _ => "text",
        };
}
