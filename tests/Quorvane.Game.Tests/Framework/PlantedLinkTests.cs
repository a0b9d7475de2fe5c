namespace Quorvane.Game.Tests.Framework;

/// <summary>Links planted in the data folder, each pointing at a file of the player's elsewhere.</summary>
public class PlantedLinkTests
{
    [Theory]
    // A draft, with the file deleted so that the game writes it again at the start.
    [InlineData("device.json.draft", "device.json")]
    [InlineData("remote-config.json.draft", "remote-config.json")]
    [InlineData("journal.jsonl", null)]
    [InlineData("in-use.lock", null)]
    [InlineData("save.db-wal", null)]
    [InlineData("cloud.db-shm", null)]
    public void Nothing_is_written_through_a_link_and_the_game_saves_as_before(string link, string? deleted)
    {
        using var game = GameDriver.Start().AtHome(3);
        using var elsewhere = new ScratchFolder();
        var target = elsewhere.Write("mine.txt", "mine");
        game.Restart(change: setup =>
        {
            var path = Path.Combine(setup.DataFolder!, link);
            File.Delete(Path.Combine(setup.DataFolder!, deleted ?? link));
            File.CreateSymbolicLink(path, target);
            return setup;
        });

        game.Started().Wait(2);
        Assert.All(game.TakeExceptions(), line => Assert.Contains(link, line));
        ItemMgr.SetItemCount(EItemType.Coin, 78);
        game.Restart();
        game.Started();

        Assert.Equal(("mine", 78), (File.ReadAllText(target), Coins));
        Assert.Null(new FileInfo(Path.Combine(game.DataFolder, link)).LinkTarget);
    }
}
