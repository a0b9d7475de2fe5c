namespace Quorvane.Playtest;

// Short cuts along the journey, for tests and pictures that are about something further on.
public sealed partial class GameDriver
{
    /// <summary>Opens the home screen of a player who has won that many levels, and has seen every guide and offer.</summary>
    public GameDriver AtHome(int levelsWon = 0)
    {
        if (Scene is null)
            Started();
        var puzzles = SystemManager.ThemedPuzzleSystem;
        var city = puzzles.GetCityConfigList()!.Last(city => city.StartLevel <= levelsWon + 1);
        DataMgr.GameCountryId = puzzles.CountryOf(city.ID)!.ID;
        DataMgr.GameCityId = city.ID;
        DataMgr.CurrentCityLevelList = [.. Enumerable.Range(city.StartLevel, levelsWon + 1 - city.StartLevel)];

        var (local, standing) = (DataMgr.localData, CityStanding.Of(city));
        DataMgr.MiddleChestGiven = standing.LevelFinished >= standing.LevelsFor(ChestToOpen.Chest1);
        DataMgr.TakeSignGift(DataMgr.SignDays);
        DataMgr.SubsidyOffered = true;
        WithoutBeeOffer();
        foreach (var guide in typeof(LocalData).GetFields().Where(field => field.Name.StartsWith("Guide")))
            ((BoolPrefData)guide.GetValue(local)!).Value = true;
        Await(SceneMgr.ChangeScene<HomeScene>(LoadingType.None));
        return this;
    }

    /// <summary>Enters a level as a player who has won all before it, and waits until it takes letters.</summary>
    public GameDriver InLevel(int id)
    {
        AtHome(levelsWon: id - 1).EnterLevel(id);
        WaitUntilTyping();
        return this;
    }

    /// <summary>Switches off the offer of bees that comes before a level, as its tick box does.</summary>
    public GameDriver WithoutBeeOffer()
    {
        Enter();
        DataMgr.localData.GetCBBDisableTime.Value = Elapsed.Now;
        return this;
    }

    /// <summary>Starts a returning player's half hour of free bees.</summary>
    public void StartFreeBees()
    {
        Enter();
        DataMgr.localData.BackGiftState.Value = BackGiftDialog.Claimed;
        DataMgr.localData.GetBackGiftTime.Value = Elapsed.Now;
    }

    /// <summary>Collects the reward window's items, and waits until it has gone and input is free.</summary>
    public void ClaimReward()
    {
        TapWhenReady("CommonRewardDialog/Content/UI/Btn/CommonBtn/BtnPress");
        WaitUntil(() => !Windows.Contains(nameof(CommonRewardDialog)) && !LoadingUI.IsBlocking);
    }

    /// <summary>Presses Play on the home screen, and waits until the map takes input.</summary>
    public GameDriver OpenMap()
    {
        TapWhenReady("PlayButton/BtnPress");
        WaitUntil(() => Sees(nameof(ThemedPuzzleCityUI)) && !LoadingUI.IsBlocking);
        return this;
    }
}
