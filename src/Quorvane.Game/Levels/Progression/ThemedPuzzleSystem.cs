namespace Quorvane.Game.Levels;

/// <summary>
/// Knows where the player stands on the journey through countries, cities and levels, which level is being played, and
/// what has been saved of each.
/// </summary>
public sealed partial class ThemedPuzzleSystem
{
    List<CityConfig>? cityConfigList;
    List<CountryConfig>? curCountryData;

    public ThemedPuzzleSystem() => Init();

    /// <summary>The region whose levels and tables are used.</summary>
    public static string CountryName => PlatformUtil.ContentRegion;

    public ThemePuzzleRemoteDataFetcher dataFetcher { get; } = ThemePuzzleRemoteDataFetcher.DefaultInstance;

    /// <summary>The level being entered or played: its number, or for a daily level its date.</summary>
    public int currentLevelID { get; set; }

    public GameMode CurGameMode { get; set; }
    public bool IsDaily => CurGameMode == GameMode.Daily;

    /// <summary>The copy of the level being entered or played, if it has one yet.</summary>
    public ThemedPuzzleLevel? CurrentLevel => GetPlayingPuzzleLevel(currentLevelID);

    public ThemedPuzzleLevelState themedPuzzleLevelState { get; private set; }

    /// <summary>The main level just won, until the map has celebrated it.</summary>
    public int justCompleteLevelID { get; set; }

    /// <summary>The daily level just won, until the calendar has celebrated it.</summary>
    public int justCompleteDailyLevelID { get; set; }

    public int currentLevelProgressBeforePlay { get; set; }

    /// <summary>The time that the result screen shows for a replay.</summary>
    public float totalUsedSeconds { get; set; }

    /// <summary>Which welcome the home screen owes: 0 none, 1 a new cloud player's, 2 a returning player's.</summary>
    public int loginState { get; set; }

    /// <summary>A daily win has raised the streak, and the streak badge has yet to show it.</summary>
    public bool AddStreak { get; set; }

    /// <summary>What the windows after a level call it: "LEVEL 57", or a daily level's date.</summary>
    public string LevelTitle => IsDaily ? DailyCalendar.DayTitle(currentLevelID) : $"LEVEL {currentLevelID}";

    /// <summary>The profile's city, or the nearest in the table: a cloud copy may come from a version with more.</summary>
    public CityConfig CurrentCity => Nearest(GetCityConfigList()!, DataMgr.GameCityId, static city => city.ID);

    public CountryConfig CurrentCountry =>
        Nearest(GetCountryConfigList()!, DataMgr.GameCountryId, static country => country.ID);

    void Init()
    {
        GetFlyHintConfig();
        GetCountryConfigList();
        GetClassicFlyLetterConfigs();
        MendPosition();
        EventDispatcher.AddEventListener(GlobalEvents.OnCityIdChanged, OnCityIdChanged);
    }

    public void Close() => EventDispatcher.RemoveEventListener(GlobalEvents.OnCityIdChanged, OnCityIdChanged);

    public List<CityConfig>? GetCityConfigList() => cityConfigList ??= ConfigMgr.GetAllOrNull<CityConfig>();

    public List<CountryConfig>? GetCountryConfigList() => curCountryData ??= ConfigMgr.GetAllOrNull<CountryConfig>();

    public CountryConfig? CountryOf(int cityId) =>
        GetCountryConfigList()?.Find(country => country.StartCity <= cityId && cityId <= country.EndCity);

    /// <summary>The first row nearest to the id. The home screen asks every second, so it is a loop that allocates nothing.</summary>
    static T Nearest<T>(List<T> rows, int id, Func<T, int> idOf)
    {
        var nearest = rows[0];
        foreach (var row in rows)
            if (Math.Abs((long)idOf(row) - id) < Math.Abs((long)idOf(nearest) - id))
                nearest = row;
        return nearest;
    }

    public int GetCompleteLevelsCount() => DataMgr.CurrentCityLevelList.Count + CurrentCity.StartLevel - 1;

    public int GetCompleteMaxLevelId()
    {
        var finished = DataMgr.CurrentCityLevelList;
        finished.Sort();
        return finished.Count > 0 ? finished[^1] : CurrentCity.StartLevel - 1;
    }

    /// <summary>The id of the last city of the last country.</summary>
    public int GetLasCityId()
    {
        var countries = GetCountryConfigList()!;
        countries.Sort((a, b) => a.ID.CompareTo(b.ID));
        return countries[^1].EndCity;
    }

    /// <summary>Records the win of the current main level, and moves on when that finishes the city.</summary>
    public void UpdateCurCountryAndCityLevelInfo()
    {
        if (!DataMgr.CurrentCityLevelList.Contains(currentLevelID))
        {
            DataMgr.CurrentCityLevelList.Add(currentLevelID);
            DataMgr.Save();
        }
        if (DataMgr.BeeOfferUsed.Remove(currentLevelID))
            DataMgr.Save();

        var city = CurrentCity;
        if (DataMgr.CurrentCityLevelList.Count != city.EndLevel - city.StartLevel + 1)
            return;

        if (CurrentCountry.EndCity != city.ID)
            OpenNextCity();
        else if (GetLasCityId() != city.ID)
            OpenNextCountry();
        else
        {
            themedPuzzleLevelState = ThemedPuzzleLevelState.End;
            return;
        }
        DataMgr.OnlineData.LastLevelState = themedPuzzleLevelState;
        DataMgr.CurrentCityLevelList.Clear();
        DataMgr.Save();
    }

    public void OnCityIdChanged()
    {
        dataFetcher.StartFetchLevelDataByCityIDAsync(DataMgr.GameCityId);
        RemoveAllThemedPuzzleLevelProgressData();
        themedPuzzleLevelCache.Clear();
    }

    void OpenNextCity()
    {
        ReportMgr.CityComplete(DataMgr.GameCityId);
        DataMgr.GameCityId++;
        themedPuzzleLevelState = ThemedPuzzleLevelState.UnlockCity;
    }

    void OpenNextCountry()
    {
        DataMgr.GameCountryId++;
        themedPuzzleLevelState = ThemedPuzzleLevelState.UnlockContry;
        DataMgr.GameCityId = CurrentCountry.StartCity;
    }
}
