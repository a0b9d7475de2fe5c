/*
 * Puts named pipes and endless devices where the game expects its files. Plant swaps the file
 * inside the restart's change callback, before the next game opens it. A plain file in that state
 * must not stop the game, while a database must refuse the start. The bodies run through Task.Run
 * because xUnit's timeout can only give up on a task it awaits, not on a blocked synchronous test.
 */
using System.Diagnostics;

namespace Quorvane.Game.Tests.Framework;

/// <summary>Pipes, devices and outsized files planted in the data folder in place of the game's own.</summary>
public class SpecialFileTests
{
    // A pipe that nothing writes would hold the start for good, so these rows give up in time rather than hang.
    [Theory(Timeout = 60_000)]
    [InlineData("device.json", "pipe")]
    [InlineData("settings.json", "pipe")]
    [InlineData("remote-config.json", "pipe")]
    [InlineData("journal.jsonl", "pipe")]
    [InlineData("in-use.lock", "pipe")]
    [InlineData("settings.json", "/dev/zero")]
    [InlineData("device.json", "/dev/zero")]
    [InlineData("remote-config.json", "/dev/zero")]
    public Task A_pipe_or_a_device_in_a_files_place_holds_up_nothing(string file, string planted) =>
        Task.Run(
            () =>
            {
                using var game = GameDriver.Start().AtHome(3);
                ItemMgr.SetItemCount(EItemType.Coin, 77);
                game.Restart(change: setup => Plant(Path.Combine(setup.DataFolder!, file), planted, setup));

                game.Started();
                // This also passes when nothing was logged, but a line that was logged must name
                // the planted file.
                Assert.All(game.TakeExceptions(), line => Assert.Contains(file, line));
                Assert.Equal((77, 3), (Coins, DataMgr.CurrentCityLevelList.Count));
                ItemMgr.SetItemCount(EItemType.Coin, 78);
                game.Restart();

                game.Started();
                Assert.Equal(78, Coins);
            },
            TestContext.Current.CancellationToken
        );

    /// <summary>
    /// A pipe in place of the shared-memory file is reported under the name of its database.
    /// </summary>
    [Theory(Timeout = 60_000)]
    [InlineData("save.db", "save.db")]
    [InlineData("save.db-shm", "save.db")]
    [InlineData("cloud.db", "cloud.db")]
    public Task A_pipe_in_a_databases_place_refuses_the_start_in_a_line_that_names_it(string file, string named) =>
        Task.Run(
            () =>
            {
                using var game = GameDriver.Start().AtHome(3);

                var refusal = Assert.Throws<StartupException>(() =>
                    game.Restart(change: setup => Plant(Path.Combine(setup.DataFolder!, file), "pipe", setup))
                );

                Assert.Contains(named, refusal.Message);
            },
            TestContext.Current.CancellationToken
        );

    static GameSetup Plant(string path, string planted, GameSetup setup)
    {
        // Both mkfifo and the link creation fail if the path exists; deleting a file that is
        // already absent does no harm.
        File.Delete(path);
        // Waiting for mkfifo ensures that the pipe exists before the game starts. Any other value
        // is the link's target, such as /dev/zero, which can be read without end.
        if (planted == "pipe")
            Process.Start("mkfifo", path).WaitForExit();
        else
            File.CreateSymbolicLink(path, planted);
        return setup;
    }
}
