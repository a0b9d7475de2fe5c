/*
 * Checks what winning a level does to the player's place in the journey and to stored records.
 * Cities hold eight levels each, numbered on without a gap, so finishing the eighth opens the next
 * city, the next country or the end. The place is read after a kill and restart, so it must have
 * been stored by the win.
 */
namespace Quorvane.Game.Tests.Levels;

public class ProgressionTests
{
    [Theory]
    [InlineData(1, 2, 9, 3, 1, 2, ThemedPuzzleLevelState.None, 12)]
    [InlineData(1, 2, 9, 7, 1, 3, ThemedPuzzleLevelState.UnlockCity, 16)]
    [InlineData(1, 3, 17, 7, 2, 4, ThemedPuzzleLevelState.UnlockContry, 24)]
    [InlineData(6, 16, 121, 7, 6, 16, ThemedPuzzleLevelState.End, 128)]
    public void Winning_a_citys_last_open_level_moves_the_journey_on(
        int country,
        int city,
        int level,
        int othersFinished,
        int nextCountry,
        int nextCity,
        ThemedPuzzleLevelState state,
        int finishedInAll
    )
    {
        using var game = SmallLevel.Start(SmallLevel.Make(level));
        (DataMgr.GameCountryId, DataMgr.GameCityId) = (country, city);
        // These levels count as won beforehand. For level 9 with 7 others they are 10 to 16, so
        // the win completes city 2 and makes 8 + 8 = 16 in all; with 3 others only 12 are finished
        // and the city stays.
        DataMgr.CurrentCityLevelList.AddRange(Enumerable.Range(level + 1, othersFinished));
        game.Open(level);
        game.SolveLevel();
        Assert.Equal(state, Puzzles.themedPuzzleLevelState);
        // The end of the journey is stored as 0, not as its own state.
        Assert.Equal(state == ThemedPuzzleLevelState.End ? 0 : (int)state, (int)DataMgr.LastLevelState);
        Assert.Equal(state == ThemedPuzzleLevelState.UnlockCity, game.Events.Exists(it => it.Name == "city_complete"));

        game.KillAndRestart();
        game.Started();
        Assert.Equal((nextCountry, nextCity), (DataMgr.GameCountryId, DataMgr.GameCityId));
        Assert.Equal(
            (finishedInAll, finishedInAll),
            (Puzzles.GetCompleteLevelsCount(), Puzzles.GetCompleteMaxLevelId())
        );
    }

    [Fact]
    public void A_new_city_clears_the_old_ones_records_but_spares_daily_levels()
    {
        using var game = SmallLevel.Start();
        foreach (var id in (int[])[3, 20270305])
            Puzzles.CacheThemedPuzzleLevelProgressData(id, new() { LevelID = id });
        // Setting the city is what clears the records. Level 3 belongs to city 1 and then reads as
        // -1, the ID of a level without a record.
        DataMgr.GameCityId = 2;
        Assert.Equal(-1, Puzzles.GetThemedPuzzleLevelProgressData(3).LevelID);
        Assert.Equal(20270305, Puzzles.GetThemedPuzzleLevelProgressPrefData(20270305).Value.LevelID);
    }
}
