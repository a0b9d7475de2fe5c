using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using Quorvane.Desktop;

namespace Quorvane.Playtest;

/// <summary>The real program in a process and a window of its own. Its input and pictures go through X11's tools.</summary>
sealed class RealGame : IDisposable
{
    // What the audio driver that writes to a file always says, which is no fault of the game.
    const string DiskDriverWarning = "ERROR: You are using the SDL disk i/o audio driver!";
    const string DiskDriverFormat = "ERROR:  Writing to file [";

    readonly ConcurrentQueue<string> errors = [];

    /// <param name="mixFile">Where the mix is written; without it the sounds are mixed as usual, and go nowhere.</param>
    public RealGame(
        GameProgram program,
        string dataFolder,
        Probe probe,
        IEnumerable<string>? options = null,
        string? mixFile = null
    )
    {
        var start = program.Start(["--data", program.PathOf(dataFolder), "--probe", $"{probe}", .. options ?? []]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.Environment["SDL_AUDIO_DRIVER"] = mixFile is null ? "dummy" : "disk";
        if (mixFile is not null)
            start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = program.PathOf(mixFile);
        Process = Shell.Start(start);
        Process.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data ?? "");
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }
    public string Errors =>
        string.Join(
                '\n',
                errors.Where(line => !line.StartsWith(DiskDriverWarning) && !line.StartsWith(DiskDriverFormat))
            )
            .Trim();

    /// <summary>The audio driver's account of the format in which it writes the mix.</summary>
    public string MixFormat => errors.FirstOrDefault(line => line.StartsWith(DiskDriverFormat)) ?? "";

    /// <summary>The window, while the game runs: X11's tools wait in vain on a window that has gone.</summary>
    string Window
    {
        get
        {
            if (Process.HasExited)
                throw new PlaytestException($"The game ended with code {Process.ExitCode}. {Errors}");
            return field ??= Encoding
                .ASCII.GetString(
                    Shell.Run(
                        "xdotool",
                        "search",
                        "--sync",
                        "--all",
                        "--onlyvisible",
                        "--pid",
                        $"{Process.Id}",
                        "--name",
                        "^Quorvane$"
                    )
                )
                .Trim();
        }
    }

    /// <summary>Waits for the next line of the <see cref="Probe"/>.</summary>
    public void AwaitLine()
    {
        var line = Process.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromMinutes(1)) || line.Result is null)
            throw new PlaytestException($"The game drew nothing. {Errors}");
    }

    /// <summary>Clicks a pixel of the window, with no time between the press and the release.</summary>
    public void Click(Vector2 pixel) =>
        Shell.Run(
            "xdotool",
            "mousemove",
            "--window",
            Window,
            $"{pixel.X:0}",
            $"{pixel.Y:0}",
            "click",
            "--delay",
            "0",
            "1"
        );

    /// <summary>Presses the keys as fast as X11 takes them.</summary>
    public void Press(IEnumerable<Key> keys) =>
        Shell.Run("xdotool", ["windowfocus", "--sync", Window, "key", "--delay", "0", .. keys.Select(NameOf)]);

    /// <summary>The window as a PNG.</summary>
    public byte[] Screenshot() => Shell.Run("import", "-silent", "-window", Window, "png24:-");

    /// <summary>Sends SIGTERM and returns the exit code.</summary>
    public int Terminate() => AwaitExit(() => Shell.Run("sh", "-c", $"kill -TERM {Process.Id}"));

    /// <summary>Closes the window from the keyboard, as Windows does on Alt+F4, and returns the exit code.</summary>
    public int Close() => AwaitExit(() => Shell.Run("xdotool", "windowfocus", "--sync", Window, "key", "alt+F4"));

    int AwaitExit(Action ending)
    {
        ending();
        Shell.AwaitExit(Process);
        // Waiting without a limit also waits for the last lines of output.
        Process.WaitForExit();
        return Process.ExitCode;
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    static string NameOf(Key key) =>
        key switch
        {
            >= Key.A and <= Key.Z => $"{char.ToLowerInvariant((char)key)}",
            Key.Backspace => "BackSpace",
            Key.ShiftTab => "shift+Tab",
            Key.Enter => "Return",
            _ => $"{key}",
        };
}
