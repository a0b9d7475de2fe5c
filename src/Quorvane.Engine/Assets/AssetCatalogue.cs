using Newtonsoft.Json;

namespace Quorvane.Engine.Assets;

/// <summary>
/// Maps asset keys to files, as catalogue.json says. An entry's key may hold {placeholders}, which stand for a plain
/// name and are carried over into its file.
/// </summary>
public sealed class AssetCatalogue
{
    const string FileName = "catalogue.json";

    readonly IReadOnlyList<string> folders;
    readonly Entry[] entries;

    AssetCatalogue(IReadOnlyList<string> folders, Entry[] entries) => (this.folders, this.entries) = (folders, entries);

    /// <exception cref="StartupException">A catalogue cannot be read.</exception>
    public static AssetCatalogue Read(IReadOnlyList<string> folders)
    {
        var files = folders.Select(folder => Path.Combine(folder, FileName)).ToList();
        if (files.Count > 0 && !files.Exists(File.Exists))
            throw new StartupException($"The asset catalogue {files[^1]} is missing.");
        return new(folders, [.. files.Where(File.Exists).SelectMany(ReadEntries)]);
    }

    /// <summary>The file behind a key, or null when there is none.</summary>
    public string? Resolve(string key)
    {
        foreach (var entry in entries)
        {
            if (KeyPattern.Translate(key, entry.Key, entry.File) is not { } file)
                continue;
            if (folders.Select(folder => Path.Combine(folder, file)).FirstOrDefault(File.Exists) is { } found)
                return found;
        }
        return null;
    }

    public IEnumerable<string> KeysLabelled(string label) =>
        entries.Where(entry => entry.Labels?.Contains(label) == true).Select(entry => entry.Key);

    static Entry[] ReadEntries(string file)
    {
        try
        {
            return JsonConvert.DeserializeObject<Entry[]>(File.ReadAllText(file)) ?? [];
        }
        catch (Exception cause) when (cause is JsonException or IOException)
        {
            throw new StartupException($"The asset catalogue {file} cannot be read: {cause.Message}", cause);
        }
    }

    sealed record Entry([property: JsonRequired] string Key, [property: JsonRequired] string File, string[]? Labels);
}
