namespace Quorvane.Engine;

// The frame, and the program's own life cycle.
public sealed partial class Run
{
    public Stage Stage { get; }
    public InputQueue Input { get; } = new();
    public bool IsPaused { get; private set; }

    /// <summary>Runs one frame. While the game is paused nothing happens, as on a phone.</summary>
    public void Tick()
    {
        if (IsPaused)
            return;
        Enter();
        var clock = Get<FrameClock>();
        var earlierDelays = clock.Advance();
        MainThread.Drain();
        clock.CompleteDelays(earlierDelays);
        Input.Dispatch();
        Stage.UpdateComponents();
        State<Timeline>().Advance(clock.DeltaTime);
        Stage.FinishFrame();
        Get<PreferenceStore>().CommitFrame();
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    public void SetFocus(bool focus)
    {
        if (!focus)
            Input.ReleaseAll();
        Tell(listener => listener.OnApplicationFocus(focus));
    }

    /// <summary>The orderly end: tells the game that it is quitting, stores what changed and disposes the run.</summary>
    public void End()
    {
        if (IsDisposed)
            return;
        Tell(listener => listener.OnApplicationQuit());
        Dispose();
    }

    void SetPaused(bool pause)
    {
        if (IsPaused == pause)
            return;
        IsPaused = pause;
        Enter();
        if (pause)
        {
            // What was typed just before the window went away belongs in what the game now stores.
            Input.ReleaseAll();
            Input.Dispatch();
        }
        else
            Get<FrameClock>().Advance();
        Tell(listener => listener.OnApplicationPause(pause));
    }

    void Tell(Action<IApplicationListener> notice)
    {
        Enter();
        foreach (var listener in Stage.Root.GetAllInChildren<IApplicationListener>(includeInactive: false))
            Log.Guard(listener, notice);
        Preferences.Commit();
    }
}
