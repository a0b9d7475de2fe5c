using Microsoft.Data.Sqlite;

namespace Quorvane.Game.Tests;

/// <summary>
/// Makes every commit of the game's save that writes the key fail, as a full disk would, until disposed; or the same for
/// a document of the cloud file.
/// </summary>
sealed class RefusedWrite : IDisposable
{
    readonly SqliteConnection disk;

    public RefusedWrite(GameDriver game, string key)
        : this(Path.Combine(game.DataFolder, "save.db"), "preferences", $"new.key = {Quoted(key)}") { }

    RefusedWrite(string file, string table, string condition)
    {
        disk = new($"Data Source={file};Pooling=false");
        disk.Open();
        Execute(
            $"CREATE TRIGGER refused BEFORE INSERT ON {table} WHEN {condition} BEGIN SELECT RAISE(FAIL, 'full'); END"
        );
    }

    /// <summary>Refuses the writes of one document of the cloud file.</summary>
    public static RefusedWrite OfDocument(GameDriver game, string collection, string id) =>
        new(game.CloudFile, "documents", $"new.collection = {Quoted(collection)} AND new.id = {Quoted(id)}");

    // A trigger takes no parameters, so values are quoted in its text.
    static string Quoted(string value) => $"'{value.Replace("'", "''")}'";

    public void Dispose()
    {
        if (disk.State != System.Data.ConnectionState.Open)
            return;
        Execute("DROP TRIGGER IF EXISTS refused");
        disk.Dispose();
    }

    void Execute(string sql)
    {
        using var command = disk.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
