using static Quorvane.Game.Tests.Boosters.BoosterGame;

namespace Quorvane.Game.Tests.Boosters;

/// <summary>The bees of a level's start, ended while they fly.</summary>
public class BeeStartEndingTests
{
    static readonly string[] Across = ["CRANE", "BLOOM", "TIGER", "MOUSE", "PLANT"];

    /// <summary>From the frame that spends the bees to the last one's leaving.</summary>
    public static TheoryData<int, Ending> Flight =>
        Endings.Until(BeesSpent, game => BeesShown(game) == 3 && !game.BeesInFlight);

    static GameDriver BeesSpent()
    {
        var game = AtHome().Owning(EItemType.Bee, 5);
        game.EnterLevel(10);
        game.WaitUntil(() => Owned(EItemType.Bee) < 5, what: "the bees to set off");
        return game;
    }

    /// <summary>The across words that show a bee's work: their first letter, and a coin on each other square.</summary>
    static int BeesShown(GameDriver game) => Across.Count(answer => game.Shown(answer) == $"{answer[0]}$$$$");

    [Theory]
    [MemberData(nameof(Flight))]
    public void The_bees_that_are_spent_have_their_letters_and_coins_on_the_board_after_any_ending(
        int frame,
        Ending how
    )
    {
        using var game = BeesSpent();
        game.Tick(frame);

        game.ReturnAfter(how);

        Assert.Equal((3, 2), (BeesShown(game), Across.Count(answer => game.Shown(answer) == ".....")));
        Assert.Equal((2, 3), (Owned(EItemType.Bee), game.Session!.BeeUsedCount()));
    }
}
