namespace Quorvane.Game.Tests;

/// <summary>The two ways a game ends without warning: a kill runs no shutdown code, a close runs all of it.</summary>
public enum Ending
{
    Kill,
    Close,
}

/// <summary>
/// Rows for a table that ends the game at every frame of a window, by a kill and by a close, and the step that ends it
/// and starts it again over the same folder.
/// </summary>
public static class Endings
{
    /// <summary>Frames 0 to <paramref name="frames"/> after the step that starts the window, each ended both ways.</summary>
    public static TheoryData<int, Ending> Within(int frames) => Between(0, frames);

    /// <summary>Frames <paramref name="first"/> to <paramref name="last"/> of a window, for one part of a long table.</summary>
    public static TheoryData<int, Ending> Between(int first, int last)
    {
        var rows = new TheoryData<int, Ending>();
        for (var frame = first; frame <= last; frame++)
        {
            rows.Add(frame, Ending.Kill);
            rows.Add(frame, Ending.Close);
        }
        return rows;
    }

    /// <summary>
    /// Frames 0 to the one after the game's own event, each ended both ways. A game is played through the window once to
    /// find that frame, so the table reaches the event however long what comes before it grows.
    /// </summary>
    /// <param name="start">Plays to the step that starts the window, as each row does.</param>
    /// <param name="happened">Whether the event has happened, asked after each frame.</param>
    public static TheoryData<int, Ending> Until(Func<GameDriver> start, Func<GameDriver, bool> happened) =>
        Within(FramesUntil(start, happened) + 1);

    /// <summary>How many frames after the step that starts the window the game's own event takes.</summary>
    public static int FramesUntil(Func<GameDriver> start, Func<GameDriver, bool> happened)
    {
        using var game = start();
        return game.FramesUntil(() => happened(game), what: "the event that ends the window");
    }

    public static void EndAndRestart(this GameDriver game, Ending how, TimeSpan after = default)
    {
        if (how == Ending.Kill)
            game.Kill();
        game.Restart(after);
    }
}
