using System.Diagnostics;
using Quorvane.Desktop;

namespace Quorvane.Playtest;

/// <summary>Times whole frames (update, drawing and showing) of the busiest scenes in a real window.</summary>
static class FrameBench
{
    const int BareFrames = 300;

    public static Dictionary<string, object> Measure(GameSetup setup, int height)
    {
        using var window = new GameWindow(setup.Screen, height);
        Dictionary<string, object> figures = new() { ["bareWindow"] = Bare(window).Summary() };
        foreach (var scene in BusyScene.All)
        {
            // The first pass only gets the code compiled. The second has a new game, with nothing cached.
            Play(scene, setup, window);
            figures[scene.Name] = Play(scene, setup, window).Summary();
        }
        return figures;
    }

    static Timings Bare(GameWindow window)
    {
        var timings = new Timings();
        for (var i = 0; i < BareFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            window.ShowSky();
            timings.AddSince(start);
        }
        return timings;
    }

    static Timings Play(BusyScene scene, GameSetup setup, GameWindow window)
    {
        using var game = GameDriver.Start(setup);
        scene.Reach(game);
        game.Wait(2);
        window.Show(game.Stage);
        var timings = new Timings();
        var start = Stopwatch.GetTimestamp();
        game.Ticked += () =>
        {
            if (game.Stage.NeedsDrawing)
            {
                window.Show(game.Stage);
                timings.AddSince(start);
            }
            start = Stopwatch.GetTimestamp();
        };
        scene.Play(game);
        return timings;
    }
}
