/*
 * Builds a subcommand around an action, adding the --program option and an exit code: 0 when the
 * action returns, 1 when it throws a PlaytestException. On Linux without DISPLAY the action is not
 * run here; the whole tool starts again under xvfb-run, and that run's code is returned.
 */
using System.CommandLine;

namespace Quorvane.Playtest;

/// <summary>What the subcommands that open real windows share: the program to start, and a display.</summary>
static class WindowCommand
{
    static bool LacksDisplay =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static Command Create(string name, string description, Action<ParseResult, GameProgram> action)
    {
        var program = new Option<string>("--program")
        {
            Description = "A published game to start, in place of the one built with this tool",
            HelpName = "FILE",
        };
        var command = new Command(name, description) { program };
        command.SetAction(parsed =>
        {
            // xvfb-run sets DISPLAY for its child, so the second run passes this check instead of
            // starting a third.
            if (LacksDisplay)
                return RunAgainUnderXvfb();
            try
            {
                action(parsed, new(parsed.GetValue(program) ?? BuiltProgram()));
                return 0;
            }
            catch (PlaytestException failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    static string BuiltProgram() =>
        Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Quorvane.exe" : "Quorvane");

    static int RunAgainUnderXvfb()
    {
        // The first argument is this tool's own assembly.
        using var again = Shell.Start(
            new(
                "xvfb-run",
                ["-a", "-s", "-screen 0 1600x2200x24 -noreset", "dotnet", .. Environment.GetCommandLineArgs()]
            )
        );
        // Unlike Shell.AwaitExit this wait has no limit, as the child runs the entire subcommand,
        // which can outlast a minute.
        again.WaitForExit();
        return again.ExitCode;
    }
}
