using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvane.Engine;

/// <summary>
/// Pays on other cores, while a host opens its window, for the slow first use of what the first picture waits on: each
/// library loads and compiles once for the process, and whoever comes second waits for it or finds it done.
/// </summary>
public static class WarmUp
{
    /// <param name="viewAssemblies">Those whose templates the runs will serve.</param>
    /// <returns>Done when all is warm. A host need not wait for it: a run that needs a part first does the rest.</returns>
    public static Task Begin(IEnumerable<Assembly> viewAssemblies) =>
        // Two lanes, each in the order that a start comes to its parts: more would hold up the window meanwhile. The
        // pictures come last, as the first picture has none.
        Task.WhenAll(
            Task.Run(() =>
            {
                Database.WarmUp();
                Stage.WarmUp();
                Picture.WarmUp();
            }),
            Task.Run(() =>
            {
                ReadJson();
                WriteJson();
                foreach (var assembly in viewAssemblies)
                    ViewAttribute.TemplatesIn(assembly);
            })
        );

    /// <summary>A start reads the asset catalogue and the settings first.</summary>
    static void ReadJson() => JsonConvert.DeserializeObject<Sample[]>("""[{ "name": "a", "tags": ["b"] }]""");

    /// <summary>A start writes the device's ids, the journal and the starter documents.</summary>
    static void WriteJson() =>
        JObject.FromObject(new { text = JsonConvert.SerializeObject(new Sample("a", ["b"])), number = 1L });

    sealed record Sample([property: JsonRequired] string Name, string[]? Tags);
}
