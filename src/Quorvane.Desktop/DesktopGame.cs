/*
 * Takes one run of the game from start to exit code. Signals that ask the process to end become
 * one cancellation token; the window opens and shows a plain colour before the run is prepared,
 * and GameLoop then plays until the run ends or the token is cancelled. Play owns the window and
 * PlayIn the speaker and the run, so on the way out the run is disposed first, then the speaker,
 * then the window.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>Puts the window, the loudspeaker and a run together, and plays until somebody ends it.</summary>
static class DesktopGame
{
    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet.
    /// </summary>
    static string UsersDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Quorvane"
        );

    /// <returns>The exit code.</returns>
    public static int Play(GameOptions options, Probe probe, int? seed)
    {
        // Declared before the registrations so that it is disposed after them, as their callbacks
        // call Cancel on it.
        using var interrupted = new CancellationTokenSource();
        using var terminate = CancelOn(PosixSignal.SIGTERM, interrupted);
        using var interrupt = CancelOn(PosixSignal.SIGINT, interrupted);
        using var hangUp = CancelOn(PosixSignal.SIGHUP, interrupted);
        if (probe != Probe.Bare)
            Launcher.WarmUp();

        using var window = new GameWindow(options.Screen);
        window.ShowSky();
        if (probe != Probe.None)
            Console.WriteLine("frame");
        return probe == Probe.Bare ? 0 : PlayIn(window, options, probe, seed, interrupted.Token);
    }

    static int PlayIn(GameWindow window, GameOptions options, Probe probe, int? seed, CancellationToken interrupted)
    {
        using var speaker = new Speaker(Console.Error);
#pragma warning disable RS0030 // The host is where the wall clock and chance come in.
        using var run = Launcher.Prepare(
            options with
            {
                DataFolder = options.DataFolder ?? UsersDataFolder,
            },
            new DesktopHost(window, speaker, verbose: options.Dev),
            TimeProvider.System,
            seed ?? Random.Shared.Next()
        );
#pragma warning restore RS0030
        Launcher.Begin();

        var loop = new GameLoop(run, window, speaker);
        if (probe == Probe.Game)
            loop.Drawn += Announce;
        loop.RunToEnd(interrupted);
        // Line breaks become spaces, so the message stays on one line of the error output.
        if (run.Exit?.Message is { } message)
            Console.Error.WriteLine(message.ReplaceLineEndings(" "));
        return run.Exit?.Code ?? 0;

        // Unsubscribes itself, so later pictures print nothing.
        void Announce()
        {
            Console.WriteLine("picture");
            loop.Drawn -= Announce;
        }
    }

    static PosixSignalRegistration CancelOn(PosixSignal signal, CancellationTokenSource source) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // Keeps the runtime from ending the process at once, so that the loop can end the
                // run in order.
                context.Cancel = true;
                source.Cancel();
            }
        );
}
