/*
 * Repeats one frame until the end: take the waiting events, tick the run, draw if something
 * changed, feed the sound, wait. Events about the window are handled here, and the rest go to
 * InputRelay. A picture is due when either the stage or needsDrawing asks for one. The loop stops
 * on a quit event, on cancellation or when the run has an exit, and ends the run after that.
 */
namespace Quorvane.Desktop;

/// <summary>The program's life: frames, drawn when they differ, until somebody ends it.</summary>
sealed class GameLoop(Run run, GameWindow window, Speaker speaker)
{
    readonly Pacer pacer = new();
    readonly InputRelay input = new(run.Input, window);
    bool isClosing;
    bool hasBegun;
    bool needsDrawing = true;

    /// <summary>Raised after each picture.</summary>
    public event Action? Drawn;

    public void RunToEnd(CancellationToken interrupted)
    {
        while (!isClosing && !interrupted.IsCancellationRequested && run.Exit is null)
        {
            TakeEvents();
            run.Tick();
            // Nothing is drawn while paused, but needsDrawing stays set, so the picture is made up
            // for after the run resumes.
            if (!run.IsPaused && (needsDrawing || run.Stage.NeedsDrawing))
                Draw();
            speaker.Update();
            pacer.Wait();
        }
        // Exit is still null when the window or a signal stopped the loop, and only then is the
        // run paused before it ends.
        if (run.Exit is null)
            run.Pause();
        run.End();
    }

    void Draw()
    {
        // The window keeps its opening colour until the game has something to show.
        hasBegun = hasBegun || run.Stage.Root.GetInChildren<Graphic>() is not null;
        // Leaves needsDrawing set, so the next frame tries again.
        if (!hasBegun)
            return;
        window.Show(run.Stage);
        needsDrawing = false;
        pacer.NotePicture();
        Drawn?.Invoke();
    }

    unsafe void TakeEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            pacer.NoteEvent();
            Handle(next);
        }
    }

    void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                run.Pause();
                speaker.SetPaused(true);
                break;
            // A minimized window can come back maximized, so both events undo the pause.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                speaker.SetPaused(false);
                run.Resume();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                run.SetFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                window.KeepOnDisplay();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // The stage may not have changed at all, so the flag forces a picture onto the new
                // pixels.
                window.Invalidate();
                needsDrawing = true;
                break;
            default:
                input.Relay(next);
                break;
        }
    }
}
