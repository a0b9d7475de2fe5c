using static Quorvane.Game.Tests.Boosters.BoosterGame;

namespace Quorvane.Game.Tests.Boosters;

/// <summary>
/// A hint is paid in the frame of its use, and its squares are the board's from that frame on, while it is still shown
/// coming. Each hint has a class of its own, so that their long tables run side by side.
/// </summary>
static class HintEnding
{
    /// <summary>Uses the hint on TIGER, lets the frames pass, ends the game and enters the level again.</summary>
    public static GameDriver UseAndEnd(EItemType item, int frame, Ending how)
    {
        var game = InLevel().Owning(item, 1);
        if (item == EItemType.Lightning)
            game.Tap("Hints/Lightning");
        else
            game.Aim($"{item}", game.Square("TIGER", 2), byDrag: true);
        Assert.Equal(0, Owned(item));
        game.Tick(frame);

        game.EndAndRestart(how);
        game.Started().Play();
        Assert.Equal((0, 1000), (Owned(item), Coins));
        return game;
    }
}

public class FingerEndingTests
{
    /// <remarks>The finger finishes TOP, so the letters that TOP earns are bought with it.</remarks>
    [Theory]
    [MemberData(nameof(Endings.Within), 30, MemberType = typeof(Endings))]
    public void The_finger_paid_for_keeps_its_letter_and_what_the_word_it_finishes_earns(int frame, Ending how)
    {
        using var game = SmallLevel.Play(rewardLetters: 2).Owning(EItemType.Finger, 1);
        game.TabTo("TOP");
        game.Type("TO");
        game.Aim("Finger", game.Square("TOP", 2), byDrag: true);
        Assert.Equal(0, Owned(EItemType.Finger));
        game.Tick(frame);

        game.EndAndRestart(how);
        game.Started();
        game.Open();

        Assert.Equal((0, "TOP", 3 + 2), (Owned(EItemType.Finger), game.Shown("TOP"), game.AnswersShown));
    }
}

public class BulbEndingTests
{
    [Theory]
    [MemberData(nameof(Endings.Within), 60, MemberType = typeof(Endings))]
    public void The_bulb_paid_for_keeps_its_word(int frame, Ending how)
    {
        using var game = HintEnding.UseAndEnd(EItemType.Bulb, frame, how);
        Assert.Equal("TIGER", game.Shown("TIGER"));
    }
}

public class LightningEndingTests
{
    [Theory]
    [MemberData(nameof(Endings.Within), 125, MemberType = typeof(Endings))]
    public void The_lightning_paid_for_keeps_its_letters(int frame, Ending how)
    {
        using var game = HintEnding.UseAndEnd(EItemType.Lightning, frame, how);
        Assert.All(game.Board.Words, word => Assert.Equal(word.Answer[0], game.Shown(word.Answer)[0]));
    }
}
