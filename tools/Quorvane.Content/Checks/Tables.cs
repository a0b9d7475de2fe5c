/*
 * Reads each table in ConfigTable.All for one region into a single mixed list of rows, from which
 * Of picks a table by its row type.
 */
using Quorvane.Game.Framework;

namespace Quorvane.Content.Checks;

/// <summary>The design tables, read as the game reads them.</summary>
public sealed class Tables(IEnumerable<object> rows)
{
    /// <exception cref="InvalidDataException">A table is missing or empty.</exception>
    public static Tables Read(AssetCatalogue catalogue, string region) =>
        new([.. ConfigTable.All.SelectMany(table => Rows(table, table.AssetKey(region, TagGroup.A), catalogue))]);

    /// <summary>
    /// Gives an empty list, not an error, for a type without rows.
    /// </summary>
    public List<T> Of<T>() => [.. rows.OfType<T>()];

    static IEnumerable<object> Rows(ConfigTable table, string key, AssetCatalogue catalogue)
    {
        var path = catalogue.Resolve(key) ?? throw new InvalidDataException($"The table {key} has no file.");
        var rows = table.Parse(File.ReadAllText(path), path);
        // Stopping here matters because several later checks pass on an empty list.
        return rows.Count > 0 ? rows.Cast<object>() : throw new InvalidDataException($"The table {path} is empty.");
    }
}
