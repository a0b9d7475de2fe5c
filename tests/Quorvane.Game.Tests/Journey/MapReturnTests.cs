/*
 * Wins a level, goes back to the map and checks the celebration by its sounds, its timing and the
 * progress left afterwards. AfterWinning sets up the win and ReturnToMap makes the trip; a test
 * that leaves out the second looks at a win whose celebration was missed. Input is blocked while
 * the map plays, so the tests wait on LoadingUI.IsBlocking or let a Player deal with what appears.
 * Cities have eight levels and the countries tested have three cities, so levels 8 and 24 are
 * where one hands over to the next.
 */
namespace Quorvane.Game.Tests.Journey;

/// <summary>What the map plays on the way back from a level.</summary>
public class MapReturnTests
{
    const string Flip = "Home/turnlevel.wav";
    const string Chest = "Game/treasureboxunlock.wav";
    const string Gift = "Home/GiftDialog.wav";
    const string Slide = "Game/page_turn.mp3";
    const string CityOpens = "Home/city_unlock.wav";
    const string CountryOpens = "Home/country_unlock.wav";
    const string Plane = "Home/airfly.wav";

    /// <summary>
    /// Keeps the order of play and drops other sounds, so a cue that is missing, repeated or out of
    /// place makes the comparison fail.
    /// </summary>
    static string[] Cues(GameDriver game) =>
        [.. game.Sounds.Where(key => key is Flip or Chest or Gift or Slide or CityOpens or CountryOpens or Plane)];

    /// <summary>
    /// Starts one win short of the level. The current level must be set before the update, which
    /// takes no argument and works from it. The caller owns the returned game and disposes it.
    /// </summary>
    static GameDriver AfterWinning(int level, GameSetup? setup = null)
    {
        var game = GameDriver.Start(setup).AtHome(level - 1);
        Puzzles.currentLevelID = level;
        Puzzles.UpdateCurCountryAndCityLevelInfo();
        return game;
    }

    static void ReturnToMap(GameDriver game)
    {
        // Marks the win as fresh, which the map needs to play the flip of the level.
        Puzzles.justCompleteLevelID = Puzzles.currentLevelID;
        HomeScene.GameToHome();
        game.WaitFor(nameof(ThemedPuzzleCityUI));
    }

    [Theory]
    [InlineData(1, 3.1, 0, "Lisbon", "REWARD 1/8", Flip)]
    [InlineData(3, 2.4, 0, "Lisbon", "REWARD 3/8", Flip)]
    [InlineData(4, 4.1, 60, "Lisbon", "REWARD 4/8", Flip, Chest, Gift)]
    [InlineData(8, 4.1, 100, "Porto", "REWARD 0/8", Flip, Chest, Gift, Slide, CityOpens)]
    public void A_win_is_celebrated_in_order_and_only_once(
        int level,
        double blockedSeconds,
        int coins,
        string city,
        string progress,
        params string[] cues
    )
    {
        using var game = AfterWinning(level);
        ReturnToMap(game);
        // Together with the limit below, this allows the block to end within 0.15 s either side of
        // the given time.
        game.Wait(blockedSeconds - 0.15);
        Assert.True(LoadingUI.IsBlocking);
        game.WaitUntil(() => !LoadingUI.IsBlocking, seconds: 0.3);

        var player = new Player(game);
        player.GetPastUntil(() => player.IsRestingOnMap);
        // Closing and reopening the map would add a second set of cues if the celebration were not
        // used up.
        game.TapWhenReady("CloseBtn/BtnPress");
        game.OpenMap();

        Assert.Equal(cues, Cues(game));
        Assert.Equal((city, progress), (game.Text("CityName"), game.Text("Progress/Text")));
        // Level 8 leaves 8 % 8 = 0 finished nodes, because the map has moved on to the new city.
        // Players start with 200 coins.
        Assert.Equal((200 + coins, level % 8), (Coins, game.FindAll("Node/Complete").Count));
    }

    [Fact]
    public void The_next_city_slides_in_locked_and_then_opens()
    {
        using var game = AfterWinning(8);
        ReturnToMap(game);
        Assert.Equal("Lisbon", game.Text("CityName"));

        new Player(game).GetPastUntil(() => game.Sounds.Contains(Slide));
        // The lock must still be there during the slide, since it only opens once the new page is
        // in place.
        Assert.True(game.Sees("BtnPress/Lock") && LoadingUI.IsBlocking);
        Assert.Equal("r_to_l", game.Find("ThemedPuzzleCityDialog/Content").Get<Animator>().Current?.Name);

        game.WaitUntil(() => !LoadingUI.IsBlocking, seconds: 1.8);
        Assert.Equal((false, "9"), (game.Sees("BtnPress/Lock"), game.Text("LevelItem")));
    }

