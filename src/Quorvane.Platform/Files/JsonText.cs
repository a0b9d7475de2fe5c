using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvane.Platform;

/// <summary>Reads JSON with texts that look like dates left as written: parsing would shift them into the machine's zone.</summary>
public static class JsonText
{
    public static JToken Parse(string json) => JToken.Load(ReaderOf(json));

    public static JObject ParseObject(string json) => JObject.Load(ReaderOf(json));

    public static JsonReader ReaderOf(string json) =>
        new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
}
