namespace Quorvane.Game.Tests.Framework;

public class ProfileTests
{
    [Fact]
    public void LaterStartsKeepThePlayerAndCountSessionsAndDays()
    {
        using var game = GameDriver.Start();
        game.WaitUntil(() => DataMgr.HasProfile && DataMgr.SignTimes == 1);
        var (user, firstOpen) = (DataMgr.UserId, PrefUtil.GetDate("LocalData.FirstOpenTime"));

        game.Restart();
        game.WaitUntil(() => DataMgr.HasProfile && DataMgr.SignTimes == 2);
        Assert.Equal((user, firstOpen, 1), (DataMgr.UserId, DataMgr.localData.FirstOpenTime.Value, DataMgr.SignDays));
        Assert.True(Guid.TryParse(user, out _));
        Assert.Equal([Const.Version], DataMgr.AppVersionQueue);

        var newDays = 0;
        EventDispatcher.AddEventListener(GlobalEvents.OnDayChange, () => newDays++);
        game.Pause();
        game.Skip(TimeSpan.FromDays(1));
        game.Resume();
        Assert.Equal((3, 2, 1), (DataMgr.SignTimes, DataMgr.SignDays, newDays));
    }

    [Fact]
    public void PausingStoresWhatWasWaitingAndClosingWhileLoadingStoresNothing()
    {
        using var game = GameDriver.Start();
        game.WaitUntil(() => DataMgr.HasProfile && DataMgr.SignTimes == 1);
        var coins = ItemMgr.GetItemCountByType(EItemType.Coin);
        ItemMgr.AddItem(EItemType.Coin, 3, ItemSource.BeeCoin, save: false);
        game.Pause();
        game.KillAndRestart();
        Assert.False(DataMgr.HasProfile);
        game.Restart();

        game.WaitUntil(() => DataMgr.HasProfile);
        Assert.Equal(coins + 3, ItemMgr.GetItemCountByType(EItemType.Coin));
    }

    [Theory]
    [InlineData("""{"Coin":""")]
    [InlineData("null")]
    public void AnUnreadableProfileIsKeptAsideAndANewOneStarted(string stored)
    {
        using var game = FrameworkGame.Start(new() { Prefs = { ["OnlineDataSaveKey"] = stored } });

        Assert.Single(game.TakeExceptions());
        Assert.Equal(stored, PrefUtil.GetString("OnlineDataSaveKey.Backup"));
        Assert.Equal(1, DataMgr.GameCityId);

        game.Pause();
        PrefUtil.SetString("OnlineDataSaveKey", "again");
        game.Restart();
        Assert.Single(game.TakeExceptions());
        Assert.Equal(stored, PrefUtil.GetString("OnlineDataSaveKey.Backup"));
        Assert.Equal("again", PrefUtil.GetString("OnlineDataSaveKey.Backup2"));
    }

    [Fact]
    public void AProfileWithNullCollectionsStillPlays()
    {
        const string stored = """{"Bee":7,"AppVersionQueue":null,"CurrentCityLevelList":null}""";
        using var game = GameDriver.Start(new() { Prefs = { ["OnlineDataSaveKey"] = stored } }).Started();

        Assert.Empty(DataMgr.CurrentCityLevelList);
        Assert.InRange(ItemMgr.GetItemCountByType(EItemType.Bee), 7, int.MaxValue);
    }

    [Fact]
    public void OnlyAnotherCityIsAnnounced()
    {
        using var game = FrameworkGame.Start();
        List<int> cities = [];
        EventDispatcher.AddEventListener(GlobalEvents.OnCityIdChanged, () => cities.Add(DataMgr.GameCityId));

        DataMgr.GameCityId = 1;
        DataMgr.GameCityId = 2;
        DataMgr.OnlineData = new() { GameCityId = 2 };
        DataMgr.OnlineData = new() { GameCityId = 5 };

        Assert.Equal([2, 5], cities);
    }

    [Fact]
    public void NothingOfTheOldPlayerIsStoredAfterAWipe()
    {
        using var game = FrameworkGame.Start();
        var old = DataMgr.localData.CBBeeUsed;
        old.Value[4] = true;
        DataMgr.GameCityId = 3;
        EventDispatcher.AddEventListener(GlobalEvents.OnCityIdChanged, old.Save);

        DataMgr.Wipe();
        old.Save();
        game.Restart();

        Assert.Empty(DataMgr.localData.CBBeeUsed.Value);
        Assert.Equal(1, DataMgr.GameCityId);
    }

    [Theory]
    [InlineData(ServiceState.Down)]
    [InlineData(ServiceState.Stalled)]
    public void StartUpGoesOnWithoutDeviceIdsAndTakesThemWhenTheyCome(ServiceState state)
    {
        using var game = FrameworkGame.Start(new() { Arrange = () => ServiceHealth.Set(Service.Ids, state) });
        var started = false;
        PlatformUtil.Init(() => started = true);
        game.WaitUntil(() => started);
        Assert.Equal("", PlatformUtil.UserID);

        ServiceHealth.Set(Service.Ids, ServiceState.Up);
        Assert.True(Guid.TryParse(PlatformUtil.UserID, out _));
    }
}