    /// <summary>
    /// Level 24 ends the first country, and level 120 the last one with levels to play, so the
    /// button behind it leads to a notice instead of a level.
    /// </summary>
    [Theory]
    [InlineData(24, "Italy", nameof(ThemedPuzzleScene))]
    [InlineData(120, "Iceland", nameof(WorldComingSoon))]
    public void A_finished_country_hands_over_to_the_next(int level, string country, string behindItsFirstLevel)
    {
        using var game = AfterWinning(level);
        ReturnToMap(game);
        new Player(game).GetPastUntil(() => game.Sees("WorldNameLock"));
        Assert.Equal([nameof(ThemedPuzzleWorldUnlock)], game.Windows);
        Assert.Equal(country, game.Text("WorldNameLock"));

        game.TapWhenReady("CommonBtn/BtnPress");
        // A second tap at once must not start the flight again; the cues below hold the plane just
        // once.
        game.Tap("CommonBtn/BtnPress");
        game.WaitUntil(() => game.Windows.Count == 0 && !LoadingUI.IsBlocking, seconds: 2.1);
        game.OpenMap().Tap("LevelItem/BtnPress");

        game.WaitFor(behindItsFirstLevel);
        // A new country takes the place of the step to a new city, so neither the page slide nor
        // the city sound is heard.
        Assert.Equal([Flip, Chest, Gift, CountryOpens, Plane], Cues(game));
    }

    [Theory]
    [InlineData(4, Chest, Gift)]
    [InlineData(8, Chest, Gift, Slide, CityOpens)]
    public void A_chest_earned_before_a_restart_opens_on_the_next_visit(int level, params string[] cues)
    {
        using var game = AfterWinning(level);
        // The fresh win is forgotten here, so the flip is missing from the cues, but the chest
        // still due is kept.
        game.Restart();

        game.Started();
        new Player(game).PlayUntil(level);

        Assert.Equal(cues, Cues(game));
    }

    [Fact]
    public void Input_comes_back_when_the_daily_guide_closes_the_map_in_mid_slide()
    {
        using var game = AfterWinning(8, new() { Daily = true });
        ReturnToMap(game);
        // With this flag off, the daily guide is due and closes the map while the slide still
        // blocks input.
        Local.GuideFirstDailyHome.Value = false;

        new Player(game).GetPastUntil(() => game.Windows is [nameof(FirstShowDailyGui)]);
        // This tap can only work if the block went away together with the map.
        game.TapWhenReady("DailyButton/BtnPress");

        game.WaitForWindow(nameof(DailyChallengeDialog));
    }

    [Theory]
    [InlineData(8, 2, 1)]
    [InlineData(24, 4, 2)]
    public void A_finished_city_that_was_never_left_is_repaired(int lastLevel, int city, int country)
    {
        using var game = GameDriver.Start().AtHome(lastLevel - 1);
        // Writes the last win straight into the list and so skips the move to the next city.
        // Opening the map must make up for it: 8 wins lead to city 2, and 24 to city 4 in country
        // 2.
        DataMgr.CurrentCityLevelList.Add(lastLevel);

        game.OpenMap();

        Assert.Equal(
            (city, country, lastLevel),
            (DataMgr.GameCityId, DataMgr.GameCountryId, Puzzles.GetCompleteLevelsCount())
        );
        // The flag belongs to the current city, so it has to be cleared for the new one.
        Assert.False(DataMgr.MiddleChestGiven);
        Assert.Contains("ProgressDataCorruption", game.EventNames());
    }

    /// <summary>
    /// Full progress alone does not count: only seven levels are in the list of wins. The eighth
    /// shows at most 0.99 of its bar and can still be entered.
    /// </summary>
    [Fact]
    public void A_level_left_at_a_hundred_percent_is_not_a_win()
    {
        using var game = GameDriver.Start().AtHome(7);
        for (var level = 1; level <= 8; level++)
            Puzzles.CacheThemedPuzzleLevelProgressData(level, new() { level_progress = 100 });

        game.OpenMap();

        Assert.Equal((1, "REWARD 7/8"), (DataMgr.GameCityId, game.Text("Progress/Text")));
        Assert.Equal(0.99f, game.Find("LevelItem8/BtnPress/Slider/Fill").Get<Image>().FillAmount);
        game.Tap("LevelItem8/BtnPress");
        game.WaitFor(nameof(ThemedPuzzleScene));
    }

    [Fact]
    public void A_new_player_gets_through_the_first_city_with_both_its_chests()
    {
        using var game = GameDriver.Start();

        // Starts from a new game without AtHome, so the levels are really played and the chests
        // really earned.
        new Player(game).PlayUntil(8, game.ThrowIfFaulty);

        Assert.Equal("Porto", game.Text("CityName"));
        var chests = game.Rows("GetReward").Where(row => (string?)row["get_source"] == nameof(ItemSource.LevelReward));
        // The middle chest gives 60 coins and the last one 100, each once and in that order.
        Assert.Equal([60, 100], chests.Select(row => (int)row["get_coin"]!));
    }
}
