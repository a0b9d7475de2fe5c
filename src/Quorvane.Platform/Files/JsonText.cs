using System.Text;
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

    /// <summary>
    /// Whether the token written out compact runs past <paramref name="limit"/> characters. The characters are counted
    /// as they are written, and the count stops there, so no text is made however long the token is.
    /// </summary>
    public static bool IsLongerThan(JToken json, long limit)
    {
        var counter = new Counter(limit);
        try
        {
            json.WriteTo(new JsonTextWriter(counter));
            return false;
        }
        catch (PastLimit)
        {
            return true;
        }
    }

    sealed class PastLimit : Exception;

    sealed class Counter(long limit) : TextWriter
    {
        long count;

        public override Encoding Encoding => Encoding.Unicode;

        public override void Write(char value) => Add(1);

        public override void Write(char[] buffer, int index, int count) => Add(count);

        public override void Write(ReadOnlySpan<char> buffer) => Add(buffer.Length);

        public override void Write(string? value) => Add(value?.Length ?? 0);

        void Add(int written)
        {
            count += written;
            if (count > limit)
                throw new PastLimit();
        }
    }
}
