/*
 * Tests the map of cities while the player looks around it: turning pages, tapping things that
 * cannot be opened yet, and odd data. AtHome(11) is the usual start. With eight levels to a city,
 * it puts the player three levels into Porto, on page 2 of 16. Two tests replace the city table
 * through the Assets of the set-up, which must be given before the game starts.
 */
namespace Quorvane.Game.Tests.Journey;

public class MapPageTests
{
    /// <summary>
    /// Joins the names of the visible buttons in a fixed order, so that one string shows which are
    /// there and which are not.
    /// </summary>
    static string Buttons(GameDriver game) =>
        string.Join(' ', "Left Location Right".Split(' ').Where(name => game.Sees($"{name}Btn")));

    [Fact]
    public void Arrows_turn_the_pages_and_the_pin_leads_back()
    {
        using var game = GameDriver.Start().AtHome(11).OpenMap();
        // The pin is missing here because this is the player's own city; it appears on the other
        // pages.
        Assert.Equal(("2/16", "Left Right"), (game.Text("CityID"), Buttons(game)));

        game.TapWhenReady("LeftBtn/BtnPress");
        Assert.Equal(("REWARD 8/8", "Location Right"), (game.Text("Progress/Text"), Buttons(game)));

        // Fifteen turns lead from page 1 to page 16, where the right arrow goes away. The locked
        // text there names the city just before it.
        for (var i = 0; i < 15; i++)
            game.TapWhenReady("RightBtn/BtnPress");
        Assert.Equal(("16/16", "Left Location"), (game.Text("CityID"), Buttons(game)));
        Assert.Equal(
            "To unlock this map, complete all levels of <color=#EF9145>Brazil-Manaus</color>",
            game.Text("LockedText")
        );

        game.Tap("LocationBtn/BtnPress");
        game.Wait(0.5);
        Assert.Equal(("Porto", 3), (game.Text("CityName"), game.FindAll("Tick").Count));
        // However many pages were turned, only one city item may be left in the tree.
        Assert.Single(game.Stage.Root.GetAllInChildren<ThemedPuzzleCityItem>());
    }

    /// <summary>
    /// A drag of 9 is too short and 10 is enough, while 300 still turns just one page. The last row
    /// starts on the button of level 12, the next to be played, and must turn the page without
    /// entering the level.
    /// </summary>
    [Theory]
    [InlineData("CityPic", 9, "Porto")]
    [InlineData("CityPic", 10, "Lisbon")]
    [InlineData("CityPic", -300, "Sintra")]
    [InlineData("LevelItem4", -60, "Sintra")]
    public void A_swipe_turns_one_page(string from, float dx, string city)
    {
        using var game = GameDriver.Start().AtHome(11).OpenMap();
        game.Wait(0.3);

        game.Drag(from, new Vector2(dx, 0));
        game.Wait(0.5);

        Assert.Equal((nameof(HomeScene), city), (game.Scene, game.Text("CityName")));
    }

    [Fact]
    public void A_spin_of_the_wheel_turns_one_page()
    {
        using var game = GameDriver.Start().AtHome(11).OpenMap();
        game.Wheel("Scroll View", -1);
        // Comes straight after the first spin, with no time in between, and must not turn a second
        // page.
        game.Wheel("Scroll View", -1);
        game.Wait(0.5);
        Assert.Equal("Sintra", game.Text("CityName"));
    }

