using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Tests;

/// <summary>Reads what a driven game has reported.</summary>
static class Reports
{
    public static List<JObject> Rows(this GameDriver game, string table) =>
        [.. game.Posts.Select(JsonText.ParseObject).Where(row => (string?)row["table"] == table)];

    /// <summary>Runs start-up to its end, and forgets what was reported on the way.</summary>
    public static GameDriver Quiet(this GameDriver game)
    {
        game.Started();
        game.Posts.Clear();
        game.Events.Clear();
        return game;
    }

    public static string[] EventNames(this GameDriver game, string service = LocalAnalytics.JournalName) =>
        [.. game.Events.Where(entry => entry.Service == service).Select(entry => entry.Name)];

    /// <summary>The names of the events that the action sends to a service.</summary>
    public static string[] EventsOf(this GameDriver game, Action action, string service = LocalAnalytics.JournalName)
    {
        game.Events.Clear();
        action();
        return game.EventNames(service);
    }

    /// <summary>Each spend of virtual currency reported, as "Coin:50".</summary>
    public static string[] Spends(this GameDriver game) =>
        [
            .. game
                .Events.Where(Is(StandardEvent.SpendVirtualCurrency))
                .Select(entry => (JObject)JObject.FromObject(entry.Details!)["parameters"]!)
                .Select(parameters => $"{parameters["virtual_currency_name"]}:{parameters["value"]}"),
        ];

    public static JObject ParametersOf(this GameDriver game, string name) =>
        (JObject)JObject.FromObject(game.Events.Last(Is(name)).Details!)["parameters"]!;

    /// <summary>The JSON forms of some columns, joined by blanks.</summary>
    public static string Show(this JObject row, string columns) =>
        string.Join(' ', columns.Split(' ').Select(column => row[column]!.ToString(Formatting.None)));

    static Func<JournalEntry, bool> Is(string name) =>
        entry => entry.Name == name && entry.Service == LocalAnalytics.JournalName;
}
