using Microsoft.Data.Sqlite;

namespace Quorvane.Game.Tests;

/// <summary>Makes every commit of the game's save that writes the key fail, as a full disk would, until disposed.</summary>
sealed class RefusedWrite : IDisposable
{
    readonly SqliteConnection disk;

    public RefusedWrite(GameDriver game, string key)
    {
        disk = new($"Data Source={Path.Combine(game.DataFolder, "save.db")};Pooling=false");
        disk.Open();
        // A trigger takes no parameters, so the key is quoted in its text.
        var quoted = key.Replace("'", "''");
        Execute(
            $"CREATE TRIGGER refused BEFORE INSERT ON preferences WHEN new.key = '{quoted}' BEGIN SELECT RAISE(FAIL, 'full'); END"
        );
    }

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
