/*
 * Starts a game from the options and two optional JSON files, then passes standard input line by
 * line to a DriveSession. Each line that is not blank gets one line of JSON on standard output;
 * the game's exceptions and exit message go to standard error at the end, so a script can parse
 * the replies undisturbed.
 */
using System.CommandLine;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvane.Playtest;

/// <summary>The subcommand that obeys one command a line from standard input.</summary>
static class DriveCommand
{
    public static Command Create(PlaytestCommandLine options)
    {
        var prefs = new Option<string>("--prefs") { Description = "A JSON object of preferences", HelpName = "FILE" };
        var documents = new Option<string>("--documents")
        {
            Description = "A JSON object of cloud documents by collection/id",
            HelpName = "FILE",
        };
        var command = new Command("drive", "Obey commands from standard input, with a line of JSON for each")
        {
            prefs,
            documents,
        };
        command.SetAction(parsed =>
            Drive(
                options.ReadLive(parsed) with
                {
                    Prefs = ReadObject(parsed.GetValue(prefs), AsPreference),
                    Documents = ReadObject(parsed.GetValue(documents), value => JObject.FromObject(value)),
                }
            )
        );
        return command;
    }

    static int Drive(GameSetup setup)
    {
        using var game = GameDriver.Start(setup);
        var session = new DriveSession(game);
        // HasQuit is tested first, so nothing more is read after a quit. The end of the input
        // closes the game in the same way.
        while (!session.HasQuit && Console.ReadLine() is { } line)
            if (!string.IsNullOrWhiteSpace(line))
                Console.WriteLine(session.Obey(line).ToString(Formatting.None));
        // Quitting comes before the exceptions are taken, so that those it raises are printed too.
        game.Quit();
        game.TakeExceptions().ForEach(Console.Error.WriteLine);
        if (game.Exit?.Message is { } message)
            Console.Error.WriteLine(message);
        return game.Exit?.Code ?? 0;
    }

    /// <summary>
    /// Json.NET reads integers as long, so they are narrowed to int; 3000000000 overflows, which
    /// ReadObject reports. A JSON null, an array or an object stays a token.
    /// </summary>
    static object AsPreference(JToken value) =>
        value.Type == JTokenType.Integer ? (int)value : (value as JValue)?.Value ?? value;

    /// <summary>
    /// No file gives an empty dictionary. The conversion runs inside the try, so an unsuitable
    /// value is reported with the file's name, just as a missing file is.
    /// </summary>
    static Dictionary<string, object> ReadObject(string? file, Func<JToken, object> convert)
    {
        try
        {
            return file is null
                ? []
                : JsonText
                    .ParseObject(File.ReadAllText(file))
                    .Properties()
                    .ToDictionary(it => it.Name, it => convert(it.Value));
        }
        catch (Exception cause)
            when (cause
                    is IOException
                        or UnauthorizedAccessException
                        or JsonException
                        or ArgumentException
                        or OverflowException
            )
        {
            throw new StartupException($"{file} cannot be read: {cause.Message}", cause);
        }
    }
}
