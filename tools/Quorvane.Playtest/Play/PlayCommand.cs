/*
 * Plays one game through a Player until the wanted number of levels is finished, and turns the
 * outcome into an exit code. PlayUntil drives the game and calls AfterStep after each step, which
 * checks for faults and prints progress. What AfterStep throws travels back through PlayUntil to
 * the catch in Play, which prints how to replay the run.
 */
using System.CommandLine;

namespace Quorvane.Playtest;

/// <summary>The subcommand that plays the journey from wherever the save stands.</summary>
static class PlayCommand
{
    public static Command Create(PlaytestCommandLine options)
    {
        var levels = new Option<int>("--levels")
        {
            Description = "Stop when this many levels are finished in all",
            HelpName = "N",
            Required = true,
        };
        var command = new Command("play", "Play the journey as a player would") { levels };
        command.SetAction(parsed => Play(options.ReadLive(parsed), parsed.GetValue(levels)));
        return command;
    }

    static int Play(GameSetup setup, int levels)
    {
        using var game = GameDriver.Start(setup);
        var player = new Player(game);
        // Null rather than 0, so that a start with no finished levels is reported too.
        int? shown = null;
        try
        {
            player.PlayUntil(levels, AfterStep);
            var coins = ItemMgr.GetItemCountByType(EItemType.Coin);
            Console.WriteLine(
                $"{player.LevelsWon} levels are finished with {coins} coins. The map shows {game.Text("CityName")}."
            );
            return 0;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine(failure.Message);
            Console.Error.WriteLine($"To replay: --seed {setup.Seed} --now {setup.Now:s}. The last steps:");
            Console.Error.WriteLine(string.Join('\n', player.LastSteps));
            return 1;
        }

        void AfterStep()
        {
            game.ThrowIfFaulty();
            if (game.Scene is null || shown == player.LevelsWon)
                return;
            shown = player.LevelsWon;
            Console.WriteLine($"{shown}/{levels} finished, {ItemMgr.GetItemCountByType(EItemType.Coin)} coins");
            // In a journey of 40 levels, asking for 40 ends normally, while asking for 41 fails
            // here once 40 are finished, without waiting for the player's patience to run out.
            if (shown < levels && Player.IsJourneyOver)
                throw new PlaytestException($"The journey has only {shown} levels.");
        }
    }
}
