namespace Quorvane.Game.Meta;

/// <summary>Moves on a profile whose city is finished but was never left, which would otherwise be a dead end.</summary>
public static class ProgressRepair
{
    public static void ProgressDataVerification()
    {
        var puzzles = SystemManager.ThemedPuzzleSystem;
        var standing = CityStanding.Of(puzzles.CurrentCity);
        var cityId = DataMgr.GameCityId;
        if (
            standing.City.ID != cityId
            || cityId == puzzles.GetLasCityId()
            || standing.LevelFinished < standing.LevelCount
        )
            return;

        ReportMgr.ProgressDataCorruption();
        DataMgr.CurrentCityLevelList.Clear();
        DataMgr.MiddleChestGiven = false;
        DataMgr.GameCityId = cityId + 1;
        if (puzzles.CountryOf(cityId + 1) is { } country)
            DataMgr.GameCountryId = country.ID;
    }
}
