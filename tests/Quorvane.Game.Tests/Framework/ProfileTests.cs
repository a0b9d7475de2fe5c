/*
 * Follows the player's profile through restarts, pauses, damage, a wipe and missing device ids.
 * Tests that need the whole start-up use GameDriver and wait for HasProfile, since the profile is
 * loaded over several frames; the others use FrameworkGame and touch DataMgr directly. The profile
 * is stored as JSON under OnlineDataSaveKey, which some tests seed or overwrite to steer the next
 * start.
 */
namespace Quorvane.Game.Tests.Framework;

public class ProfileTests
{
    [Fact]
    public void Later_starts_keep_the_player_and_count_sessions_and_days()
    {
        using var game = GameDriver.Start();
        game.WaitUntil(() => DataMgr.HasProfile && DataMgr.SignTimes == 1);
        var (user, firstOpen) = (DataMgr.UserId, PrefUtil.GetDate("LocalData.FirstOpenTime"));

        game.Restart();
        game.WaitUntil(() => DataMgr.HasProfile && DataMgr.SignTimes == 2);
        Assert.Equal((user, firstOpen, 1), (DataMgr.UserId, Local.FirstOpenTime.Value, DataMgr.SignDays));
        Assert.True(Guid.TryParse(user, out _));
        Assert.Equal([Const.Version], DataMgr.AppVersionQueue);

        var newDays = 0;
        EventDispatcher.AddEventListener(GlobalEvents.OnDayChange, () => newDays++);
        // Coming back a day later counts as a third session on a second day, and the day change is
        // announced once.
        game.Pause();
        game.Skip(TimeSpan.FromDays(1));
        game.Resume();
        Assert.Equal((3, 2, 1), (DataMgr.SignTimes, DataMgr.SignDays, newDays));
    }

    [Fact]
    public void Pausing_stores_what_was_waiting_and_closing_while_loading_stores_nothing()
    {
        using var game = GameDriver.Start();
        game.WaitUntil(() => DataMgr.HasProfile && DataMgr.SignTimes == 1);
        var coins = Coins;
        // With save: false the three coins wait in memory, so only the pause can have stored them
        // before the kill.
        ItemMgr.AddItem(EItemType.Coin, 3, ItemSource.BeeCoin, save: false);
        game.Pause();
        game.KillAndRestart();
        // The profile is not loaded yet, so the next restart closes a game that has nothing of the
        // player's. If closing stored its state anyway, the coins would be lost.
        Assert.False(DataMgr.HasProfile);
        game.Restart();

        game.WaitUntil(() => DataMgr.HasProfile);
        Assert.Equal(coins + 3, Coins);
    }

    [Theory]
    [InlineData("""{"Coin":""")]
    [InlineData("null")]
    public void An_unreadable_profile_is_kept_aside_and_a_new_one_started(string stored)
    {
        using var game = FrameworkGame.Start(new() { Prefs = { ["OnlineDataSaveKey"] = stored } });

        Assert.Single(game.TakeExceptions());
        Assert.Equal(stored, PrefUtil.GetString("OnlineDataSaveKey.Backup"));
        Assert.Equal(1, DataMgr.GameCityId);

        // The pause stores what was waiting before the second damaged text goes in. That text must
        // go to Backup2, because Backup still holds the first and is not overwritten.
        game.Pause();
        PrefUtil.SetString("OnlineDataSaveKey", "again");
        game.Restart();
        Assert.Single(game.TakeExceptions());
        Assert.Equal(stored, PrefUtil.GetString("OnlineDataSaveKey.Backup"));
        Assert.Equal("again", PrefUtil.GetString("OnlineDataSaveKey.Backup2"));
    }

    [Fact]
    public void A_profile_with_null_collections_still_plays()
    {
        const string stored = """{"Bee":7,"AppVersionQueue":null,"CurrentCityLevelList":null}""";
        using var game = GameDriver.Start(new() { Prefs = { ["OnlineDataSaveKey"] = stored } }).Started();

        Assert.Empty(DataMgr.CurrentCityLevelList);
        // A lower bound is enough, since the start may add bees to the stored 7.
        Assert.InRange(Owned(EItemType.Bee), 7, int.MaxValue);
    }

    [Fact]
    public void Only_another_city_is_announced()
    {
        using var game = FrameworkGame.Start();
        List<int> cities = [];
        EventDispatcher.AddEventListener(GlobalEvents.OnCityIdChanged, () => cities.Add(DataMgr.GameCityId));

        // A new profile is already in city 1, so this is silent. Replacing the whole profile
        // follows the same rule: city 2 over 2 is silent, and 5 is announced.
        DataMgr.GameCityId = 1;
        DataMgr.GameCityId = 2;
        DataMgr.OnlineData = new() { GameCityId = 2 };
        DataMgr.OnlineData = new() { GameCityId = 5 };

        Assert.Equal([2, 5], cities);
    }

    [Fact]
    public void Nothing_of_the_old_player_is_stored_after_a_wipe()
    {
        using var game = FrameworkGame.Start();
        // This reference outlives the wipe. Its Save is called by hand afterwards, and by the
        // listener if the wipe changes the city from 3 back to 1, and neither call may bring the
        // old value back.
        var old = Local.CBBeeUsed;
        old.Value[4] = true;
        DataMgr.GameCityId = 3;
        EventDispatcher.AddEventListener(GlobalEvents.OnCityIdChanged, old.Save);

        DataMgr.Wipe();
        old.Save();
        game.Restart();

        Assert.Empty(Local.CBBeeUsed.Value);
        Assert.Equal(1, DataMgr.GameCityId);
    }

    [Theory]
    [InlineData(ServiceState.Down)]
    [InlineData(ServiceState.Stalled)]
    public void Start_up_goes_on_without_device_ids_and_takes_them_when_they_come(ServiceState state)
    {
        using var game = FrameworkGame.Start(new() { Arrange = () => ServiceHealth.Set(Service.Ids, state) });
        var started = false;
        PlatformUtil.Init(() => started = true);
        game.WaitUntil(() => started);
        // Start-up has finished with an empty id. Once the service is up, reading the property
        // again gives a real one, with no second Init.
        Assert.Equal("", PlatformUtil.UserID);

        ServiceHealth.Set(Service.Ids, ServiceState.Up);
        Assert.True(Guid.TryParse(PlatformUtil.UserID, out _));
    }
}
