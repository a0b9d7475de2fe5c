/*
 * Checks that preferences reach the SQLite save file, survive a restart and cope with a save that
 * fails or is damaged. Changes are held until a commit, which comes with a tick, a pause or an
 * orderly end. KillAndRestart ends the run without that last commit and starts another on the same
 * folder, so what is read afterwards is what was really stored.
 */
using Microsoft.Data.Sqlite;

namespace Quorvane.Engine.Tests;

public class PreferencesTests : EngineTest
{
    string SaveFile => Folder["data/save.db"];

    [Fact]
    public void Values_keep_their_kind_across_a_restart()
    {
        Preferences.SetInt("int", int.MinValue);
        // A whole float and a text of digits would come back as another kind if only the look of
        // the value were stored.
        Preferences.SetFloat("whole float", 2);
        Preferences.SetFloat("nan", float.NaN);
        Preferences.SetString("digits", "007");
        Preferences.SetString("'; DROP TABLE preferences; --", "naïve 🐝");
        Preferences.SetInt("deleted", 1);
        Tick();
        // The key was stored by the tick before, so this delete has to remove a row from the file
        // and not just a pending change.
        Preferences.DeleteKey("deleted");
        Tick();
        var before = Preferences.All.ToDictionary();

        KillAndRestart();

        Assert.Equal(5, before.Count);
        Assert.Equal(before, Preferences.All);
        // A value of the wrong kind yields the caller's default, or 0 without one, and the two
        // reads together log a single message.
        Assert.Equal(-1, Preferences.GetInt("digits", -1));
        Assert.Equal(0, Preferences.GetInt("digits"));
        Assert.Contains("digits is a text, not a whole number", Assert.Single(Host.TakeExceptions()));
    }

    [Fact]
    public void A_value_too_long_for_a_start_to_read_keeps_what_was_stored_and_the_rest_of_the_frame_is_stored()
    {
        var told = 0;
        Preferences.WhenFailing(() => told++);
        Preferences.SetString("profile", "kept");
        Tick();

        Preferences.SetString("profile", new string('é', 3_000_000));
        Preferences.SetInt("coins", 5);
        Tick();
        // A second refusal in a later frame is neither told nor logged again, and the coins set
        // beside the first refused value are still stored.
        Preferences.SetString("profile", new string('é', 3_000_001));
        Tick();
        Assert.Equal(1, told);
        KillAndRestart();

        Assert.Equal(("kept", 5), (Preferences.GetString("profile"), Preferences.GetInt("coins")));
        Assert.Contains("profile would be longer", Assert.Single(Host.TakeExceptions()));
    }

    [Theory]
    [InlineData("kill", 0)]
    [InlineData("pause", 1)]
    [InlineData("quit", 1)]
    public void An_unfinished_frame_is_stored_only_by_an_orderly_end(string end, int stored)
    {
        Preferences.SetInt("coins", 1);
        if (end == "pause")
            Running.Pause();
        if (end == "quit")
            Running.End();

        KillAndRestart();

        Assert.Equal(stored, Preferences.GetInt("coins"));
    }

    [Fact]
    public void What_is_written_just_before_a_commit_is_stored_with_it_and_written_once()
    {
        var writes = 0;
        // Two ticks pass but the callback runs for one commit only; its write joins that same
        // commit.
        Preferences.BeforeCommit(() => Preferences.SetInt("board", ++writes));
        Tick();
        Tick();

        KillAndRestart();

        Assert.Equal((1, 1), (writes, Preferences.GetInt("board")));
    }

    [Fact]
    public void A_failed_commit_keeps_the_last_good_save_whole_and_is_tried_again()
    {
        Preferences.SetInt("pending", 1);
        Tick();
        // Without pooling, disposing the connection really closes the file instead of keeping it
        // open for reuse.
        using var disk = new SqliteConnection($"Data Source={SaveFile};Pooling=false");
        disk.Open();
        // FAIL stops the statement but does not roll back what the transaction did before it. The
        // delete of "pending" must therefore be undone by the commit's own handling, which the
        // query below checks by finding that key still there.
        disk.Execute(
            "CREATE TRIGGER no_room BEFORE INSERT ON preferences WHEN new.key = 'coins' BEGIN SELECT RAISE(FAIL, 'full'); END"
        );

        Preferences.DeleteKey("pending");
        Preferences.SetInt("coins", 100);
        var told = 0;
        Preferences.WhenStored(() => told++);
        Wait(1);

        Assert.Contains("save.db", Assert.Single(Host.TakeExceptions()));
        using (var keys = disk.Command("SELECT group_concat(key) FROM preferences"))
            Assert.Equal("pending", keys.ExecuteScalar());
        Assert.Equal(0, told);

        disk.Execute("DROP TRIGGER no_room");
        // Leaves time for another attempt; WhenStored reports only once the commit has succeeded.
        Wait(2);
        Assert.Equal(1, told);
        KillAndRestart();

        Assert.Equal([new("coins", 100)], Preferences.All.ToList());
    }

    /// <summary>
    /// The number of leading bytes left as they were. With 0 the file is not recognisable as a
    /// database, while larger values leave a valid beginning with the damage further in.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    [InlineData(4096)]
    public void A_damaged_save_is_moved_aside_and_never_overwritten(int intactBytes)
    {
        // The second round shows that a new damaged file gets its own number and does not replace
        // the first.
        for (var time = 1; time <= 2; time++)
        {
            Preferences.SetInt("coins", 5);
            Tick();
            byte[] damaged = [];

            KillAndRestart(() =>
            {
                damaged = File.ReadAllBytes(SaveFile);
                damaged.AsSpan(intactBytes).Fill(0x55);
                File.WriteAllBytes(SaveFile, damaged);
            });

            Assert.Empty(Preferences.All);
            Assert.Equal(damaged, File.ReadAllBytes($"{SaveFile}.damaged-{time}"));
            Assert.Single(Host.TakeExceptions());
        }
    }

    [Fact]
    public void Nothing_is_written_back_after_a_sealed_wipe()
    {
        Preferences.SetInt("coins", 5);
        Tick();
        Preferences.DeleteAll();
        // The wipe has had no tick yet must reach the file, while the later set must not, even
        // though End would otherwise store it.
        Preferences.Seal();
        Preferences.SetInt("coins", 6);
        Running.End();

        KillAndRestart();

        Assert.Empty(Preferences.All);
    }
}
