using Microsoft.Data.Sqlite;
using Quorvane.Game.Tests.Accounts;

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
    ) => MovedAsideWithWhatItHolds((setup, save) => Remade(setup, save, "preferences", columns, copied, strays));

    [Theory]
    // Undoes every write.
    [InlineData("CREATE TRIGGER wipe AFTER INSERT ON preferences BEGIN DELETE FROM preferences; END")]
    // Rewrites every value that the game writes.
    [InlineData("CREATE TRIGGER zero AFTER INSERT ON preferences BEGIN UPDATE preferences SET value = 0; END")]
    // Refuses every write.
    [InlineData("CREATE TRIGGER refuse BEFORE INSERT ON preferences BEGIN SELECT RAISE(ABORT, 'no'); END")]
    // Replaces, and so deletes, any other key that holds the value written.
    [InlineData("CREATE UNIQUE INDEX once ON preferences (value) WHERE value = 78")]
    // Stands in the table's place.
    [InlineData("ALTER TABLE preferences RENAME TO kept; CREATE VIEW preferences AS SELECT * FROM kept")]
    public void A_save_that_something_else_acts_on_is_moved_aside_with_what_it_holds(string planted) =>
        MovedAsideWithWhatItHolds((setup, save) => Planted(setup, save, planted));

    // Rows far longer than any that the game writes, which would take the machine's memory if they were read.
    [Theory]
    [InlineData("INSERT INTO preferences VALUES ('Stray', printf('%.*c', 5000000, 'x'))")]
    [InlineData("INSERT INTO preferences VALUES ('Stray', zeroblob(5000000))")]
    [InlineData("INSERT INTO preferences VALUES (printf('%.*c', 5000000, 'x'), 1)")]
    public void A_save_with_an_outsized_row_is_moved_aside_with_the_rest_of_what_it_holds(string planted) =>
        MovedAsideWithWhatItHolds((setup, save) => Planted(setup, save, planted));

    /// <summary>
    /// A save of 77 coins and 3 levels, changed by <paramref name="change"/> while the game is closed, is moved aside and
    /// played on with all it held, and what the game writes next is stored.
    /// </summary>
    static void MovedAsideWithWhatItHolds(Func<GameSetup, string, GameSetup> change)
    {
        using var game = GameDriver.Start().AtHome(3);
        ItemMgr.SetItemCount(EItemType.Coin, 77);
        var save = Path.Combine(game.DataFolder, "save.db");
        game.Restart(change: setup => change(setup, save));

        game.Started();
        Assert.Equal((77, 3), (Coins, DataMgr.CurrentCityLevelList.Count));
        Assert.Contains(game.TakeExceptions(), line => line.Contains("save.db.damaged-1"));
        ItemMgr.SetItemCount(EItemType.Coin, 78);
        game.Restart();

        game.Started();
        Assert.Equal((78, 3), (Coins, DataMgr.CurrentCityLevelList.Count));
        Assert.Empty(game.TakeExceptions());
    }

    [Fact]
    public void A_cloud_file_with_a_trigger_of_its_own_is_moved_aside_and_the_profile_still_reaches_the_cloud()
    {
        using var game = AccountSteps.SignedIn(levelsWon: 3);
        game.Restart(change: setup =>
            Planted(
                setup,
                game.CloudFile,
                "CREATE TRIGGER lose AFTER INSERT ON documents BEGIN DELETE FROM documents WHERE collection = 'Users'; END"
            )
        );

        game.Started();
        Assert.Contains(game.TakeExceptions(), line => line.Contains("cloud.db.damaged-1"));
        game.WinLevel(4);
        game.TapWhenReady("ContinueBtn/BtnPress");
        game.WaitUntil(() => game.CloudCopy()?["CurrentCityLevelList"]?.Count() == 4);
    }

    static GameSetup Planted(GameSetup setup, string file, string sql)
    {
        using var disk = new SqliteConnection($"Data Source={file};Pooling=false");
        disk.Open();
        disk.Execute(sql);
        return setup;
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
