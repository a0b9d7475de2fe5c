using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Framework;

/// <summary>
/// Reads records that have been out of the game's hands, on the disk or in the cloud. A null inside one reads as if it
/// were not there, so a list has no holes and a member keeps its default.
/// </summary>
public static class StoredJson
{
    /// <param name="what">Names the record in the error.</param>
    /// <exception cref="InvalidDataException">The text is not such a record.</exception>
    public static T? Read<T>(string text, string what) => Convert<T>(() => JsonText.Parse(text), what);

    /// <inheritdoc cref="Read{T}(string, string)"/>
    public static T? Read<T>(JToken? json, string what) => json is null ? default : Convert<T>(json.DeepClone, what);

    /// <summary>What can still be read of a damaged record: every sound member, as far as the text goes.</summary>
    public static T Salvage<T>(string text)
        where T : new()
    {
        var readable = new JTokenWriter();
        try
        {
            readable.WriteToken(JsonText.ReaderOf(text));
        }
        catch (JsonException)
        {
            // The writer has what came before the break.
        }
        var forgiving = JsonSerializer.Create(new() { Error = (_, error) => error.ErrorContext.Handled = true });
        return (readable.Token is JObject record ? WithoutNulls(record).ToObject<T>(forgiving) : default) ?? new();
    }

    static T? Convert<T>(Func<JToken> load, string what)
    {
        try
        {
            return WithoutNulls(load()).ToObject<T>(JsonSerializer.CreateDefault());
        }
        catch (Exception cause)
            when (cause
                    is JsonException
                        or FormatException
                        or InvalidCastException
                        or OverflowException
                        or ArgumentException
            )
        {
            throw new InvalidDataException($"{what} is damaged: {cause.Message.ReplaceLineEndings(" ")}", cause);
        }
    }

    static JToken WithoutNulls(JToken json)
    {
        foreach (var hole in (json as JContainer)?.Descendants().Where(it => it.Type == JTokenType.Null).ToList() ?? [])
            (hole.Parent as JProperty ?? hole).Remove();
        return json;
    }
}
