using static Quorvane.Game.Tests.Boosters.BoosterGame;

namespace Quorvane.Game.Tests.Boosters;

/// <summary>The free use that a hint's guide gives, ended before the player takes it.</summary>
public class HintGuideEndingTests
{
    [Theory]
    [MemberData(nameof(Endings.Within), 20, MemberType = typeof(Endings))]
    public void The_free_use_outlasts_an_ending_and_the_guide_is_not_shown_again(int frame, Ending how)
    {
        using var game = GameDriver.Start().Started();
        var before = (Owned(EItemType.Finger), Coins);
        game.EnterLevelAfter(Const.FingerGuideLevel);
        game.WaitUntil(() => DataMgr.localData.GuideFinger, what: "the finger's guide");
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
