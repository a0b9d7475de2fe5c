/*
 * Plays a run of games with consecutive seeds, each driven by random moves until it has made its
 * steps or something throws. Create reads the setup once, Play derives one setup per seed and
 * counts the failures, and Survives runs a single game and prints what it takes to replay a failed
 * one. The games share one set of opened views, from which Play lists the views that none of them
 * reached.
 */
using System.CommandLine;

namespace Quorvane.Playtest;

/// <summary>The subcommand that lets a monkey loose on one game after another.</summary>
static class MonkeyCommand
{
    const int StepsBetweenReports = 1000;

    public static Command Create(PlaytestCommandLine options)
    {
        var steps = new Option<int>("--steps")
        {
            Description = "Make this many moves in each game",
            HelpName = "N",
            Required = true,
        };
        var games = new Option<int>("--games")
        {
            Description = "Play this many games, each with the next seed",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("monkey", "Try to break the game with random input and mishaps") { steps, games };
        command.SetAction(parsed => Play(options.ReadLive(parsed), parsed.GetValue(games), parsed.GetValue(steps)));
        return command;
    }

    /// <summary>
    /// Seed 10 with three games plays 10, 11 and 12. The exit code is 1 as soon as one of them
    /// fails.
    /// </summary>
    static int Play(GameSetup first, int games, int steps)
    {
        // The replay line gives the start in whole seconds.
        first = first with
        {
            Now = first.Now.AddTicks(-(first.Now.Ticks % TimeSpan.TicksPerSecond)),
        };
        SortedSet<string> seen = [];
        // Count runs the games here, one after another, so the set is complete before the unopened
        // views are worked out from it.
        var failed = Enumerable
            .Range(first.Seed, games)
            .Count(seed => !Survives(first with { Seed = seed }, steps, seen));
        var views = typeof(BaseUI)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BaseUI)) && !type.IsAbstract);
        Console.WriteLine($"Never opened: {string.Join(", ", views.Select(type => type.Name).Except(seen).Order())}");
        Console.WriteLine($"{games - failed} of {games} games survived {steps} steps.");
        return failed == 0 ? 0 : 1;
    }

    static bool Survives(GameSetup setup, int steps, ISet<string> seen)
    {
        // A data folder that was asked for is played as it stands. Fresh ones take turns at what is hard to reach.
        var isFresh = setup.DataFolder is null && setup.CloudFile is null;
        // The seed shares out two extras among fresh games: 6 gets the offers and the head start,
        // 8 only the head start, 9 only the offers, and 7 neither.
        using var game = GameDriver.Start(isFresh && setup.Seed % 3 == 0 ? WithEveryOffer(setup) : setup);
        var monkey = new Monkey(game, hasHeadStart: isFresh && setup.Seed % 2 == 0);
        var step = 0;
        try
        {
            while (++step <= steps)
            {
                monkey.Step();
                if (step % StepsBetweenReports == 0 || step == steps)
                    Console.WriteLine($"Seed {setup.Seed}, step {step}: {monkey.Summary}");
            }
            // The counter is one past the limit by now, so a failure in here is reported at step
            // 1001 of 1000.
            monkey.Finish();
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(
                $"Seed {setup.Seed} failed at step {step}: {(failure is PlaytestException ? failure.Message : failure)}"
            );
            Console.Error.WriteLine($"To replay: --seed {setup.Seed} --now {setup.Now:s}. The last steps:");
            Console.Error.WriteLine(string.Join('\n', monkey.LastSteps));
            var picture = Path.Combine(Path.GetTempPath(), $"quorvane-monkey-{setup.Seed}.png");
            // Taken before the game is killed, to show the screen as the failure left it.
            game.Screenshot(picture, scale: 0.5f);
            Console.Error.WriteLine($"The screen: {picture}");
            game.Kill();
            game.TakeExceptions();
            return false;
        }
        finally
        {
            // Failed games count too, so what they opened before failing is not listed as never
            // opened.
            seen.UnionWith(monkey.Watchdog.Seen);
        }
    }

    static GameSetup WithEveryOffer(GameSetup setup) =>
        setup.WithRemote(
            new
            {
                BackGiftIsOpen = true,
                BackGiftHours = 20,
                CBBeeCoinIsOpen = 2,
            }
        );
}
