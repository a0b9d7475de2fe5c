namespace Quorvane.Playtest;

// Short cuts along the journey, for tests and pictures that are about something further on.
public sealed partial class GameDriver
{
    /// <summary>Opens the home screen of a player who has won that many levels, and has seen every guide and offer.</summary>
    public GameDriver AtHome(int levelsWon = 0)
    {
        if (Scene is null)
            Started();
        var sys = SystemManager.ThemedPuzzleSystem;
        var city = sys.GetCityConfigList()!.Last(city => city.StartLevel <= levelsWon + 1);
        DataMgr.GameCountryId = sys.CountryOf(city.ID)!.ID;
        DataMgr.GameCityId = city.ID;
        DataMgr.CurrentCityLevelList = [.. Enumerable.Range(city.StartLevel, levelsWon + 1 - city.StartLevel)];

        var (local, standing) = (DataMgr.localData, CityStanding.Of(city));
        local.MiddleChest.Value = standing.LevelFinished >= standing.LevelsFor(ChestToOpen.Chest1);
        local.DailySignRefreshed.Value = false;
        local.GetCBBDisableTime.Value = Clock.Now;
        foreach (var guide in typeof(LocalData).GetFields().Where(field => field.Name.StartsWith("Guide")))
            ((BoolPrefData)guide.GetValue(local)!).Value = true;
        Await(SceneMgr.ChangeScene<HomeScene>(LoadingType.None));
        return this;
    }

    /// <summary>Presses Play on the home screen, and waits until the map takes input.</summary>
    public GameDriver OpenMap()
    {
        TapWhenReady("PlayButton/BtnPress");
        WaitUntil(() => Sees(nameof(ThemedPuzzleCityUI)) && !LoadingUI.IsBlocking);
        return this;
    }
}
