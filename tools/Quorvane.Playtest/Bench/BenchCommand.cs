using System.CommandLine;
using Newtonsoft.Json;

namespace Quorvane.Playtest;

/// <summary>The subcommand that prints the performance figures. They mean something only for a Release build.</summary>
static class BenchCommand
{
    public static Command Create(PlaytestCommandLine options)
    {
        var program = new Option<string>("--program")
        {
            Description = "A published game to start, in place of the one built with this tool",
            HelpName = "FILE",
            DefaultValueFactory = _ =>
                Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Quorvane.exe" : "Quorvane"),
        };
        var command = new Command("bench", "Print the performance figures as JSON") { program };
        command.SetAction(parsed => Measure(options.ReadFixed(parsed), parsed.GetRequiredValue(program)));
        return command;
    }

    static int Measure(GameSetup setup, string program)
    {
        var height = (int)setup.Screen.Y;
        var figures = new
        {
            startUp = ProgramBench.StartUp(program),
            halfSize = FrameBench.Measure(setup, height / 2),
            fullSize = FrameBench.Measure(setup, height),
        };
        Console.WriteLine(JsonConvert.SerializeObject(figures, Formatting.Indented));
        return 0;
    }
}
