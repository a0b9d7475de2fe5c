using static Quorvane.Game.Tests.Boosters.BoosterGame;

namespace Quorvane.Game.Tests.Boosters;

/// <summary>The one bee that a video sends into a level in play, ended while it flies.</summary>
public class VideoBeeEndingTests
{
    /// <summary>From the frame that sends the bee to the one that shows its letter, and a little more.</summary>
    const int Flight = 95;

    [Theory]
    [MemberData(nameof(Endings.Within), Flight, MemberType = typeof(Endings))]
    public void Its_letter_and_coins_are_on_the_board_after_any_ending(int frame, Ending how)
    {
        using var game = InLevel();
        // Sent from inside a frame, as the video's window sends it.
        game.Enter().MainThread.Post(() => game.Board.UseOneBee(Vector2.Zero));
        game.Tick(1 + frame);

        game.ReturnAfter(how);

        Assert.Equal(("C$$$$", 1), (game.Shown("CRANE"), game.Session!.BeeUsedCount()));
    }
}
