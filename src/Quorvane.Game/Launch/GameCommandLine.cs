using System.CommandLine;
using System.CommandLine.Parsing;

namespace Quorvane.Game.Launch;

/// <summary>The options that every program which runs the game takes, and how such a program reports bad input.</summary>
public sealed class GameCommandLine
{
    const int BadUsage = 2;

    readonly Option<bool> tablet = new("--tablet") { Description = "Use the tablet's shape instead of the phone's" };
    readonly Option<string> data = new("--data") { Description = "Keep the save in this folder", HelpName = "DIR" };
    readonly Option<string> cloud = new("--cloud")
    {
        Description = "Use this file as the cloud (default: in the data folder)",
        HelpName = "FILE",
    };
    readonly Option<bool> daily = new("--daily") { Description = "Switch the daily puzzles on" };
    readonly Option<bool> dev = new("--dev") { Description = "Behave as a development build" };

    public GameCommandLine(RootCommand root)
    {
        foreach (var option in (Option[])[tablet, data, cloud, daily, dev])
        {
            option.Recursive = true;
            root.Add(option);
        }
        data.Validators.Add(RequireName);
        cloud.Validators.Add(RequireName);
    }

    public T Read<T>(ParseResult parsed)
        where T : GameOptions, new() =>
        new()
        {
            Tablet = parsed.GetValue(tablet),
            DataFolder = parsed.GetValue(data),
            CloudFile = parsed.GetValue(cloud),
            Daily = parsed.GetValue(daily),
            Dev = parsed.GetValue(dev),
        };

    /// <summary>Runs the command. Bad options, and whatever stops the game, become one line and an exit code.</summary>
    public static int Invoke(RootCommand root, string[] arguments)
    {
        var parsed = root.Parse(arguments, new() { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..])
            return Refuse($"{first.Message} See --help.", BadUsage);
        try
        {
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException failure)
        {
            return Refuse(failure.Message, 1);
        }
    }

    /// <summary>An empty name would otherwise reach the file system, whose complaint names no option.</summary>
    static void RequireName(OptionResult result)
    {
        if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string>()))
            result.AddError($"{result.Option.Name} needs a name.");
    }

    static int Refuse(string message, int code)
    {
        Console.Error.WriteLine(message.ReplaceLineEndings(" "));
        return code;
    }
}
