/*
 * Describes the current level for the board command, with squares in the same top-left coordinates
 * that tap accepts.
 */
namespace Quorvane.Playtest;

// The level as a script sees it: its words, and where their squares are.
public sealed partial class DriveSession
{
    /// <summary>
    /// The focus is the current square's index in the current word, 0 for the first, or null if it
    /// is not there.
    /// </summary>
    object Board() =>
        new
        {
            word = game.Board.CurWord?.Answer,
            focus = game.Board.CurWord?.Cells.IndexOf(game.Board.CurCell!) is >= 0 and var at ? at : (int?)null,
            level = game.Session!.GetLevel().ID,
            blocked = game.IsTypingBlocked,
            words = game.Board.Words.Select(word => new
            {
                answer = word.Answer,
                complete = word.IsComplete,
                state = word.StateInfo,
                cells = word
                    .Cells.Select(cell => Flip(cell.Node.Position))
                    .Select(it => new[] { Whole(it.X), Whole(it.Y) }),
            }),
        };
}
