namespace Quorvane.Engine.Assets;

/// <summary>
/// Serves assets by key: text (as a string), <see cref="AudioClip"/>, <see cref="AudioMixer"/>, <see cref="Sprite"/> and
/// <see cref="ViewTemplate"/>. A key with no asset gives null and a warning.
/// </summary>
public static class AssetStore
{
    sealed class State
    {
        public readonly Dictionary<string, object> Loaded = [];
        public readonly SortedSet<string> Missing = [];
    }

    static State Now => Run.State<State>();
    static AssetCatalogue Catalogue => Run.Get<AssetCatalogue>();

    /// <summary>Every key that was asked for in this run and had no asset.</summary>
    public static IReadOnlyCollection<string> MissingKeys => Now.Missing;

    public static bool Exists(string key) => FindTemplate(key) is not null || FileOf(key) is not null;

    /// <summary>The file behind a key, for a message that has to name it.</summary>
    public static string? FileOf(string key) => Catalogue.Resolve(key);

    public static IEnumerable<string> KeysLabelled(string label) => Catalogue.KeysLabelled(label);

    /// <summary>Loads the asset now.</summary>
    public static T? Load<T>(string key)
        where T : class
    {
        if (Now.Loaded.TryGetValue(key, out var known))
            return known as T;
        if ((FindTemplate(key) ?? Read(key)) is not { } asset)
        {
            Now.Missing.Add(key);
            Log.Warning($"There is no asset under the key {key}.");
            return null;
        }
        // Text is read once and parsed by its user, so keeping it would only grow with every level played.
        if (asset is not string)
            Now.Loaded[key] = asset;
        return asset as T;
    }

    /// <summary>Completes at once for an asset in memory, otherwise on a later frame.</summary>
    public static async Task<T?> LoadAsync<T>(string key)
        where T : class
    {
        if (!Now.Loaded.ContainsKey(key))
            await Clock.NextFrame();
        return Load<T>(key);
    }

    static ViewTemplate? FindTemplate(string key)
    {
        if (!key.EndsWith(".prefab"))
            return null;
        foreach (var assembly in Run.Current.Options.ViewAssemblies)
            if (ViewAttribute.TemplatesIn(assembly).TryGetValue(key, out var method))
                return new(key, method.CreateDelegate<Func<Node>>());
        return null;
    }

    static object? Read(string key) =>
        FileOf(key) is not { } file
            ? null
            : Path.GetExtension(file) switch
            {
                ".svg" => Picture.FromSvg(key, file),
                ".png" or ".jpg" => Picture.Decode(key, File.ReadAllBytes(file)),
                ".wav" => new AudioClip(key, () => File.OpenRead(file)),
                _ when key.EndsWith(".mixer") => AudioMixer.FromJson(File.ReadAllText(file)),
                _ => File.ReadAllText(file),
            };
}
