/*
 * Checks how the profile on a device and its copy in the cloud are compared, written and deleted.
 * A test picks the account through DataMgr.PlatformId, which names the document under "Users", and
 * then calls SaveAsync or the Sync helper. A save is refused until the two copies have been
 * compared, and a copy that differs waits in UnresolvedCloudCopy for the player's choice. The
 * DataVersion stamp tells whether both sides hold the same write.
 */
using static Quorvane.Game.Tests.Framework.FrameworkGame;

namespace Quorvane.Game.Tests.Framework;

public class CloudProfileTests
{
    /// <summary>
    /// The slashes, quotes and statement text have to pass through storage as a plain key, or the
    /// second device would not find the copy.
    /// </summary>
    const string Account = "../o'neill\"; DROP TABLE documents; --";

    [Fact]
    public void Two_devices_save_compare_and_delete_one_profile()
    {
        using var phone = Start();
        // No account is set yet, so there is nowhere to save to and the answer is false.
        Assert.False(phone.Await(DataMgr.SaveAsync()));
        DataMgr.PlatformId = Account;
        DataMgr.DailyLevelState["20270301"] = new() { levelState = 2 };
        DataMgr.LastWinDailyDate = new(2027, 3, 1, 23, 30, 0);
        ItemMgr.SetItemCount(EItemType.Coin, 77);
        // The first comparison finds no copy and uploads this one, which counts as a new user. The
        // second finds the same stamp.
        Assert.Equal((true, true, false), Sync(phone));
        Assert.Equal((true, false, true), Sync(phone));

        using var tablet = phone.SecondDevice();
        DataMgr.Init();
        DataMgr.PlatformId = Account;
        // The tablet's fresh profile has another stamp, so the copy is neither new nor the same,
        // and it is held as unresolved until the next line adopts it.
        Assert.Equal((true, false, false), Sync(tablet));
        DataMgr.OnlineData = DataMgr.UnresolvedCloudCopy!;
        Assert.Equal(77, Coins);
        // The time late in the evening would reveal a shift between time zones on the way through
        // the cloud.
        Assert.Equal(new DateTime(2027, 3, 1, 23, 30, 0), DataMgr.LastWinDailyDate);
        Assert.Equal(2, DataMgr.DailyLevelState["20270301"].levelState);

        Assert.True(tablet.Await(DataMgr.DeleteAsync()));
        Assert.Null(tablet.Await(DataMgr.GetOnlineDataFromServer()));
    }

    [Fact]
    public void Only_the_players_choice_overwrites_a_copy_that_differs_and_it_does_so_whole()
    {
        var theirs = new OnlineData
        {
            Coin = 900,
            DataVersion = 5,
            DailyLevelState = { ["20270301"] = new() },
        };
        using var game = Start(new() { Documents = { ["Users/ann"] = theirs } });
        DataMgr.PlatformId = "ann";
        DataMgr.SyncPlayerData(null);
        // The comparison has started but has no answer yet. A save is refused now, and again below
        // once the difference is known.
        Assert.False(game.Await(DataMgr.SaveAsync()));
        game.WaitUntil(() => DataMgr.UnresolvedCloudCopy is not null);
        Assert.False(game.Await(DataMgr.SaveAsync()));
        Assert.Equal(900, (int?)Cloud.Get("Users", "ann")?["Coin"]);

        Assert.True(game.Await(DataMgr.KeepDeviceCopyAsync(DataMgr.UnresolvedCloudCopy!)));

        var kept = game.Await(DataMgr.GetOnlineDataFromServer())!;
        // A merge would keep the day that only the cloud copy had. A count of 0 shows that the
        // copy was replaced whole.
        Assert.Equal((0, 0, DataMgr.DataVersion), (kept.Coin, kept.DailyLevelState.Count, kept.DataVersion));
        Assert.True(game.Await(DataMgr.SaveAsync()));
    }

    [Fact]
    public void Failures_are_reported_and_leave_the_stamp_alone()
    {
        using var game = Start(new() { Documents = { ["Users/ann"] = new { Coin = 5 } } });
        DataMgr.PlatformId = "ann";
        ServiceHealth.Set(Service.Cloud, ServiceState.Down);
        Assert.False(game.Await(DataMgr.DeleteAsync()));
        Assert.Throws<ServiceUnavailableException>(() => game.Await(DataMgr.SaveAsync()));
        Assert.Equal((false, false, false), Sync(game));

        ServiceHealth.Set(Service.Cloud, ServiceState.Up);
        // The cloud is back, but no comparison has succeeded, so the save is still refused and the
        // stamp stays 0.
        Assert.False(game.Await(DataMgr.SaveAsync()));
        Assert.Equal(0, DataMgr.DataVersion);
        Assert.NotEmpty(game.TakeExceptions());
    }

