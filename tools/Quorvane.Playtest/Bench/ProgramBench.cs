using System.Diagnostics;
using Quorvane.Desktop;

namespace Quorvane.Playtest;

/// <summary>Measures the real program from outside, as a process of its own.</summary>
static class ProgramBench
{
    const int Starts = 7;

    public static object StartUp(string program)
    {
        var (bare, frame, picture) = (new Timings(), new Timings(), new Timings());
        for (var i = 0; i < Starts; i++)
        {
            Time(program, Probe.Bare, bare);
            Time(program, Probe.Game, frame, picture);
        }
        return new
        {
            bareWindowMs = bare.Median,
            firstFrameMs = frame.Median,
            firstPictureMs = picture.Median,
        };
    }

    static void Time(string program, Probe probe, params Timings[] lines)
    {
        using var data = new ScratchFolder();
        var start = Stopwatch.GetTimestamp();
        using var process = Process.Start(
            new ProcessStartInfo(program, ["--data", data.Root, "--probe", $"{probe}"])
            {
                RedirectStandardOutput = true,
            }
        )!;
        foreach (var timings in lines)
        {
            _ = process.StandardOutput.ReadLine() ?? throw new StartupException($"{program} ended before it drew.");
            timings.AddSince(start);
        }
        process.Kill();
        process.WaitForExit();
    }
}
