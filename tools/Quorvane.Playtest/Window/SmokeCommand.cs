using System.CommandLine;
using System.Diagnostics;

namespace Quorvane.Playtest;

/// <summary>
/// The subcommand that tries the real program: a first level by real clicks and keys, its mix, bad input, and its end.
/// </summary>
static class SmokeCommand
{
    public static Command Create(PlaytestCommandLine options)
    {
        var wine = new Option<string>("--wine")
        {
            Description =
                "Start the program, a Windows build, with this Wine loader, in the prefix that WINEPREFIX names",
            HelpName = "FILE",
        };
        var command = WindowCommand.Create(
            "smoke",
            "Win the first level in a real X11 window",
            (parsed, program) => Try(program with { Wine = parsed.GetValue(wine) }, options.ReadFixed(parsed))
        );
        command.Add(wine);
        return command;
    }

    static void Try(GameProgram program, GameSetup setup)
    {
        program.Prepare();
        using var mirror = new MirroredGame(program, setup, captureMix: true);
        mirror.PlayUntil(() => mirror.Twin.CanTap("ContinueBtn/BtnPress"));
        TryBadInput(program, folderInUse: mirror.DataFolder);

        // Wine ends a Windows program at once on SIGTERM, as Windows sends no such signal: there the window is closed.
        var (code, ending) = program.IsUnderWine
            ? (mirror.Real.Close(), "Alt+F4")
            : (mirror.Real.Terminate(), "SIGTERM");
        Expect(code == 0, $"{ending} ended the game with code {code}.");
        Expect(mirror.Real.Errors == "", $"The game logged: {mirror.Real.Errors}");
        if (MixCapture.Read(mirror.MixFile, mirror.Real.MixFormat).Fault() is { } fault)
            throw new PlaytestException(fault);

        using var saved = GameDriver.Start(mirror.Twin.Setup with { DataFolder = mirror.DataFolder }).Started();
        Expect(new Player(saved).LevelsWon == 1, "The save does not hold the won level.");
        Console.WriteLine("The first level was won in a real window, with music and effects, and saved.");
    }

    static void TryBadInput(GameProgram program, string folderInUse)
    {
        using var scratch = new ScratchFolder();
        var settings = scratch.Write($"broken/{Settings.FileName}", """{ "Daily": """);
        // Windows always has a desktop, and under Wine a start without a display spoils the desktop of the others.
        if (!program.IsUnderWine)
        {
            var blind = program.Start("--data", scratch["data"]);
            blind.Environment.Remove("DISPLAY");
            blind.Environment["WAYLAND_DISPLAY"] = scratch["nothing"];
            ExpectRefusal("no display", blind);
        }
        ExpectRefusal("--nonsense", program.Start("--nonsense"));
        ExpectRefusal("in use", program.Start("--data", program.PathOf(folderInUse)));
        var below = program.PathOf(Path.Combine(settings, "below"));
        ExpectRefusal("cannot be written", program.Start("--data", below));
        // SQLite opens a save whose shared memory is a folder for reading alone.
        if (!program.IsUnderWine)
        {
            Directory.CreateDirectory(scratch["read alone/save.db-shm"]);
            ExpectRefusal("may only read it", program.Start("--data", program.PathOf(scratch["read alone"])));
        }
        ExpectRefusal(program.PathOf(settings), program.Start("--data", program.PathOf(scratch["broken"])));
    }

    static void ExpectRefusal(string cause, ProcessStartInfo start)
    {
        var (code, _, said) = Shell.Try(start);
        Expect(
            code != 0 && said.Contains(cause) && !said.Trim().Contains('\n'),
            $"Expected one line with '{cause}', but the game ended with code {code} and said: {said}"
        );
    }

    static void Expect(bool holds, string otherwise)
    {
        if (!holds)
            throw new PlaytestException(otherwise);
    }
}
