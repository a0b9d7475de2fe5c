using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvane.Platform;

/// <summary>Takes its values from the document Config/Remote, and keeps the activated ones in the data folder.</summary>
sealed class LocalRemoteConfig : IRemoteConfig
{
    const int MostCharacters = IRemoteConfig.MostCharacters;

    sealed record Activated(DateTime FetchedAt, [property: JsonRequired] Dictionary<string, string> Values);

    readonly string file;
    IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    Activated active;

    public LocalRemoteConfig(string dataFolder)
    {
        file = Path.Combine(dataFolder, "remote-config.json");
        active = SafeFile.ReadJson<Activated>(file, 8 * MostCharacters) ?? new(DateTime.MinValue, []);
    }

    public IReadOnlyDictionary<string, string> AllValues =>
        active.Values.UnionBy(defaults, pair => pair.Key).ToDictionary();

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => this.defaults = defaults;

    public async Task FetchAndActivateAsync(TimeSpan minimumInterval)
    {
        // A fetch that seems to lie in the future means that the clock was set back, and holds nothing up.
        var age = Clock.UtcNow - active.FetchedAt;
        if (age >= TimeSpan.Zero && age < minimumInterval)
        {
            await Clock.NextFrame();
            return;
        }

        var document = await Run.Get<IDocumentStore>().GetAsync("Config", "Remote") ?? [];
        if (JsonText.IsLongerThan(document, MostCharacters))
        {
            Log.Exception(new InvalidDataException($"The remote values are longer than {MostCharacters} characters."));
            return;
        }
        var fetched = new Activated(
            Clock.UtcNow,
            document.Properties().ToDictionary(it => it.Name, it => Text(it.Value))
        );
        active = fetched;
        try
        {
            SafeFile.WriteJson(file, fetched);
        }
        catch (Exception cause) when (SafeFile.IsFileFault(cause))
        {
            // The values apply in this run all the same.
            Log.Warning($"{file} cannot be written: {cause.Message}");
        }
    }

    // A table may be written into the document as it is, or as JSON text.
    static string Text(JToken value) =>
        value.Type is JTokenType.String or JTokenType.Null ? (string?)value ?? "" : value.ToString(Formatting.None);
}
