/*
 * Plays one save through, derives damage cases from it and runs a DamageTrial on each, several at
 * a time. Create builds the subcommand and picks the cases; Run shares them out and keeps three
 * counters, from which the summary and the exit code come. The trials share the save, each
 * starting from a copy, so it must not be disposed before Run returns.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Text.RegularExpressions;

namespace Quorvane.Playtest;

/// <summary>The subcommand that damages what the game reads, one thing at a time.</summary>
static class DamageCommand
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static Command Create(PlaytestCommandLine options)
    {
        var only = new Option<string>("--only")
        {
            Description = "Only the cases whose names match this pattern",
            HelpName = "REGEX",
            DefaultValueFactory = _ => "",
        };
        var every = new Option<int>("--every")
        {
            Description = "Only one case in this many",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        var jobs = PlaytestCommandLine.Jobs();
        var command = new Command("damage", "Damage saves, levels, documents and replies, and play on")
        {
            only,
            every,
            jobs,
        };
        command.SetAction(parsed =>
        {
            using var save = new WellPlayedSave(options.ReadFixed(parsed));
            // The stride counts only the cases whose names match: with --every 3, matches 0, 3 and
            // 6 are kept.
            var cases = new DamageCases(save)
                .All()
                .Where(it => Regex.IsMatch(it.Name, parsed.GetValue(only)!))
                .Where((_, i) => i % parsed.GetValue(every) == 0);
            return Run(save, [.. cases], parsed.GetValue(jobs));
        });
        return command;
    }

    static int Run(WellPlayedSave save, List<DamageCase> cases, int jobs)
    {
        var (done, refused, failed) = (0, 0, 0);
        // Without buffering a worker takes one case at a time, so none wait in a batch behind a
        // slow one.
        Parallel.ForEach(
            Partitioner.Create(cases, EnumerablePartitionerOptions.NoBuffering),
            new() { MaxDegreeOfParallelism = jobs },
            Try
        );
        var kinds = cases.CountBy(it => it.Name.Split('/', ':', ' ')[0]).Select(it => $"{it.Key} {it.Value}");
        Console.WriteLine($"{cases.Count} cases ({string.Join(", ", kinds)}).");
        Console.WriteLine($"{done - refused - failed} played on, {refused} refused in one line, {failed} failed.");
        // Done includes the refused and the failed: 10 done, 2 refused and 1 failed leave 7 played
        // on. A run without cases returns 1, so a mistyped pattern does not pass.
        return failed == 0 && done > 0 ? 0 : 1;

        // Runs on several threads at once, hence the interlocked counters. An exception that got
        // out would end the whole loop.
        void Try(DamageCase damage)
        {
            // A frame that never ends cannot be stopped, except with the whole process.
            using var watchdog = new Timer(_ => Hung(damage), null, Patience, Timeout.InfiniteTimeSpan);
            try
            {
                if (!new DamageTrial(save, damage).Run())
                    Interlocked.Increment(ref refused);
            }
            catch (Exception failure)
            {
                Interlocked.Increment(ref failed);
                var text = failure is PlaytestException ? failure.Message : $"{failure}";
                // Drops the stack frames outside Quorvane, so that the six lines printed go to the
                // message and our own code.
                var ours = text.Split('\n').Where(line => !line.Contains(" at ") || line.Contains(" at Quorvane"));
                Console.Error.WriteLine($"FAILED {damage.Name}\n    {string.Join("\n    ", ours.Take(6))}");
            }
            if (Interlocked.Increment(ref done) is var count && count % 100 == 0)
                Console.WriteLine($"{count}/{cases.Count} cases");
        }
    }

    /// <summary>
    /// Called on a timer thread; the exit also ends the trials still running, and no summary is
    /// printed.
    /// </summary>
    static void Hung(DamageCase damage)
    {
        Console.Error.WriteLine($"FAILED {damage.Name}\n    The game hung.");
        Environment.Exit(1);
    }
}
