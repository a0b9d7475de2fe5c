using static Quorvane.Game.Tests.Boosters.BoosterGame;

namespace Quorvane.Game.Tests.Boosters;

/// <summary>The bees of a level's start, ended while they fly.</summary>
public class BeeStartEndingTests
{
    /// <summary>From the frame that spends the bees to the last one's leaving, and a little more.</summary>
    const int Flight = 135;

    [Theory]
    [MemberData(nameof(Endings.Within), Flight, MemberType = typeof(Endings))]
    public void The_bees_that_are_spent_have_their_letters_and_coins_on_the_board_after_any_ending(
        int frame,
        Ending how
    )
    {
        using var game = AtHome().Owning(EItemType.Bee, 5);
        game.EnterLevel(10);
        game.WaitUntil(() => Owned(EItemType.Bee) < 5, what: "the bees to set off");
        game.Tick(frame);

        game.ReturnAfter(how);

        string[] across = ["CRANE", "BLOOM", "TIGER", "MOUSE", "PLANT"];
        Assert.Equal(3, across.Count(answer => game.Shown(answer) == $"{answer[0]}$$$$"));
        Assert.Equal(2, across.Count(answer => game.Shown(answer) == "....."));
        Assert.Equal((2, 3), (Owned(EItemType.Bee), game.Session!.BeeUsedCount()));
    }
}
