namespace Quorvane.Playtest;

// The tables of the data folder, remade in shapes that another program might give them.
sealed partial class DamageCases
{
    static readonly (string File, string Table, string[] Columns)[] Tables =
    [
        (SaveFile, "preferences", ["key", "value"]),
        (LocalServices.CloudFileName, "documents", ["collection", "id", "body"]),
    ];

    static IEnumerable<DamageCase> Schemas() =>
        from table in Tables
        from shape in Shapes(table.Table, table.Columns)
        select new DamageCase(
            $"schema/{table.File} = {shape.How}",
            Tour.All,
            setup => Sql(setup, table.File, $"ALTER TABLE {table.Table} RENAME TO kept; {shape.Sql}")
        )
        {
            // Without the values of the save there is no profile; the cloud's documents come back from the device.
            Costs = shape.Loses && table.File == SaveFile ? "" : null,
            ChecksSync = table.File == LocalServices.CloudFileName,
        };

    /// <summary>Each shape is SQL that makes the table anew from the rows of the game's own, renamed "kept".</summary>
    static IEnumerable<(string How, string Sql, bool Loses)> Shapes(string name, string[] columns)
    {
        var all = string.Join(", ", columns);
        // Each row again with one of its columns NULL, read in place of the row or beside it.
        var holes = string.Concat(
            columns.Select(
                (_, hole) =>
                    $"INSERT INTO {name} SELECT {string.Join(", ", columns.Select((it, i) => i == hole ? "NULL" : it))} FROM kept; "
            )
        );
        yield return (
            "no types, no key, rows with NULLs",
            $"CREATE TABLE {name} ({all}); INSERT INTO {name} SELECT * FROM kept; {holes}DROP TABLE kept",
            false
        );
        yield return (
            "every column a nullable number",
            $"CREATE TABLE {name} ({string.Join(", ", columns.Select(it => $"{it} INTEGER"))}); INSERT INTO {name} SELECT * FROM kept; {holes}DROP TABLE kept",
            false
        );
        yield return (
            "a column more, which nothing fills",
            $"CREATE TABLE {name} ({all}, stamp NOT NULL); INSERT INTO {name} SELECT *, 0 FROM kept; DROP TABLE kept",
            false
        );
        yield return (
            "a column fewer",
            $"CREATE TABLE {name} ({string.Join(", ", columns[..^1])}); INSERT INTO {name} SELECT {string.Join(", ", columns[..^1])} FROM kept; DROP TABLE kept",
            true
        );
        yield return ("a view", $"CREATE VIEW {name} AS SELECT * FROM kept", false);
        // The game's own table, with something else acting on it.
        var back = $"ALTER TABLE kept RENAME TO {name};";
        yield return (
            "a trigger that undoes every write",
            $"{back} CREATE TRIGGER undo AFTER INSERT ON {name} BEGIN DELETE FROM {name} WHERE rowid = new.rowid; END",
            false
        );
        yield return (
            "a trigger that refuses every write",
            $"{back} CREATE TRIGGER refuse BEFORE INSERT ON {name} BEGIN SELECT RAISE(ABORT, 'no'); END",
            false
        );
        yield return (
            "every text stored as bytes",
            $"{back} UPDATE {name} SET {columns[^1]} = CAST({columns[^1]} AS BLOB) WHERE typeof({columns[^1]}) = 'text'",
            false
        );
    }
}
