/*
 * Obey splits a line into a verb and the rest, and wraps the outcome as JSON. Do answers the
 * queries itself and leaves other verbs to Act, which picks one game action, runs it and returns
 * null, for a bare ok. Playtest, IO and access exceptions become a reply with ok false, so the
 * session goes on; others reach the caller.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Playtest;

/// <summary>Turns a line of text into an action and its reply. Points are from the top left, as in a screenshot.</summary>
public sealed partial class DriveSession(GameDriver game)
{
    /// <summary>
    /// Only a request: the game runs on until the caller sees this and quits it.
    /// </summary>
    public bool HasQuit { get; private set; }

    public JObject Obey(string line)
    {
        try
        {
            // Splits at the first space only, so that "type a  b" keeps both spaces of its text.
            var words = line.TrimStart().Split(' ', 2);
            // Look and Board return lazy queries, which are run here, still inside the try.
            var reply = JObject.FromObject(Do(words[0], words.ElementAtOrDefault(1) ?? "") ?? new { });
            reply.AddFirst(new JProperty("ok", true));
            return reply;
        }
        catch (Exception cause) when (cause is PlaytestException or IOException or UnauthorizedAccessException)
        {
            return new() { ["ok"] = false, ["error"] = cause.Message };
        }
    }

    object? Do(string verb, string rest)
    {
        // After the game has ended only its records can be read, or the session quit.
        if (game.Enter().IsDisposed && verb is not ("log" or "prefs" or "quit"))
            throw new PlaytestException($"The game has ended. {game.Exit?.Message}".Trim());
        var words = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // A query with extra words, such as "look here", falls through to Act and is refused
        // there.
        return (verb, words) switch
        {
            ("look", []) => Look(),
            ("board", []) => Board(),
            ("prefs", []) => new { prefs = new SortedDictionary<string, object>(Preferences.All.ToDictionary()) },
            ("log", []) => TakeLog(),
            _ => Act(verb, words, rest),
        };
    }

    object? Act(string verb, string[] words, string rest)
    {
        // The order matters: "tap 10 20" is a point, while "tap Play 2" has a word that is no
        // number and so names a target. Likewise "hold 5 6 2" is a point held for 2 seconds, and
        // "hold Big Door 1.5" holds the target "Big Door". A negative time matches no case of wait
        // or skip and is refused.
        Action action = (verb, words, Numbers(words)) switch
        {
            ("wait", _, [>= 0 and var seconds]) => () => game.Wait(seconds),
            ("skip", _, [>= 0 and var seconds]) => () => game.Skip(TimeSpan.FromSeconds(seconds)),
            ("tap", _, [var x, var y]) => () => game.Tap(Flip(new(x, y))),
            ("tap", [_, ..], _) => () => game.Tap(rest.Trim()),
            ("drag", _, [var x1, var y1, var x2, var y2]) => () => game.Drag(Flip(new(x1, y1)), Flip(new(x2, y2))),
            ("type", _, _) => () => game.Type(rest),
            ("key", [var name], _) => () => game.Press(Named<Key>(name.Replace("+", ""))),
            ("key", [var name, var held], _) when Seconds(held) is { } seconds => () =>
                game.Hold(Named<Key>(name.Replace("+", "")), seconds),
            ("hold", _, [var x, var y, >= 0 and var seconds]) => () => game.Hold(Flip(new(x, y)), seconds),
            ("hold", [.., var held], _) when words.Length > 1 && Seconds(held) is { } seconds => () =>
                game.Hold(game.CenterOf(string.Join(' ', words[..^1])), seconds),
            ("pause", [], _) => game.Pause,
            ("resume", [], _) => game.Resume,
            ("service", [var name, var state], _) => () =>
                game.SetService(Named<Service>(name), Named<ServiceState>(state)),
            ("shot", [_, ..], _) => () => game.Screenshot(rest.Trim()),
            ("quit", [], _) => () => HasQuit = true,
            _ => throw new PlaytestException($"Not understood: {verb} {rest}".Trim()),
        };
        action();
        return null;
    }

    object Look() =>
        new
        {
            scene = game.Scene,
            windows = game.Windows,
            nodes = game.Stage.VisibleNodes().Select(it => Describe(it.Node, it.Rect)),
        };

    JObject Describe(Node node, Rect rect)
    {
        // The engine's Y grows upwards, so the top edge is Max.Y: 900 on a stage 1000 high becomes
        // 100.
        var corner = Flip(new(rect.Min.X, rect.Max.Y));
        var described = new JObject
        {
            ["path"] = node.Path,
            ["rect"] = new JArray(Whole(corner.X), Whole(corner.Y), Whole(rect.Width), Whole(rect.Height)),
        };
        if (GameDriver.TextOf(node) is { } text)
            described["text"] = text;
        return described;
    }

    /// <summary>
    /// Each list is emptied as it is read, so the next log has only what came since.
    /// </summary>
    object TakeLog() =>
        new
        {
            exceptions = game.TakeExceptions(),
            sounds = Take(game.Sounds),
            events = Take(game.Events)
                .Select(it => new
                {
                    service = it.Service,
                    name = it.Name,
                    details = it.Details,
                }),
            posts = Take(game.Posts).Select(JsonText.ParseObject),
            opened = Take(game.Opened),
        };

    /// <summary>Turns a screenshot's point into the engine's, and back.</summary>
    Vector2 Flip(Vector2 point) => point with { Y = game.Stage.Size.Y - point.Y };

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    static int Whole(float value) => (int)MathF.Round(value);

    static T[] Take<T>(List<T> records)
    {
        // The copy must come before the clearing, as the game keeps adding to the same list.
        T[] taken = [.. records];
        records.Clear();
        return taken;
    }

    /// <summary>
    /// All or nothing: "10 x" gives an empty array, which no numeric pattern in Act matches. The
    /// bound also keeps out NaN and infinity.
    /// </summary>
    static float[] Numbers(string[] words) =>
        words.All(word => float.TryParse(word, out var number) && Math.Abs(number) < 1e9)
            ? [.. words.Select(float.Parse)]
            : [];

    static double? Seconds(string word) => Numbers([word]) is [>= 0 and var seconds] ? seconds : null;

    /// <summary>
    /// Enum.TryParse would accept digits such as "7" even where no member has that value, hence the
    /// test for a letter. An empty name fails it too.
    /// </summary>
    static T Named<T>(string name)
        where T : struct, Enum =>
        char.IsLetter(name.FirstOrDefault()) && Enum.TryParse<T>(name, ignoreCase: true, out var value)
            ? value
            : throw new PlaytestException($"{name} is none of {string.Join(", ", Enum.GetNames<T>())}.");
}
