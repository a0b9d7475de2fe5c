using Quorvane.Desktop;

namespace Quorvane.Playtest;

/// <summary>Plays the whole journey, drawing as it goes, to see whether memory grows and whether rest allocates.</summary>
static class JourneyBench
{
    public static object Measure(GameSetup setup)
    {
        using var window = new GameWindow(setup.Screen, (int)setup.Screen.Y / 2);
        using var game = GameDriver.Start(setup);
        var player = new Player(game);
        var (afterLevel24, afterLevel120) = (MemoryAfter(24), MemoryAfter(120));
        return new { afterLevel24, afterLevel120 };

        object MemoryAfter(int level)
        {
            player.PlayUntil(level, DrawAndForget);
            game.Wait(5);
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Wait(1);
            return new
            {
                bytesInASecondAtRest = GC.GetAllocatedBytesForCurrentThread() - before,
                residentMB = Environment.WorkingSet >> 20,
                liveHeapMB = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, 1),
            };
        }

        void DrawAndForget()
        {
            window.Show(game.Stage);
            // The driver's records would grow, where the real game keeps none.
            game.Events.Clear();
            game.Posts.Clear();
            game.Sounds.Clear();
            game.Host.Logged.Clear();
        }
    }
}
