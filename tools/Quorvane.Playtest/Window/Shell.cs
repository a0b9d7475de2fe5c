/*
 * Launches outside programs and turns their failures into exceptions. Run builds on Try and
 * accepts only exit code 0, while Try hands back any code with both output streams. Both give the
 * program one minute through AwaitExit; a caller of Start alone must do its own waiting and
 * disposing.
 */
using System.Diagnostics;

namespace Quorvane.Playtest;

/// <summary>Runs another program to its end.</summary>
static class Shell
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>The program's output; it must succeed.</summary>
    public static byte[] Run(string program, params IEnumerable<string> arguments) =>
        Try(new(program, arguments)) switch
        {
            (0, var output, _) => output,
            var (code, _, errors) => throw new PlaytestException($"{program} ended with code {code}: {errors}"),
        };

    public static (int Code, byte[] Output, string Errors) Try(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var process = Start(start);
        using var output = new MemoryStream();
        // Both pipes are drained while the program runs, since a full pipe would block it until
        // the time limit.
        var (copying, errors) = (
            process.StandardOutput.BaseStream.CopyToAsync(output),
            process.StandardError.ReadToEndAsync()
        );
        AwaitExit(process);
        // The exit can come before the last bytes are copied, so ToArray must wait for the copy.
        copying.Wait();
        return (process.ExitCode, output.ToArray(), errors.Result);
    }

    public static Process Start(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception cause)
        {
            throw new StartupException($"{start.FileName} is needed and cannot be started: {cause.Message}", cause);
        }
    }

    public static void AwaitExit(Process process)
    {
        if (process.WaitForExit(Patience))
            return;
        process.Kill();
        throw new PlaytestException($"{process.StartInfo.FileName} did not end.");
    }
}
