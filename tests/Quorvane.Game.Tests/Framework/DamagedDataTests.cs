/*
 * Starts the game on saves that are damaged, inconsistent or stored in an unexpected form, and
 * checks what survives and what is logged. Most tests plant a preference, often the whole profile
 * as JSON, through `With` and then read the live state from `DataMgr`. Others change the stored
 * data between two runs, because the mending happens when the game starts. `TakeExceptions` shows
 * that a repair was reported, and a count of one that it was reported once.
 */
using Microsoft.Data.Sqlite;

namespace Quorvane.Game.Tests.Framework;

public class DamagedDataTests
{
    const string ProfileKey = "OnlineDataSaveKey";

    /// <summary>
    /// The value may be text, a number or an object, as the callers need. The start runs on through
    /// `Started`, so the profile has been read and mended by the time the caller looks.
    /// </summary>
    static GameDriver With(string key, object value) =>
        GameDriver.Start(new() { Prefs = { ["LocalData.ItemBagInit"] = 1, [key] = value } }).Started();

    /// <summary>
    /// The cases are a number too large for a day count, values of the wrong type, and text cut off
    /// in the middle of a string. Coins and city are read in all three, and the untouched text is
    /// kept under the backup key.
    /// </summary>
    [Theory]
    [InlineData("""{"SignDays":1e30,"Coin":900,"GameCityId":2}""")]
    [InlineData("""{"LastPayDate":"x","Bee":[{}],"Coin":900,"ChainBuyData":[1,"x"],"GameCityId":2}""")]
    [InlineData("""{"Coin":900,"GameCityId":2,"PlayerName":"Tra""")]
    public void A_damaged_profile_loses_only_what_cannot_be_read(string stored)
    {
        using var game = With(ProfileKey, stored);

        Assert.Contains($"{ProfileKey} is damaged", Assert.Single(game.TakeExceptions()));
        Assert.Equal((900, 2), (Coins, DataMgr.GameCityId));
        Assert.Equal(stored, PrefUtil.GetString($"{ProfileKey}.Backup"));
    }

    [Fact]
    public void A_profile_that_another_program_stored_as_bytes_reads_as_its_text()
    {
        using var game = With(ProfileKey, """{"Coin":900,"GameCityId":2}""");
        // The change runs while the game is closed. Pooling is off so that disposing the
        // connection really lets go of the file before the game opens it again.
        game.Restart(change: setup =>
        {
            using var disk = new SqliteConnection(
                $"Data Source={Path.Combine(game.DataFolder, "save.db")};Pooling=false"
            );
            disk.Open();
            disk.Execute("UPDATE preferences SET value = CAST(value AS BLOB) WHERE key = $1", ProfileKey);
            return setup;
        });

        game.Started();
        Assert.Equal((900, 2), (Coins, DataMgr.GameCityId));
    }

    /// <summary>
    /// A repeated 9 and the levels 3 and 9999 are dropped, leaving 9, 10. City 4 moves country 1 to
    /// 2, and levels 9 and 10 move city 1 to 2. With no levels to go by, city -1 in country 2
    /// becomes 4. The last case already agrees, so it stays as it is and logs nothing.
    /// </summary>
    [Theory]
    [InlineData("1, 2, [9, 9, 3, 9999, 10]", "1, 2, [9, 10]")]
    [InlineData("1, 4, [25]", "2, 4, [25]")]
    [InlineData("1, 1, [9, 10]", "1, 2, [9, 10]")]
    [InlineData("1, 9999, [9]", "1, 2, [9]")]
    [InlineData("2, -1, []", "2, 4, []")]
    [InlineData("9, 40, [315]", "9, 40, [315]")]
    public void Country_city_and_finished_levels_are_made_to_agree(string stored, string mended)
    {
        // At most three parts, so the commas inside the list do not split it.
        var parts = stored.Split(", ", 3);
        using var game = With(
            ProfileKey,
            $$"""{"GameCountryId":{{parts[0]}},"GameCityId":{{parts[1]}},"CurrentCityLevelList":{{parts[2]}}}"""
        );

        var levels = string.Join(", ", DataMgr.CurrentCityLevelList);
        Assert.Equal(mended, $"{DataMgr.GameCountryId}, {DataMgr.GameCityId}, [{levels}]");
        Assert.Equal(stored == mended ? 0 : 1, game.TakeExceptions().Count);
    }

