/*
 * Sets a blind solve or marks one, depending on whether a guesses file is given. Run picks the
 * levels by kind and number, hands them to BlindSolve, and either prints its sheet or scores the
 * guesses. The misses go back to Report as the command's result.
 */
using System.CommandLine;
using Quorvane.Content.Levels;
using static Quorvane.Content.ToolOptions;

namespace Quorvane.Content.Blind;

/// <summary>The subcommand that sets and marks a blind solve.</summary>
public static class BlindCommand
{
    static readonly Option<bool> Daily = new("--daily") { Description = "The daily levels rather than the main ones." };
    static readonly Option<int> From = WithDefault("--from", 1, "The first level.");
    static readonly Option<int?> To = new("--to") { Description = "The last level." };
    static readonly Option<string> Guesses = new("--guesses")
    {
        Description = "A file to mark: on each line, a clue's label and a guess.",
    };

    public static Command Create()
    {
        var command = new Command("blind", "Prints clues and lengths without their answers, or marks guesses at them.")
        {
            Daily,
            From,
            To,
            Guesses,
            Assets,
        };
        command.SetAction(parsed => Report(() => Run(parsed)));
        return command;
    }

    static IEnumerable<string> Run(ParseResult parsed)
    {
        // Both ends are inclusive, and without --to the range runs on to the last level.
        var (first, last) = (parsed.GetValue(From), parsed.GetValue(To) ?? int.MaxValue);
        var solve = new BlindSolve(
            LevelFile
                .ReadAll(parsed.GetRequiredValue(Assets))
                .Where(file => file.IsDaily == parsed.GetValue(Daily) && file.Number >= first && file.Number <= last)
        );
        if (parsed.GetValue(Guesses) is not { } guesses)
        {
            Console.WriteLine(string.Join('\n', solve.Sheet()));
            return [];
        }

        // Held as a list because the score needs the count first: 3 misses among 50 clues print
        // "47 of 50". A clue without a guess counts as a miss.
        var misses = solve.Misses(File.ReadLines(guesses)).ToList();
        Console.WriteLine($"{solve.Count - misses.Count} of {solve.Count} clues solved.");
        return misses;
    }
}
