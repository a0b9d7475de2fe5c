using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvane.Playtest;

/// <summary>A JSON text with one thing wrong.</summary>
/// <param name="Member">The path of the member that was changed; empty when it was the whole.</param>
sealed record JsonDamage(string Member, string How, string Text)
{
    public const string CutShort = "cut short";

    static readonly string[] ForAnything = ["null", "\"x\"", "[]"];
    static readonly string[] ForNumbers = ["0", "-1", "9999", $"{int.MaxValue}", $"{int.MinValue}", "1e30"];
    static readonly string[] ForDates = ["\"0001-01-01T00:00:00Z\"", "\"9999-12-31T23:59:59Z\"", "7"];
    static readonly string[] ForTexts = ["\"\"", "\"../<size=-9>\\u0000\\ud83d\"", "7"];
    static readonly string[] ForRanges = ["9,1", "-5,-1", $"0,{int.MaxValue}", $"{int.MinValue},1e30"];

    /// <summary>The text cut short in three places, and then the whole and each member as every kind of wrong value.</summary>
    public static IEnumerable<JsonDamage> Of(string json)
    {
        var whole = JsonText.Parse(json);
        foreach (var length in new[] { 1, json.Length / 2, json.TrimEnd().Length - 1 }.Distinct())
            yield return new("", $"{CutShort} at {length}", json[..length]);
        foreach (var wrong in WrongValues(whole))
            yield return new("", wrong, wrong);
        foreach (var member in Members(whole))
        {
            yield return Changed(member, "missing", it => (it.Parent as JProperty ?? it).Remove());
            foreach (var wrong in WrongValues(member))
                yield return Changed(member, wrong, it => it.Replace(new JRaw(wrong)));
            if (member.Parent is JArray)
                yield return Changed(member, "twice", it => it.AddAfterSelf(it.DeepClone()));
        }

        JsonDamage Changed(JToken member, string how, Action<JToken> change)
        {
            var copy = whole.DeepClone();
            // A table's member is damaged in every row, so that the row which the game happens to use has it.
            foreach (var place in copy.SelectTokens(Regex.Replace(member.Path, @"^\[0\]\.", "[*].")).ToList())
                change(place);
            return new(member.Path, how, copy.ToString(Formatting.None));
        }
    }

    /// <summary>In a list, or a map by id or by answer, the first entry stands for the others.</summary>
    static IEnumerable<JToken> Members(JToken parent)
    {
        var children = parent is JObject record ? record.PropertyValues() : parent.Children();
        var isList = parent is not JObject map || map.Properties().All(it => !it.Name.Any(char.IsLower));
        return children.Take(isList ? 1 : int.MaxValue).SelectMany(child => Members(child).Prepend(child));
    }

    static IEnumerable<string> WrongValues(JToken value) =>
        ForAnything
            .Concat(
                value switch
                {
                    JValue { Value: long or double } => ForNumbers,
                    JValue { Value: bool flag } => [flag ? "false" : "true"],
                    JValue { Value: string text } when text.Contains('T') && DateTime.TryParse(text, out _) => ForDates,
                    JValue { Value: string text } when text is [>= '0' and <= '9', ..] && text.ContainsAny(',', ';') =>
                        ForRanges.Select(range => $"\"{(text.Contains(';') ? range.Replace(',', ';') : range)}\""),
                    JValue => ForTexts,
                    JArray => ["[null]", "{}"],
                    _ => ["{}", "7"],
                }
            )
            .Except([value.ToString(Formatting.None)]);
}
