using static Quorvane.Game.Tests.Boosters.BoosterGame;

namespace Quorvane.Game.Tests.Boosters;

/// <summary>The one bee that a video sends into a level in play, ended while it flies.</summary>
public class VideoBeeEndingTests
{
    /// <summary>From the frame that sends the bee to its leaving, once its letter shows.</summary>
    public static TheoryData<int, Ending> Flight =>
        Endings.Until(BeeSent, game => game.Shown("CRANE") == "C$$$$" && !game.BeesInFlight);

    static GameDriver BeeSent()
    {
        var game = InLevel();
        // Sent from inside a frame, as the video's window sends it.
        game.Enter().MainThread.Post(() => game.Board.UseOneBee(Vector2.Zero));
        game.Tick();
        return game;
    }

    [Theory]
    [MemberData(nameof(Flight))]
    public void Its_letter_and_coins_are_on_the_board_after_any_ending(int frame, Ending how)
    {
        using var game = BeeSent();
        game.Tick(frame);

        game.ReturnAfter(how);

        Assert.Equal(("C$$$$", 1, 0), (game.Shown("CRANE"), game.Session!.BeeUsedCount(), Owned(EItemType.Bee)));
    }
}