    // Where an earlier build kept it, which says so once, and in the profile.
    [Theory]
    [InlineData(3, false)]
    [InlineData(-1, false)]
    [InlineData(3, true)]
    [InlineData(-1, true)]
    public void A_stored_map_state_that_the_game_never_writes_opens_no_chest(int state, bool inProfile)
    {
        const string Key = "LocalData.LastLevelState";
        using var game = inProfile ? With(ProfileKey, new { LastLevelState = state }) : With(Key, state);
        if (!inProfile)
            Assert.Contains($"{Key} holds {state}", Assert.Single(game.TakeExceptions()));

        game.AtHome(15).OpenMap();
        game.Wait(3);

        Assert.Equal(("Porto", "REWARD 7/8"), (game.Text("CityName"), game.Text("Progress/Text")));
        Assert.DoesNotContain("Game/treasureboxunlock.wav", game.Sounds);
        Assert.Equal([nameof(ThemedPuzzleCityUI)], game.Windows);
        game.Restart();
        game.Started();
        // After another start both places hold the neutral state, so the bad value does not come
        // back.
        Assert.Equal((0, ThemedPuzzleLevelState.None), (Local.LastLevelState.Value, DataMgr.LastLevelState));
    }

    [Fact]
    public void Holes_and_debts_in_a_save_take_nothing_from_a_pending_reward()
    {
        // Only the 25 counts. The nulls and the -500 are skipped and the debt of 70 reads as zero,
        // so the player ends with 25 coins and not with -45.
        const string Pending = """[null,{"items":[null,{"itemType":10,"num":-500},{"itemType":10,"num":25}]}]""";
        using var game = GameDriver.Start(
            new()
            {
                Prefs =
                {
                    ["LocalData.ItemBagInit"] = 1,
                    ["LocalData.PendingRewards"] = Pending,
                    [ProfileKey] = """{"Coin":-70,"DailyLevelState":{"20270301":null}}""",
                },
            }
        );

        game.AtHome().TapWhenReady("CommonBtn/BtnPress");

        Assert.Equal((25, 0), (Coins, DailySystem.Instance.GetCompleteLevelsCount()));
    }

    [Fact]
    public void A_begun_level_whose_copy_names_a_missing_picture_goes_on_from_the_shipped_one()
    {
        using var game = GameDriver.Start().AtHome(2);
        game.EnterLevel(3);
        game.SolveWord();
        game.Pause();
        // Noted before the restart, since the board is built anew after it.
        var solved = game.Board.Words.First(word => word.IsComplete).Answer;
        const string Copy = "themedPuzzle_level1.0_3";
        // The stored copy now names pictures that do not exist, while its record of the solved
        // word is left alone.
        Preferences.SetString(Copy, Preferences.GetString(Copy).Replace("theme_", "gone_"));
        game.Restart();

        game.Started().EnterLevel(3);
        game.WaitUntilTyping();

        Assert.True(game.Word(solved).IsComplete);
        Assert.Contains("missing picture", Assert.Single(game.TakeExceptions()));
    }

    [Fact]
    public void A_save_file_with_a_bad_index_is_replaced_by_one_that_has_its_values_and_takes_writes()
    {
        const int PageSize = 4096;
        using var game = GameDriver.Start(new() { Boot = false, Prefs = { ["old"] = 1 } });
        game.Quit();
        var file = Path.Combine(game.DataFolder, "save.db");
        var bytes = File.ReadAllBytes(file);
        // Overwrites bytes 8192 to 12287, the third page, and leaves the two before it whole. The
        // game has quit first, so nothing else is writing the file.
        bytes.AsSpan(2 * PageSize, PageSize).Fill(200);
        File.WriteAllBytes(file, bytes);

        game.Restart();
        Preferences.SetInt("new", 2);
        // The second restart proves that the replacement file stored the new value, and the single
        // log line that it was not replaced again.
        game.Restart();

        Assert.Equal((1, 2), (Preferences.GetInt("old"), Preferences.GetInt("new")));
        Assert.Contains("save.db.damaged-1", Assert.Single(game.TakeExceptions()));
    }
}
