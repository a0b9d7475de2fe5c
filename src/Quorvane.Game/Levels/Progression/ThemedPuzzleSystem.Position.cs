namespace Quorvane.Game.Levels;

// Following a profile that has jumped to another place on the journey.
public sealed partial class ThemedPuzzleSystem
{
    public bool IsInCurrentCity(int levelId) => CurrentCity.StartLevel <= levelId && levelId <= CurrentCity.EndLevel;

    /// <summary>
    /// Makes the device's own record of the journey what it would be had the profile's position been reached here.
    /// Boards and chests left from another position would win levels by themselves, or be paid twice.
    /// </summary>
    public void AlignWithProfile()
    {
        var finished = DataMgr.CurrentCityLevelList;
        foreach (var city in GetCityConfigList()!)
            for (var id = city.StartLevel; id <= city.EndLevel; id++)
                ResetLevel(id, isFinished: city.ID < DataMgr.GameCityId || finished.Contains(id));

        var firstChestAfter = CityStanding.Of(CurrentCity).LevelsFor(ChestToOpen.Chest1);
        DataMgr.localData.MiddleChest.Value = finished.Count >= firstChestAfter;
        themedPuzzleLevelState = ThemedPuzzleLevelState.None;
        DataMgr.localData.LastLevelState.Value = (int)themedPuzzleLevelState;
        justCompleteLevelID = 0;
    }

    void ResetLevel(int levelId, bool isFinished)
    {
        RemoveThemedPuzzleLevelProgressData(levelId);
        themedPuzzleLevelCache.Remove(levelId);
        Preferences.DeleteKey(CopyKey(levelId));
        levelProgressDic.Remove(levelId);
        if (isFinished)
            Preferences.SetInt(PercentKey(levelId), 100);
        else
            Preferences.DeleteKey(PercentKey(levelId));
    }
}
