/*
 * Joins the separate rule classes into the "check" command. The private Faults reads the assets,
 * the levels and the keys named in the sources, then chains every rule's findings into one
 * sequence for Report. The public Faults runs just the rules that need a single level.
 */
using System.CommandLine;
using Quorvane.Content.Levels;
using Quorvane.Content.Sounds;
using static Quorvane.Content.ToolOptions;

namespace Quorvane.Content.Checks;

/// <summary>Runs every rule over the shipped data.</summary>
public static class ContentCheck
{
    /// <summary>
    /// The tables are read and checked once for each of these.
    /// </summary>
    static readonly string[] Regions = ["US", "GB"];

    public static Command Create()
    {
        var sources = WithDefault("--sources", "src", "The code whose asset keys must have files.");
        // The default is empty, so spelling is checked only when a list is given.
        var wordLists = WithDefault<string[]>("--words", [], "A word list, one a line, that must know every answer.");
        var command = new Command("check", "Checks the levels, the tables, the sounds and the asset keys.")
        {
            Assets,
            sources,
            wordLists,
        };
        command.SetAction(parsed =>
            Report(() =>
                Faults(
                    parsed.GetRequiredValue(Assets),
                    parsed.GetRequiredValue(sources),
                    parsed.GetRequiredValue(wordLists)
                )
            )
        );
        return command;
    }

    public static IEnumerable<string> Faults(LevelFile file) =>
        from fault in BoardRules.Faults(file).Concat(ThemeRules.Faults(file)).Concat(ClueRules.Faults(file))
        select $"{file.Name}: {fault}";

    static IEnumerable<string> Faults(string assets, string sources, string[] wordLists)
    {
        var catalogue = AssetCatalogue.Read([assets]);
        var files = LevelFile.ReadAll(assets);
        var mainLevels = files.Where(file => !file.IsDaily).Select(file => file.Number).ToList();
        // Select defers the reading until a rule below enumerates the tables, and each of the
        // three uses reads them again. Calling ToList here would let an unreadable table stop the
        // check before its first fault.
        var regionalTables = Regions.Select(region => Tables.Read(catalogue, region));
        // Held as a list because two rules use it, and scanning the sources is repeated work
        // otherwise.
        var keysInCode = AssetKeys.InSources(sources).ToList();
        // The order matters: the tables' keys come last, so missing files named by levels and code
        // are told before any table is read.
        var keys = AssetKeys.InLevels(files).Concat(keysInCode).Concat(regionalTables.SelectMany(AssetKeys.InTables));

        // Left lazy, so that the levels' faults are told even when a table turns out to be unreadable.
        return files
            .SelectMany(Faults)
            .Concat(CollectionRules.Repeats(files))
            .Concat(CollectionRules.Shortfalls(files))
            .Concat(SpreadRules.Faults(files, Journey.Shipped))
            .Concat(wordLists.SelectMany(list => CollectionRules.Misspellings(files, list, File.ReadLines(list))))
            .Concat(AssetKeys.Missing(keys, catalogue))
            .Concat(AssetKeys.Unlisted(keysInCode))
            .Concat(SoundCheck.Faults(assets))
            .Concat(regionalTables.SelectMany(tables => TableRules.Faults(tables, mainLevels, Journey.Shipped)))
            .Concat(regionalTables.SelectMany(tables => EconomyRules.Faults(tables, mainLevels)))
            .Distinct();
    }
}
