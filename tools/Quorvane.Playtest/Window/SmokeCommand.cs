using System.CommandLine;
using System.Diagnostics;

namespace Quorvane.Playtest;

/// <summary>
/// The subcommand that tries the real program: a first level by real clicks and keys, its mix, bad input, and SIGTERM.
/// </summary>
static class SmokeCommand
{
    public static Command Create(PlaytestCommandLine options) =>
        WindowCommand.Create(
            "smoke",
            "Win the first level in a real X11 window",
            (parsed, program) => Try(program, options.ReadFixed(parsed))
        );

    static void Try(string program, GameSetup setup)
    {
        using var mirror = new MirroredGame(program, setup, captureMix: true);
        mirror.PlayUntil(() => mirror.Twin.CanTap("ContinueBtn/BtnPress"));
        TryBadInput(program, folderInUse: mirror.DataFolder);

        var code = mirror.Real.Terminate();
        Expect(code == 0, $"SIGTERM ended the game with code {code}.");
        Expect(mirror.Real.Errors == "", $"The game logged: {mirror.Real.Errors}");
        if (MixCapture.Read(mirror.MixFile, mirror.Real.MixFormat).Fault() is { } fault)
            throw new PlaytestException(fault);

        using var saved = GameDriver.Start(mirror.Twin.Setup with { DataFolder = mirror.DataFolder }).Started();
        Expect(new Player(saved).LevelsWon == 1, "The save does not hold the won level.");
        Console.WriteLine("The first level was won in a real window, with music and effects, and saved.");
    }

    static void TryBadInput(string program, string folderInUse)
    {
        using var scratch = new ScratchFolder();
        var settings = scratch.Write($"broken/{Settings.FileName}", """{ "Daily": """);
        var blind = new ProcessStartInfo(program, ["--data", scratch["data"]]);
        blind.Environment.Remove("DISPLAY");
        blind.Environment["WAYLAND_DISPLAY"] = scratch["nothing"];

        ExpectRefusal("no display", blind);
        ExpectRefusal("--nonsense", new(program, ["--nonsense"]));
        ExpectRefusal("in use", new(program, ["--data", folderInUse]));
        ExpectRefusal("cannot be written", new(program, ["--data", Path.Combine(settings, "below")]));
        ExpectRefusal(settings, new(program, ["--data", scratch["broken"]]));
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
