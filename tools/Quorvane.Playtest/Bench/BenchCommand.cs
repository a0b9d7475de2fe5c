using System.CommandLine;
using Newtonsoft.Json;

namespace Quorvane.Playtest;

/// <summary>The subcommand that prints the performance figures. They mean something only for a Release build.</summary>
static class BenchCommand
{
    public static Command Create(PlaytestCommandLine options)
    {
        var only = new Argument<string[]>("FIGURE") { Description = "Only these figures" };
        only.AcceptOnlyFromAmong([.. Figures(new(), new("")).Select(it => it.Name)]);
        var command = WindowCommand.Create(
            "bench",
            "Print the performance figures as JSON",
            (parsed, program) => Print(Figures(options.ReadFixed(parsed), program), parsed.GetValue(only) ?? [])
        );
        command.Add(only);
        return command;
    }

    // The journey's memory is this process's own, so it comes before anything else has swollen that.
    static (string Name, Func<object?> Measure)[] Figures(GameSetup setup, GameProgram program) =>
        [
            ("journey", () => JourneyBench.Measure(setup)),
            ("startUp", () => ProgramBench.StartUp(program)),
            ("atRest", () => OperatingSystem.IsLinux() ? ProgramBench.AtRest(program, setup) : null),
            ("halfSize", () => FrameBench.Measure(setup, (int)setup.Screen.Y / 2)),
            ("fullSize", () => FrameBench.Measure(setup, (int)setup.Screen.Y)),
        ];

    static void Print((string Name, Func<object?> Measure)[] figures, string[] only)
    {
        var results = new Dictionary<string, object?>();
        foreach (var (name, measure) in figures.Where(it => only.Length == 0 || only.Contains(it.Name)))
        {
            // It takes minutes in all, and standard output is kept for the figures.
            Console.Error.WriteLine($"Measuring {name}...");
            results[name] = measure();
        }
        Console.WriteLine(JsonConvert.SerializeObject(results, Formatting.Indented));
    }
}
