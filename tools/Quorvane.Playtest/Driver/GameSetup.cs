using Newtonsoft.Json;
using SkiaSharp;

namespace Quorvane.Playtest;

/// <summary>How a driven game starts: its options, and what is in place before its first frame.</summary>
public sealed record GameSetup : GameOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The local date and time of the start.</summary>
    public DateTime Now { get; init; } = new(2027, 3, 5, 10, 0, 0);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>How far the device's clock stands ahead of the true time at the start, or behind it when negative.</summary>
    public TimeSpan ClockOffset { get; init; }
    public string Region { get; init; } = "US";

    /// <summary>The device's typefaces for the characters that the shipped fonts lack; null for this machine's own.</summary>
    public Func<int, SKTypeface?>? InstalledFonts { get; init; }

    /// <summary>Preferences: integers, floats and strings as they are, anything else as its JSON.</summary>
    public Dictionary<string, object> Prefs { get; init; } = [];

    /// <summary>Documents of the cloud by "collection/id": JSON text, or an object to serialise.</summary>
    public Dictionary<string, object> Documents { get; init; } = [];

    /// <summary>The texts of files that stand in front of the shipped assets, by their path in that folder.</summary>
    public Dictionary<string, string> Assets { get; init; } = [];

    /// <summary>The content of settings.json: JSON text, or an object to serialise.</summary>
    public object? Settings { get; init; }

    /// <summary>Runs at every start, once the services are installed and before the game itself begins.</summary>
    public Action? Arrange { get; init; }

    /// <summary>Without it, only the engine and the services run.</summary>
    public bool Boot { get; init; } = true;

    /// <summary>The same setup, with these values in the remote configuration.</summary>
    public GameSetup WithRemote(object values) =>
        this with
        {
            Documents = new(Documents) { ["Config/Remote"] = values },
        };

    /// <summary>The same setup, with these rows in place of a shipped table such as "adconfig".</summary>
    public GameSetup WithTable(string name, params object[] rows) =>
        this with
        {
            Assets = new(Assets) { [$"Config/{name}.json"] = AsText(rows) },
        };

    internal void WriteFiles(ScratchFolder scratch)
    {
        foreach (var (file, text) in Assets)
            scratch.Write($"assets/{file}", text);
        if (Settings is null)
            return;
        Directory.CreateDirectory(DataFolder!);
        File.WriteAllText(Path.Combine(DataFolder!, Platform.Settings.FileName), AsText(Settings));
    }

    /// <summary>Puts the preferences and documents into the current run.</summary>
    internal void StoreData()
    {
        foreach (var (key, value) in Prefs)
            if (value is int or long or bool or Enum)
                Preferences.SetInt(key, Convert.ToInt32(value));
            else if (value is float or double)
                Preferences.SetFloat(key, Convert.ToSingle(value));
            else
                Preferences.SetString(key, AsText(value));
        Preferences.Commit();

        foreach (var (path, document) in Documents)
        {
            var slash = path.LastIndexOf('/');
            if (slash < 0)
                throw new StartupException($"The document {path} is not named as collection/id.");
            Run.Get<DocumentFile>().Put(path[..slash], path[(slash + 1)..], JsonText.ParseObject(AsText(document)));
        }
    }

    static string AsText(object value) => value as string ?? JsonConvert.SerializeObject(value);
}
