namespace Quorvane.Game.Meta;

/// <summary>How far the player has come in one city, and what its page owes them for it.</summary>
/// <param name="CurrentCityId">The city that the player has reached.</param>
/// <param name="FinishedThere">The levels won in that city.</param>
public sealed record CityStanding(CityConfig City, int CurrentCityId, IReadOnlyList<int> FinishedThere)
{
    public static CityStanding Of(CityConfig city) =>
        new(city, SystemManager.ThemedPuzzleSystem.CurrentCity.ID, DataMgr.CurrentCityLevelList);

    public bool IsLocked => City.ID > CurrentCityId;
    public int LevelCount => City.EndLevel - City.StartLevel + 1;
    public int LevelFinished => Enumerable.Range(City.StartLevel, LevelCount).Count(IsFinished);

    public bool Holds(int levelId) => City.Holds(levelId);

    /// <summary>Only a win counts: the stored percentage ignores down words, so it can reach 100 before the end.</summary>
    public bool IsFinished(int levelId) => City.ID < CurrentCityId || (!IsLocked && FinishedThere.Contains(levelId));

    /// <summary>How many of the city's levels earn the chest.</summary>
    public int LevelsFor(ChestToOpen chest) =>
        City.Subsection.Split(';').Take(chest == ChestToOpen.Chest1 ? 1 : 2).Sum(int.Parse);

    /// <param name="lastWin">What the last win achieved, while the map has yet to celebrate it.</param>
    public ChestToOpen ChestDue(ThemedPuzzleLevelState lastWin, bool isMiddleChestGiven) =>
        lastWin switch
        {
            ThemedPuzzleLevelState.UnlockCity when City.ID == CurrentCityId - 1 => ChestToOpen.Chest2,
            ThemedPuzzleLevelState.UnlockContry or ThemedPuzzleLevelState.End => ChestToOpen.Chest2,
            _ when LevelFinished == LevelsFor(ChestToOpen.Chest1) && !isMiddleChestGiven => ChestToOpen.Chest1,
            _ => ChestToOpen.None,
        };

    public bool IsJustUnlocked(ThemedPuzzleLevelState lastWin) =>
        lastWin == ThemedPuzzleLevelState.UnlockCity && City.ID == CurrentCityId;
}
