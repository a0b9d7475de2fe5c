using System.Diagnostics;
using Quorvane.Desktop;

namespace Quorvane.Playtest;

/// <summary>Measures the real program from outside, as a process of its own.</summary>
static class ProgramBench
{
    const int Starts = 7;

    static readonly TimeSpan Rest = TimeSpan.FromSeconds(5);

    public static object StartUp(GameProgram program)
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

    static void Time(GameProgram program, Probe probe, params Timings[] lines)
    {
        using var data = new ScratchFolder();
        var start = Stopwatch.GetTimestamp();
        using var game = new RealGame(program, data.Root, probe);
        foreach (var timings in lines)
        {
            game.AwaitLine();
            timings.AddSince(start);
        }
    }

    /// <summary>The load and the memory of a returning player's game, left alone on the home screen and in a level.</summary>
    public static object AtRest(GameProgram program, GameSetup setup)
    {
        using var mirror = new MirroredGame(program, setup, prepare: MakeReturningPlayer);
        var twin = mirror.Twin;
        return new
        {
            home = RestWhen(() => twin.Scene == nameof(HomeScene) && twin.Windows.Count == 0),
            level = RestWhen(() => !twin.IsTypingBlocked),
        };

        object RestWhen(Func<bool> isThere)
        {
            mirror.PlayUntil(isThere);
            var process = mirror.Real.Process;
            // Compiling goes on in the background for a moment after the last new code has run.
            Thread.Sleep(Rest);
            var before = process.TotalProcessorTime;
            Thread.Sleep(Rest);
            process.Refresh();
            return new
            {
                percentOfACore = Math.Round(100 * (process.TotalProcessorTime - before) / Rest, 1),
                residentMB = process.WorkingSet64 >> 20,
            };
        }
    }

    /// <summary>With no banner, which would come up during a rest that the twin does not share.</summary>
    static void MakeReturningPlayer(GameDriver game)
    {
        game.AtHome(levelsWon: 11);
        ItemMgr.SetItemCount(EItemType.RemoveAD, 1);
        DataMgr.Save();
    }
}
