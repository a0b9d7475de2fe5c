/*
 * Defines the layout subcommand, which turns words from the command line and a fill file into a
 * draft level. Create binds the options to Run, which counts the answers already used in the level
 * files, drops words used too often, and passes a LayoutRequest to GridSearch. A grid that turns
 * up is printed by way of LevelDraft; otherwise Run returns a message for Report.
 */
using System.CommandLine;
using Quorvane.Content.Checks;
using Quorvane.Content.Levels;
using static Quorvane.Content.ToolOptions;

namespace Quorvane.Content.Layout;

/// <summary>The subcommand that drafts a level's grid.</summary>
public static class LayoutCommand
{
    /// <summary>
    /// The search cools evenly over this many steps, so another number changes the grid that a
    /// given seed yields.
    /// </summary>
    const int Steps = 10_000;

    static readonly Argument<string[]> ThemeWords = new("theme-words")
    {
        Description = "Words for the down answers, best with some to spare. Write a multi-part answer as ice-cream.",
        Arity = ArgumentArity.OneOrMore,
    };
    static readonly Option<int> Id = WithDefault("--id", 1, "The level's number.");
    static readonly Option<int> Columns = Count("--columns", 9, "The greatest width.");
    static readonly Option<int> Rows = Count("--rows", 7, "The greatest height.");
    static readonly Option<int> Downs = Count("--downs", 4, "The number of theme words.");
    static readonly Option<int> Acrosses = Count("--acrosses", 4, "The number of fill words.");
    static readonly Option<int> Seed = WithDefault("--seed", 1, "The same seed gives the same grid.");
    static readonly Option<string[]> Feature = WithDefault<string[]>(
        "--feature",
        [],
        "A theme or fill word to work in if possible."
    );
    static readonly Option<string> Fill = WithDefault(
        "--fill",
        Path.Combine(AppContext.BaseDirectory, "Layout", "fill.txt"),
        "Words for the across answers."
    );

    public static Command Create()
    {
        var command = new Command("layout", "Lays out a grid and prints it as a level file with blank clues.")
        {
            ThemeWords,
            Id,
            Columns,
            Rows,
            Downs,
            Acrosses,
            Seed,
            Feature,
            Fill,
            Assets,
        };
        command.SetAction(parsed => Report(() => Run(parsed)));
        return command;
    }

    static IEnumerable<string> Run(ParseResult parsed)
    {
        var uses = CollectionRules.AnswerUses(LevelFile.ReadAll(parsed.GetRequiredValue(Assets)));
        // Entries become plain capitals before the lookup, so ice-cream is counted as ICECREAM. A
        // word not yet used counts as 0 and stays; one that has reached MostUses is dropped, even
        // if it was featured.
        string[] Usable(IEnumerable<string> entries) =>
            [
                .. entries
                    .Select(LevelDraft.Letters)
                    .Where(word => uses.GetValueOrDefault(word) < CollectionRules.MostUses),
            ];

        // Kept as typed, because LevelDraft.Write needs the hyphens to work out the word split:
        // ice-cream gives "3,5".
        var entries = parsed.GetRequiredValue(ThemeWords);
        var featured = Usable(parsed.GetRequiredValue(Feature));
        var fill = File.ReadAllText(parsed.GetRequiredValue(Fill))
            .Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        // Featured words join the fill, so they can be placed across even when the fill file lacks
        // them. GridSearch takes theme words out of the fill, so a featured theme word can still
        // only go down.
        var request = new LayoutRequest(
            parsed.GetValue(Columns),
            parsed.GetValue(Rows),
            parsed.GetValue(Downs),
            parsed.GetValue(Acrosses),
            Usable(entries),
            [.. Usable(fill), .. featured]
        )
        {
            Featured = featured,
            Uses = uses,
        };
        // The search also gives null at once when fewer usable theme words remain than the downs
        // asked for, which can happen after overused ones are dropped.
        if (new GridSearch(request, parsed.GetValue(Seed)).Run(Steps) is not { } grid)
            return ["No grid turned up. Try more theme words, more room or another seed."];

        // The picture goes to the error stream so that standard output holds only the level file
        // and can be redirected straight into one.
        Console.Error.WriteLine($"{grid}\n{grid.Words.Count} words, {grid.Crossings} crossings");
        Console.WriteLine(LevelDraft.Write(parsed.GetValue(Id), grid, entries));
        return [];
    }

    static Option<int> Count(string name, int value, string description)
    {
        var option = WithDefault(name, value, description);
        option.Validators.Add(result =>
        {
            // Only a whole number below 1 is refused here; text that does not parse is left to the
            // option's own parsing.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1)
                result.AddError($"{name} must be at least 1.");
        });
        return option;
    }
}