    [Fact]
    public void One_accounts_missing_copy_is_no_reason_to_overwrite_anothers()
    {
        using var game = Start(new() { Documents = { ["Users/bob"] = new OnlineData { Coin = 900 } } });
        DataMgr.PlatformId = "ann";
        DataMgr.SyncPlayerData(null);
        // The account changes while the question about ann is still open. Her answer, that no copy
        // exists, must not lead to an upload over bob's.
        DataMgr.PlatformId = "bob";
        game.Wait(1);

        Assert.Equal(900, (int?)Cloud.Get("Users", "bob")?["Coin"]);
    }

    [Fact]
    public void A_copy_stamped_by_an_earlier_build_is_still_seen_and_the_next_write_counts_on_from_it()
    {
        const long second = 1_800_000_000;
        using var game = Start(
            new()
            {
                Documents = { ["Users/ann"] = new { Coin = 5, DataVersion = second } },
                Prefs = { ["OnlineDataSaveKey"] = new { PlatformId = "ann", DataVersion = second } },
            }
        );
        Assert.Equal((true, false, true), Sync(game));
        Assert.True(game.Await(DataMgr.SaveAsync()));

        // The stamp goes up by one from the value found, so an old large stamp is not followed by
        // a smaller one.
        Assert.Equal(second + 1, (long?)Cloud.Get("Users", "ann")?["DataVersion"]);
        Assert.Equal((true, false, true), Sync(game));
    }

    /// <summary>
    /// A write leaves in the commit that stores its mark: a game killed before it sent nothing, and one killed after it
    /// knows the write for its own though its answer never came.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_write_goes_only_with_its_mark_and_is_then_the_devices_own(bool isStored)
    {
        using var game = Start();
        ItemMgr.SetItemCount(EItemType.Coin, 77);
        // Stores the coins by themselves first, so the kill below can lose only the write and its
        // mark.
        game.Tick();
        DataMgr.PlatformId = "ann";
        _ = DataMgr.SaveAsync();
        // This tick makes the commit that holds the mark and lets the write go. Without it the
        // kill loses both.
        if (isStored)
            game.Tick();
        game.KillAndRestart();

        Assert.Equal(isStored ? 77 : null, (int?)Cloud.Get("Users", "ann")?["Coin"]);
        DataMgr.PlatformId = "ann";
        // Without the mark the device starts again as a new user. With it the stamps agree, so no
        // conflict is raised over the device's own write.
        Assert.Equal((true, !isStored, isStored), Sync(game));
        Assert.Null(DataMgr.UnresolvedCloudCopy);
    }

    [Fact]
    public void A_level_finished_while_an_upload_is_on_its_way_follows_it()
    {
        using var game = Start();
        DataMgr.PlatformId = "ann";
        Assert.Equal((true, true, false), Sync(game));
        ItemMgr.SetItemCount(EItemType.Coin, 77);
        // The upload is not awaited, so the level below is added while it is under way. The wait
        // of two seconds then leaves time for a second upload to carry it.
        var upload = DataMgr.SaveAsync();
        DataMgr.CurrentCityLevelList.Add(1);
        DataMgr.Save();
        Assert.True(game.Await(upload));
        game.Wait(2);

        Assert.Equal([1], Cloud.Get("Users", "ann")?["CurrentCityLevelList"]?.Values<int>());
    }

    /// <summary>
    /// Turns the callback into a result: outcome stays null until the answer comes, and the wait
    /// keeps the game running meanwhile. The callback's fourth argument is ignored.
    /// </summary>
    static (bool Succ, bool NewUser, bool SameTime) Sync(GameDriver game)
    {
        (bool, bool, bool)? outcome = null;
        DataMgr.SyncPlayerData((succ, newUser, sameTime, _) => outcome = (succ, newUser, sameTime));
        game.WaitUntil(() => outcome is not null);
        return outcome!.Value;
    }
}
