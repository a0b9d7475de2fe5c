namespace Quorvane.Game.Levels;

// Following a profile that has jumped to another place on the journey, or whose place does not add up.
public sealed partial class ThemedPuzzleSystem
{
    public bool IsInCurrentCity(int levelId) => CurrentCity.Holds(levelId);

    /// <summary>
    /// Makes the device's own record of the journey what it would be had the profile's position been reached here.
    /// Boards left from another position would win levels by themselves. The chests given and owed go with the profile.
    /// </summary>
    public void AlignWithProfile()
    {
        MendPosition();
        var finished = DataMgr.CurrentCityLevelList;
        foreach (var city in GetCityConfigList()!)
            for (var id = city.StartLevel; id <= city.EndLevel; id++)
                ResetLevel(id, isFinished: city.ID < DataMgr.GameCityId || finished.Contains(id));

        themedPuzzleLevelState = ThemedPuzzleLevelState.None;
        justCompleteLevelID = 0;
    }

    /// <summary>
    /// Makes the profile's country, city and finished levels agree. A stray or repeated level would end the city too
    /// early, and a wrong country would send the player back through cities that are done.
    /// </summary>
    void MendPosition()
    {
        if (GetCityConfigList() is not { } cities)
            return;
        var (profile, finished) = (DataMgr.OnlineData, DataMgr.CurrentCityLevelList);
        var named = cities.Find(city => city.ID == profile.GameCityId);
        var played = cities.Find(city => finished.Count > 0 && finished.TrueForAll(city.Holds));
        var reached = played is not null && played.ID > (named?.ID ?? 0) ? played : named;
        // A city beyond the last belongs to a newer version, which must find the profile as it left it.
        if (reached is null && profile.GameCityId > cities[^1].ID)
            return;
        reached ??= cities.Find(city => city.ID == CurrentCountry.StartCity) ?? cities[0];

        var country = CountryOf(reached.ID)?.ID ?? profile.GameCountryId;
        List<int> levels = [.. finished.Where(reached.Holds).Distinct()];
        if (reached == named && country == profile.GameCountryId && levels.Count == finished.Count)
            return;
        var stored =
            $"country {profile.GameCountryId}, city {profile.GameCityId}, levels [{string.Join(", ", finished)}]";
        Logger.LogException(
            new InvalidDataException($"The profile's position ({stored}) is damaged. Going on in city {reached.ID}.")
        );
        (profile.GameCountryId, profile.GameCityId, profile.CurrentCityLevelList) = (country, reached.ID, levels);
        DataMgr.Save();
    }

    void ResetLevel(int levelId, bool isFinished)
    {
        RemoveThemedPuzzleLevelProgressData(levelId);
        themedPuzzleLevelCache.Remove(levelId);
        PrefUtil.DeleteKey(CopyKey(levelId));
        levelProgressDic.Remove(levelId);
        if (isFinished)
            PrefUtil.SetInt(PercentKey(levelId), 100);
        else
            PrefUtil.DeleteKey(PercentKey(levelId));
    }
}
