using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>The program's life: sixty frames a second, drawn when they differ, until somebody ends it.</summary>
sealed class GameLoop(Run run, GameWindow window, Speaker speaker)
{
    const ulong NanosecondsPerFrame = 1_000_000_000 / 60;
    const int MillisecondsPerPausedTurn = 100;

    readonly InputRelay input = new(run.Input, window);
    volatile bool isClosing;
    bool needsDrawing = true;

    static string UsersDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Quorvane"
        );

    public static int Play(GameOptions options)
    {
        using var window = new GameWindow(options.Screen);
        using var speaker = new Speaker();
#pragma warning disable RS0030 // The host is where the wall clock and chance come in.
        using var run = Launcher.Prepare(
            options with
            {
                DataFolder = options.DataFolder ?? UsersDataFolder,
            },
            new DesktopHost(window, speaker, verbose: options.Dev),
            TimeProvider.System,
            Random.Shared.Next()
        );
#pragma warning restore RS0030
        Launcher.Begin();
        new GameLoop(run, window, speaker).RunToEnd();
        if (run.Exit?.Message is { } message)
            Console.Error.WriteLine(message.ReplaceLineEndings(" "));
        return run.Exit?.Code ?? 0;
    }

    void RunToEnd()
    {
        using var terminate = CloseOn(PosixSignal.SIGTERM);
        using var interrupt = CloseOn(PosixSignal.SIGINT);
        using var hangUp = CloseOn(PosixSignal.SIGHUP);
        var due = SDL_GetTicksNS();
        while (!isClosing && run.Exit is null)
        {
            TakeEvents();
            run.Tick();
            if (!run.IsPaused && (needsDrawing || run.Stage.NeedsDrawing))
            {
                window.Show(run.Stage);
                needsDrawing = false;
            }
            speaker.Update();

            var now = SDL_GetTicksNS();
            due = Math.Max(due + NanosecondsPerFrame, now);
            SDL_DelayNS(due - now);
        }
        if (run.Exit is null)
            run.Pause();
        run.End();
    }

    PosixSignalRegistration CloseOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = isClosing = true);

    unsafe void TakeEvents()
    {
        if (run.IsPaused)
            SDL_WaitEventTimeout(null, MillisecondsPerPausedTurn);
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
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
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                speaker.SetPaused(false);
                run.Resume();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                run.SetFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Invalidate();
                needsDrawing = true;
                break;
            default:
                input.Relay(next);
                break;
        }
    }
}
