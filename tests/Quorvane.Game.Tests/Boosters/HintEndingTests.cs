using static Quorvane.Game.Tests.Boosters.BoosterGame;

namespace Quorvane.Game.Tests.Boosters;

/// <summary>
/// A hint is paid in the frame of its use, and its squares are the board's from that frame on, while it is still shown
/// coming. Each hint has a class of its own, so that their long tables run side by side.
/// </summary>
static class HintEnding
{
    /// <summary>From the frame that pays for the hint to the one that gives the keyboard back, once its letters show.</summary>
    public static TheoryData<int, Ending> Until(EItemType item, Func<GameDriver, bool> shown) =>
        Endings.Until(() => Use(item), game => shown(game) && !game.IsTypingBlocked);

    /// <summary>Uses the hint on TIGER.</summary>
    static GameDriver Use(EItemType item)
    {
        var game = InLevel().Owning(item, 1);
        if (item == EItemType.Lightning)
            game.Tap("Hints/Lightning");
        else
            game.Aim($"{item}", game.Square("TIGER", 2), byDrag: true);
        Assert.Equal(0, Owned(item));
        return game;
    }

    /// <summary>Uses the hint, lets the frames pass, ends the game and enters the level again.</summary>
    public static GameDriver UseAndEnd(EItemType item, int frame, Ending how)
    {
        var game = Use(item);
        game.Tick(frame);

        game.EndAndRestart(how);
        game.Started().Play();
        Assert.Equal((0, 1000), (Owned(item), Coins));
        return game;
    }
}

public class FingerEndingTests
{
    /// <summary>From the frame that pays for the finger to the landing of the letters that TOP earns.</summary>
    public static TheoryData<int, Ending> Landing =>
        Endings.Until(UseOnTop, game => game.AnswersShown == 3 + 2 && !game.IsTypingBlocked);

    static GameDriver UseOnTop()
    {
        var game = SmallLevel.Play(rewardLetters: 2).Owning(EItemType.Finger, 1);
        game.TabTo("TOP");
        game.Type("TO");
        game.Aim("Finger", game.Square("TOP", 2), byDrag: true);
        Assert.Equal(0, Owned(EItemType.Finger));
        return game;
    }

    /// <remarks>The finger finishes TOP, so the letters that TOP earns are bought with it.</remarks>
    [Theory]
    [MemberData(nameof(Landing))]
    public void The_finger_paid_for_keeps_its_letter_and_what_the_word_it_finishes_earns(int frame, Ending how)
    {
        using var game = UseOnTop();
        game.Tick(frame);

        game.EndAndRestart(how);
        game.Started();
        game.Open();

        Assert.Equal((0, "TOP", 3 + 2), (Owned(EItemType.Finger), game.Shown("TOP"), game.AnswersShown));
    }
}

public class BulbEndingTests
{
    public static TheoryData<int, Ending> Landing =>
        HintEnding.Until(EItemType.Bulb, game => game.Shown("TIGER") == "TIGER");

    [Theory]
    [MemberData(nameof(Landing))]
    public void The_bulb_paid_for_keeps_its_word(int frame, Ending how)
    {
        using var game = HintEnding.UseAndEnd(EItemType.Bulb, frame, how);
        Assert.Equal("TIGER", game.Shown("TIGER"));
    }
}

public class LightningEndingTests
{
    public static TheoryData<int, Ending> Landing => HintEnding.Until(EItemType.Lightning, FirstLettersShown);

    static bool FirstLettersShown(GameDriver game) =>
        game.Board.Words.All(word => game.Shown(word.Answer)[0] == word.Answer[0]);

    [Theory]
    [MemberData(nameof(Landing))]
    public void The_lightning_paid_for_keeps_its_letters(int frame, Ending how)
    {
        using var game = HintEnding.UseAndEnd(EItemType.Lightning, frame, how);
        Assert.True(FirstLettersShown(game));
    }
}
