using Microsoft.Data.Sqlite;

namespace Quorvane.Game.Tests.Framework;

/// <summary>A save or cloud file whose table another program made, with rows that the game would never write.</summary>
public class ForeignTableTests
{
    [Theory]
    // Admits NULLs and has no key.
    [InlineData("key, value", "key, value", "(NULL, 5), ('Stray', NULL)")]
    // Admits NULLs, and reads "007" as 7.
    [InlineData("key TEXT PRIMARY KEY, value INTEGER", "key, value", "(NULL, 'x')")]
    // Refuses every write the game makes.
    [InlineData("key TEXT PRIMARY KEY NOT NULL, value NOT NULL, stamp NOT NULL", "key, value, 0", "")]
    public void A_save_made_by_another_program_is_moved_aside_with_what_it_holds(
        string columns,
        string copied,
        string strays
    )
    {
        using var game = GameDriver.Start().AtHome(3);
        ItemMgr.SetItemCount(EItemType.Coin, 77);
        var save = Path.Combine(game.DataFolder, "save.db");
        game.Restart(change: setup => Remade(setup, save, "preferences", columns, copied, strays));

        game.Started();
        Assert.Equal((77, 3), (Coins, DataMgr.CurrentCityLevelList.Count));
        Assert.Contains(game.TakeExceptions(), line => line.Contains("save.db.damaged-1"));
        ItemMgr.SetItemCount(EItemType.Coin, 78);
        game.Restart();

        game.Started();
        Assert.Equal(78, Coins);
        Assert.Empty(game.TakeExceptions());
    }

    [Fact]
    public void A_cloud_file_made_by_another_program_is_moved_aside_with_its_readable_documents()
    {
        using var game = GameDriver.Start().AtHome();
        game.Restart(change: setup =>
            Remade(
                setup,
                game.CloudFile,
                "documents",
                "collection, id, body",
                "collection, id, body",
                $"('{EmailDataMgr.SystemCollection}', 'stray', NULL), (NULL, NULL, '{{}}')"
            )
        );

        game.Started();
        var logged = game.TakeExceptions();
        Assert.Contains(logged, line => line.Contains("cloud.db.damaged-1"));
        Assert.Equal(2, logged.Count(line => line.Contains("lacks a value")));
        game.AtHome().TapWhenReady("Email_Button/BtnPress");
        game.WaitUntil(() => game.Texts.Contains("Welcome to Quorvane!"));
    }

    /// <summary>Puts the table's rows into one of another shape, with some rows of its own.</summary>
    static GameSetup Remade(GameSetup setup, string file, string table, string columns, string copied, string strays)
    {
        using var disk = new SqliteConnection($"Data Source={file};Pooling=false");
        disk.Open();
        disk.Execute(
            $"""
            CREATE TABLE remade ({columns});
            INSERT INTO remade SELECT {copied} FROM {table};
            DROP TABLE {table};
            ALTER TABLE remade RENAME TO {table};
            """
        );
        if (strays != "")
            disk.Execute($"INSERT INTO {table} VALUES {strays}");
        return setup;
    }
}
