namespace Quorvane.Desktop;

/// <summary>Waits between frames: for a sixtieth of a second while anything happens, and longer while the game rests.</summary>
sealed class Pacer
{
    const ulong NanosecondsPerFrame = 1_000_000_000 / 60;

    /// <summary>Short enough for the engine to count as one whole frame, so game time does not fall behind.</summary>
    const int MillisecondsPerDoze = 80;

    /// <summary>Input sets off loads and delays that take frames before anything shows.</summary>
    const int FramesAfterEvent = 60;
    const int FramesAfterPicture = 2;

    ulong due;
    int briskFrames = FramesAfterEvent;

    public void NoteEvent() => briskFrames = FramesAfterEvent;

    public void NotePicture() => briskFrames = Math.Max(briskFrames, FramesAfterPicture);

    public unsafe void Wait()
    {
        if (briskFrames == 0)
        {
            // Any event ends this at once, so a resting game answers as fast as a busy one.
            SDL_WaitEventTimeout(null, MillisecondsPerDoze);
            due = SDL_GetTicksNS();
            return;
        }
        briskFrames--;
        var now = SDL_GetTicksNS();
        due = Math.Max(due + NanosecondsPerFrame, now);
        SDL_DelayNS(due - now);
    }
}
