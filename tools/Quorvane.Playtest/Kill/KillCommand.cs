/*
 * Splits the wanted kills into saves, each with a data folder and a seed of its own, and plays the
 * saves in parallel. Follow takes one save through its kills in order, lets it settle, and adds
 * its ledger's totals to counters that the workers share. A PlaytestException ends just the save
 * that it came from, but makes the command return 1.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Quorvane.Playtest;

/// <summary>The subcommand that kills the playing game, and checks that each next start has lost nothing.</summary>
static class KillCommand
{
    /// <summary>Few enough for the journey not to run out.</summary>
    const int KillsPerSave = 25;

    /// <summary>
    /// Kill number n takes entry n % 13, so kill 25, the first of the second save, gets entry 12,
    /// Aim.Anywhere. An entry listed twice comes up twice as often.
    /// </summary>
    static readonly Aim[] Aims =
    [
        Aim.Win,
        Aim.RewardWindow,
        Aim.Claim,
        Aim.Anywhere,
        Aim.Purchase,
        Aim.Board,
        Aim.Bees,
        Aim.LastWord,
        Aim.Win,
        Aim.Claim,
        Aim.StartUp,
        Aim.RewardWindow,
        Aim.Anywhere,
    ];

    public static Command Create(PlaytestCommandLine options)
    {
        var times = new Option<int>("--times")
        {
            Description = "Kill the game this many times",
            HelpName = "N",
            Required = true,
        };
        var jobs = PlaytestCommandLine.Jobs();
        var command = new Command("kill", "Kill the game as it plays, and check what it has kept") { times, jobs };
        command.SetAction(parsed => Run(options.ReadLive(parsed), parsed.GetValue(times), parsed.GetValue(jobs)));
        return command;
    }

    static int Run(GameSetup setup, int times, int jobs)
    {
        ConcurrentBag<Moment> hits = [];
        var (levels, rewards, failures) = (0, 0, 0);
        var saves = Enumerable.Range(0, times).Chunk(KillsPerSave).Index();
        // Without buffering, a worker takes one save at a time, so none is held behind a long one.
        Parallel.ForEach(
            Partitioner.Create(saves, EnumerablePartitionerOptions.NoBuffering),
            new() { MaxDegreeOfParallelism = jobs },
            it => Follow(setup with { Seed = setup.Seed + it.Index }, it.Item)
        );
        var places = hits.Order().CountBy(hit => hit).Select(hit => $"{hit.Key} {hit.Value}");
        Console.WriteLine($"{hits.Count} kills ({string.Join(", ", places)}).");
        Console.WriteLine($"{levels} levels kept, {rewards} rewards paid once, {failures} saves failed.");
        return failures == 0 ? 0 : 1;

        void Follow(GameSetup player, int[] kills)
        {
            using var save = new KilledSave(player);
            try
            {
                foreach (var kill in kills)
                    hits.Add(save.Kill(Aims[kill % Aims.Length]));
                // The last kill may leave a reward owed, so one more life runs to its own end, and
                // throws if it stays unpaid.
                save.Settle();
                Interlocked.Add(ref levels, save.Ledger.LevelsWon);
                Interlocked.Add(ref rewards, save.Ledger.RewardsPaid);
                Console.WriteLine($"{hits.Count}/{times} kills");
            }
            catch (PlaytestException failure)
            {
                // The save's levels and rewards go uncounted, but the kills it came through stay
                // in hits.
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine(failure.Message);
            }
        }
    }
}
