using Microsoft.Data.Sqlite;

namespace Quorvane.Game.Tests;

static class DamagedDocument
{
    /// <summary>Puts text in place of a stored document of the cloud file, behind the game's back.</summary>
    public static void Damage(this GameDriver game, string collection, string id, string text)
    {
        using var file = new SqliteConnection($"Data Source={game.CloudFile};Pooling=false");
        file.Open();
        using var command = file.CreateCommand();
        command.CommandText = "UPDATE documents SET body = $text WHERE collection = $collection AND id = $id";
        command.Parameters.AddWithValue("$text", text);
        command.Parameters.AddWithValue("$collection", collection);
        command.Parameters.AddWithValue("$id", id);
        command.ExecuteNonQuery();
    }
}