    /// <summary>
    /// Three of Porto's eight levels are won. The first chest is due at the fourth, one more, and
    /// the second at the eighth, five more. The last row turns to Sintra first, where even the
    /// first level is locked.
    /// </summary>
    [Theory]
    [InlineData("Complete 1 more level to get this chest", "Chest1")]
    [InlineData("Complete 5 more levels to get this chest", "Chest2")]
    [InlineData("This level has been finished", "LevelItem/BtnPress")]
    [InlineData("This level is locked", "RightBtn/BtnPress", "LevelItem/BtnPress")]
    public void What_cannot_be_opened_says_why(string notice, params string[] taps)
    {
        using var game = GameDriver.Start().AtHome(11).OpenMap();
        foreach (var path in taps)
            game.TapWhenReady(path);
        game.Wait(0.5);
        Assert.Equal(notice, game.Text("MessageNotice"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_notice_leaves_the_card_s_close_button_in_sight(bool tablet)
    {
        using var game = GameDriver.Start(new() { Tablet = tablet }).AtHome(11).OpenMap();
        game.TapWhenReady("Chest1");
        game.Wait(0.5);

        var notice = game.Find("MessageNotice/Content/UI").WorldRect;
        Assert.True(notice.Intersect(game.Find("CloseBtn").WorldRect).IsEmpty);
        // A rectangle that equals its overlap with the stage lies wholly on the screen.
        Assert.Equal(notice, notice.Intersect(new Rect(Vector2.Zero, game.Stage.Size)));
    }

    /// <summary>
    /// The 120 wins finish the last country that can be played, so the map stands on the first city
    /// of the next one.
    /// </summary>
    [Fact]
    public void A_level_of_a_country_still_to_come_says_so_over_the_map_and_enters_nothing()
    {
        using var game = GameDriver.Start().AtHome(120).OpenMap();

        game.Tap("LevelItem/BtnPress");
        game.WaitFor("WorldComingSoon/Content/CommonBtn");
        Assert.Equal((nameof(HomeScene), 0), (game.Scene, Puzzles.currentLevelID));
        Assert.Equal([nameof(ThemedPuzzleCityUI), nameof(WorldComingSoon)], game.Windows);

        game.Tap("WorldComingSoon/Content/CommonBtn/BtnPress");
        // The blocker can outlast the window, and a tap made under it would be lost.
        game.WaitUntil(() => game.Windows is [nameof(ThemedPuzzleCityUI)] && !LoadingUI.IsBlocking);
        game.TapWhenReady("LeftBtn/BtnPress");
        Assert.Equal("Manaus", game.Text("CityName"));
    }

    /// <summary>
    /// "1;2" counts levels from chest to chest: the first comes after level 1 and the second two
    /// levels later, at level 3. On a road of three nodes those are the first and the last.
    /// </summary>
    [Fact]
    public void A_short_city_has_a_short_road_with_its_chests_where_the_table_says()
    {
        const string Cities = """
            [{ "ID": 1, "CityName": "Lisbon", "CityPic": "city_lisbon", "Subsection": "1;2", "StartLevel": 1, "EndLevel": 3 }]
            """;
        using var game = GameDriver
            .Start(new() { Assets = { ["Config/cityconfig.json"] = Cities } })
            .AtHome()
            .OpenMap();

        var nodes = game.FindAll("ProgressItem/Node").ConvertAll(node => node.Position.X);

        Assert.Equal((3, 3), (nodes.Count, game.Find("Levels").Children.Count(level => level.Active)));
        Assert.Equal([nodes[0], nodes[2]], [game.Find("Chest1").Position.X, game.Find("Chest2").Position.X]);
    }

    /// <summary>
    /// An id past the end shows the last city and 0 shows the first. In the third row the city
    /// exists, but its state speaks of a city just unlocked, and the first page must still appear.
    /// The stored id itself stays untouched.
    /// </summary>
    [Theory]
    [InlineData(99, ThemedPuzzleLevelState.None, "Iceland-Reykjavik", "16/16")]
    [InlineData(0, ThemedPuzzleLevelState.None, "Portugal-Lisbon", "1/16")]
    [InlineData(1, ThemedPuzzleLevelState.UnlockCity, "Portugal-Lisbon", "1/16")]
    public void A_stored_place_that_does_not_exist_shows_as_the_nearest(
        int id,
        ThemedPuzzleLevelState state,
        string place,
        string page
    )
    {
        using var game = GameDriver.Start().AtHome();
        (DataMgr.GameCountryId, DataMgr.GameCityId, DataMgr.LastLevelState) = (id, id, state);

        // A fresh home scene is needed, so that the map starts from the values just stored.
        game.Await(SceneMgr.ChangeScene<HomeScene>(LoadingType.None));
        game.OpenMap();

        Assert.Equal((place, page, id), (game.Text("ThemeName"), game.Text("CityID"), DataMgr.GameCityId));
    }

    [Fact]
    public void A_map_that_cannot_build_its_page_lifts_its_blocker()
    {
        // The "?" cannot be read as level counts, so building the page throws once, after the map
        // has opened.
        const string Cities =
            """[{ "ID": 1, "CityPic": "city_lisbon", "Subsection": "?", "StartLevel": 1, "EndLevel": 8 }]""";
        using var game = GameDriver.Start(new() { Assets = { ["Config/cityconfig.json"] = Cities } }).Started();

        UIMgr.Open<ThemedPuzzleCityUI>();
        game.Wait(0.5);

        Assert.Single(game.TakeExceptions());
        Assert.False(LoadingUI.IsBlocking);
    }
}
