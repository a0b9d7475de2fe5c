using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvane.Platform;

/// <summary>Takes its values from the document Config/Remote, and keeps the activated ones in the data folder.</summary>
sealed class LocalRemoteConfig : IRemoteConfig
{
    sealed record Activated(DateTime FetchedAt, [property: JsonRequired] Dictionary<string, string> Values);

    readonly string file;
    IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    Activated active;

    public LocalRemoteConfig(string dataFolder)
    {
        file = Path.Combine(dataFolder, "remote-config.json");
        active = SafeFile.ReadJson<Activated>(file, 2 * 1024 * 1024) ?? new(DateTime.MinValue, []);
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
        var fetched = new Activated(
            Clock.UtcNow,
            document.Properties().ToDictionary(it => it.Name, it => Text(it.Value))
        );
        SafeFile.WriteJson(file, fetched);
        active = fetched;
    }

    // A table may be written into the document as it is, or as JSON text.
    static string Text(JToken value) =>
        value.Type is JTokenType.String or JTokenType.Null ? (string?)value ?? "" : value.ToString(Formatting.None);
}
