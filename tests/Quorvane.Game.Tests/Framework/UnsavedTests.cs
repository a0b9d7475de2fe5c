/*
 * Makes the save unwritable in three ways: read-only from the start, refusing one key during play,
 * and locked by another connection. At the start this must end in a refusal; in play the game goes
 * on, shows Main.SavingFails and tries again until the write succeeds. The tests set a coin count
 * while writing is blocked and read it after a restart to prove that nothing was lost.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Quorvane.Game.Tests.Framework;

/// <summary>A save that the game can read and not write, from the start or from some moment of play.</summary>
public class UnsavedTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_opens_for_reading_alone_refuses_the_start_in_a_line_that_names_it(bool isShmFolder)
    {
        using var game = GameDriver.Start().AtHome(3);
        var save = Path.Combine(game.DataFolder, "save.db");
        try
        {
            var refusal = Assert.Throws<StartupException>(() =>
                game.Restart(change: setup =>
                {
                    // A folder where SQLite keeps its shared-memory file bars it from opening the
                    // save for writing, though save.db itself is unchanged.
                    if (isShmFolder)
                        Directory.CreateDirectory(save + "-shm");
                    else
                        Lock(save, true);
                    return setup;
                })
            );

            Assert.Equal($"{save} cannot be written: SQLite may only read it.", refusal.Message);
        }
        finally
        {
            // Runs before the game is disposed, since a file marked unchangeable could not be
            // deleted either.
            Lock(save, false);
        }
    }

    [Fact]
    public void A_save_that_starts_failing_in_play_is_told_once_and_again_once_it_fails_anew()
    {
        using var game = GameDriver.Start().AtHome(3);
        var told = 0;
        var shown = false;
        game.Ticked += () =>
        {
            // Counts only the frames where the message appears after one without it, so a message
            // that stays up counts once.
            told += !shown && game.Texts.Contains(Main.SavingFails) ? 1 : 0;
            shown = game.Texts.Contains(Main.SavingFails);
        };

        using (new RefusedWrite(game, "OnlineDataSaveKey"))
        {
            ItemMgr.SetItemCount(EItemType.Coin, 78);
            // Long enough for several failed tries, which must not tell the player again.
            game.Wait(20);
            Assert.Equal(1, told);
            Assert.NotEmpty(game.TakeExceptions());
        }
        // Gives the game time to save successfully, so that the next failure counts as a new one.
        game.Wait(5);
        Assert.Equal(1, told);

        using (new RefusedWrite(game, "OnlineDataSaveKey"))
        {
            ItemMgr.SetItemCount(EItemType.Coin, 79);
            game.Wait(5);
            Assert.Equal(2, told);
            game.TakeExceptions();
        }
        game.Restart();
        game.Started();
        // The 79 was set while writes were refused, so it can only have been stored after the
        // refusal ended.
        Assert.Equal(79, Coins);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void A_save_that_another_program_holds_is_waited_for_on_later_frames_and_told_once_held_long(
        double seconds,
        bool isTold
    )
    {
        using var game = GameDriver.Start().AtHome(3);
        using var other = new SqliteConnection($"Data Source={Path.Combine(game.DataFolder, "save.db")};Pooling=false");
        other.Open();
        // A transaction that is not deferred takes the write lock at once, so the game's writes
        // are blocked although this one changes nothing.
        using (var holding = other.BeginTransaction(deferred: false))
        {
            ItemMgr.SetItemCount(EItemType.Coin, 78);
            game.Wait(seconds);
            // One second of waiting passes unmentioned, while three are enough for the message.
            Assert.Equal(isTold, game.Texts.Contains(Main.SavingFails));
            holding.Rollback();
        }
        // A save that failed is tried again a little later.
        game.Wait(isTold ? 2 : 0.1);

        Assert.Equal(isTold, game.TakeExceptions().Any(line => line.Contains("save.db")));
        // Killing gives the game no orderly close in which to store, so the coins must already be
        // in the file.
        game.KillAndRestart();
        game.Started();
        Assert.Equal(78, Coins);
    }

    /// <summary>Makes the file one that only the system may change, or undoes that; for the system itself too.</summary>
    static void Lock(string file, bool locked)
    {
        // A privileged process ignores the read-only mark, so there the file gets the immutable
        // attribute, which binds even root.
        if (Environment.IsPrivilegedProcess)
            Process.Start("chattr", [locked ? "+i" : "-i", file]).WaitForExit();
        else
            File.SetAttributes(file, locked ? FileAttributes.ReadOnly : FileAttributes.Normal);
    }
}
