using System.Diagnostics;
using Newtonsoft.Json;

namespace Quorvane.Playtest;

/// <summary>One data folder, over which the game is started and killed again and again.</summary>
sealed class KilledSave(GameSetup setup) : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    static readonly TimeSpan BetweenLives = TimeSpan.FromHours(5);

    readonly ScratchFolder folder = new();
    readonly Random chance = new(setup.Seed);
    readonly Queue<string> lastSightings = [];
    int lives;

    public Ledger Ledger { get; } = new();

    /// <summary>Starts the game, kills it, and says what it was doing by then.</summary>
    public Moment Kill(Aim aim) => Live(aim);

    /// <summary>Starts the game once more, and lets it pay what it owes.</summary>
    public void Settle() => Live(null);

    public void Dispose() => folder.Dispose();

    Moment Live(Aim? aim)
    {
        using var victim = Start(aim);
        var errors = victim.StandardError.ReadToEndAsync();
        var (moment, isDoomed) = (Moment.StartUp, aim == Aim.StartUp);
        // Kill is SIGKILL: the game gets no notice.
        using var trigger = new CancellationTokenSource(isDoomed ? Fuse(aim) : Patience);
        using var shot = trigger.Token.Register(victim.Kill);
        try
        {
            while (victim.StandardOutput.ReadLine() is { } line && line.EndsWith('}') && Read(line) is { } seen)
            {
                Ledger.Enter(seen, isNewLife: moment == Moment.StartUp);
                moment = seen.Moment;
                if (seen.IsInSights && !isDoomed)
                    trigger.CancelAfter(Fuse(aim));
                isDoomed |= seen.IsInSights;
            }
            victim.WaitForExit();
            if (trigger.IsCancellationRequested && !isDoomed)
                throw new PlaytestException("The game hung.");
            if (errors.Result.Length > 0 || (!trigger.IsCancellationRequested && victim.ExitCode != 0))
                throw new PlaytestException($"The game failed with code {victim.ExitCode}: {errors.Result}");
            return moment;
        }
        catch (PlaytestException failure)
        {
            victim.Kill();
            victim.WaitForExit();
            throw new PlaytestException(
                $"{failure.Message}\nLife {lives} of seed {setup.Seed}. Last seen:\n{string.Join('\n', lastSightings)}"
            );
        }
    }

    /// <summary>The time from the aim's moment to the kill. Short ones are likelier, for the frames nearest to it.</summary>
    TimeSpan Fuse(Aim? aim) =>
        TimeSpan.FromMilliseconds(
            aim switch
            {
                Aim.StartUp => 100 + chance.Next(900),
                Aim.Anywhere => chance.Next(2000),
                _ => 250 * Math.Pow(chance.NextDouble(), 3),
            }
        );

    Sighting? Read(string line)
    {
        lastSightings.Enqueue($"life {lives}: {line}");
        if (lastSightings.Count > 12)
            lastSightings.Dequeue();
        return JsonConvert.DeserializeObject<Sighting>(line);
    }

    Process Start(Aim? aim)
    {
        var now = setup.Now + BetweenLives * lives++;
        List<string> arguments = [Victim.Name, "--data", folder.Root, "--daily"];
        arguments.AddRange("--seed", $"{chance.Next(1_000_000)}", "--now", $"{now:s}");
        if (setup.Tablet)
            arguments.Add("--tablet");
        if (aim is not null)
            arguments.AddRange("--aim", $"{aim}");
        var program = Path.Combine(AppContext.BaseDirectory, typeof(Victim).Assembly.GetName().Name!);
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The runtime's debugging pipes in the temporary folder are removed only by a process that ends by itself.
        start.Environment["DOTNET_EnableDiagnostics"] = "0";
        return Shell.Start(start);
    }
}
