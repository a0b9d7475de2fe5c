using static Quorvane.Game.Tests.Boosters.BoosterGame;

namespace Quorvane.Game.Tests.Boosters;

/// <summary>The free use that a hint's guide gives, ended before the player takes it.</summary>
public class HintGuideEndingTests
{
    /// <summary>From the frame that gives the free use to the guide's waiting for the tap on the finger.</summary>
    public static TheoryData<int, Ending> ToTheGuide =>
        Endings.Until(Given, game => game.Windows.Contains(nameof(HintPropGui)) && game.CanTap("Hints/Finger"));

    static GameDriver Given()
    {
        var game = GameDriver.Start().Started();
        game.EnterLevelAfter(Const.FingerGuideLevel);
        game.WaitUntil(() => DataMgr.localData.GuideFinger, what: "the finger's guide");
        return game;
    }

    [Theory]
    [MemberData(nameof(ToTheGuide))]
    public void The_free_use_outlasts_an_ending_and_the_guide_is_not_shown_again(int frame, Ending how)
    {
        using var game = Given();
        var before = (Owned(EItemType.Finger), Coins);
        game.Tick(frame);

        game.EndAndRestart(how);
        game.Started().EnterLevelAfter(Const.FingerGuideLevel);
        game.WaitUntilTyping();
        var word = game.Board.Words[0];
        game.Aim("Finger", word.Cells[0].Node.Position, byDrag: true);
        game.Wait(2);

        Assert.Equal(word.Answer[0], game.Shown(word.Answer)[0]);
        Assert.Equal(before, (Owned(EItemType.Finger), Coins));
        Assert.Empty(game.Windows);
    }
}
