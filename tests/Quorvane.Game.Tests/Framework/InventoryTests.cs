/*
 * Checks that items are granted, spent, announced and stored correctly. The tests go through
 * `ItemMgr`, and restart the game so that the final counts come from the save and not from memory.
 */
using static Quorvane.Game.Economy.EItemType;

namespace Quorvane.Game.Tests.Framework;

public class InventoryTests
{
    [Fact]
    public void The_starting_items_come_once()
    {
        var table = """[{"ID":10,"DefaultCount":25}]""";
        using var game = FrameworkGame.Start(new() { Assets = { ["Config/itemsresourceconfig.json"] = table } });
        // Two full starts on the same save would give 50 if the grant were repeated.
        for (var start = 0; start < 2; start++)
        {
            game.Await(ConfigMgr.Init());
            ItemMgr.Init();
            game.Restart();
        }

        Assert.Equal(25, Coins);
    }

    [Fact]
    public void Changes_are_announced_and_stored_and_a_spend_needs_enough()
    {
        using var game = GameDriver.Start().Started();
        DataMgr.OnlineData = new();
        List<(EItemType, int)> heard = [];
        EventDispatcher.AddEventListener<EItemType, int>(
            GlobalEvents.OnItemNumChanged,
            (type, n) => heard.Add((type, n))
        );

        ItemMgr.AddItems([new(Finger, 3), new(Timelimit8Bee, 1), new(Coin, 0), new(RemoveAD, 2)], ItemSource.Mail);
        Assert.False(ItemMgr.ConsumeItem(Finger, 4, 1));
        Assert.False(ItemMgr.ConsumeItem(HintLetter, 0, 1));
        Assert.True(ItemMgr.ConsumeItem(Finger, 1, 1));
        game.Wait(0.1f);
        game.KillAndRestart();
        game.Started();

        // Listeners hear the size of a change, not the new total, and a spend is heard as a
        // positive number. The zero coins, the timed item and the refused spends are not
        // announced. Two `RemoveAD` are announced, but only one is held.
        Assert.Equal([(Finger, 3), (RemoveAD, 2), (Finger, 1)], heard);
        Assert.Equal((2, 1), (Owned(Finger), Owned(RemoveAD)));
        Assert.True(DataMgr.IsRemoveAd);
    }
}
