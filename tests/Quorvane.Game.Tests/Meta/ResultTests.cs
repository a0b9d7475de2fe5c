/*
 * Checks what follows a won level: the result window with its count-up and word list, the prompts
 * and advert that may come after it, and the way on to the map or next level. These tests drive a
 * whole game through GameDriver, winning a level and then waiting for controls by name. The last
 * three check formatting and layout directly: the time text, a review row's markup and the packing
 * of theme words into rows. Prompt tests set the Local flags before the win, because the prompts
 * are chosen after it.
 */
namespace Quorvane.Game.Tests.Meta;

public class ResultTests
{
    [Fact]
    public void A_win_cheers_counts_up_the_brain_power_lists_the_words_and_returns_to_the_map()
    {
        using var game = GameDriver.Start().AtHome();
        ItemMgr.AddItem(EItemType.BrainPower, 85, ItemSource.LevelReward);
        game.WinLevel(1);
        var level = game.Session!.GetLevel();
        Assert.False(game.Sees("ContinueBtn"));

        game.WaitFor("ContinueBtn");
        // The count-up is caught near its start: it begins at the 85 owned before the win, and a
        // few frames may already have passed, hence the range. Two seconds later it must stand at
        // 85 plus one for each valid cell of the board.
        Assert.InRange(int.Parse(game.Text("Wisdom/Text")), 85, 88);
        game.Wait(2);
        Assert.Equal($"{85 + game.Board.ValidCellCount}", game.Text("Wisdom/Text"));
        Assert.Equal(level.Theme, game.Text("PictureRoot/Name"));
        Assert.Equal($"00:{(int)game.Session.ProgressData.totalUsedSeconds:D2}", game.Text("Time/Text"));
        Assert.False(game.Sees("Streak"));

        game.Tap("DetailBtn/BtnPress");
        game.Wait(0.5);
        Assert.Equal("LEVEL 1", game.Text("Text_Title_1"));
        Assert.Equal(
            game.Board.Words.Select(word => word.Answer),
            game.FindAll("ClueItem/Answer").Select(node => node.Get<Label>().Text)
        );

        game.Tap("OKBtn/BtnPress");
        game.TapWhenReady("DetailBtn/BtnPress");
        game.Find(nameof(ThemePuzzleResultDialog)).Get<ThemePuzzleResultDialog>().HideThemedDetailPanel();
        game.TapWhenReady("ContinueBtn/BtnPress");
        game.WaitForWindow(nameof(ThemedPuzzleCityUI));
    }

    /// <summary>
    /// With default settings level 2 brings nothing, level 3 the shop guide and level 4 the rating,
    /// unless the player has rated or the remote value forbids it. RateBeginLevel "3" moves the
    /// rating to level 3, where it displaces the shop guide; "soon" is no number and leaves the
    /// default order in force.
    /// </summary>
    [Theory]
    [InlineData(2, "{}", false, "")]
    [InlineData(3, "{}", false, nameof(ShopBtnGui))]
    [InlineData(4, "{}", false, nameof(RateDialog))]
    [InlineData(4, "{}", true, "")]
    [InlineData(4, """{"IsAllowedRate":"false"}""", false, "")]
    [InlineData(3, """{"RateBeginLevel":"3"}""", false, nameof(RateDialog))]
    [InlineData(3, """{"RateBeginLevel":"soon"}""", false, nameof(ShopBtnGui))]
    public void At_most_one_prompt_follows_and_input_waits_only_for_it(
        int level,
        string remote,
        bool rated,
        string prompt
    )
    {
        using var game = GameDriver.Start(new GameSetup().WithRemote(remote)).AtHome(level - 1);
        Local.GuideFirstShowShop.Value = false;
        Local.IsRateComplete.Value = rated;

        game.WinLevel(level);
        game.WaitFor("ContinueBtn");
        game.Wait(1.5);
        // Input is blocked at this moment just when a prompt is on its way, and a second later the
        // block must be gone in either case.
        Assert.Equal(prompt != "", LoadingUI.IsBlocking);
        game.Wait(1);

        // The first window is the result itself. Joining the names of the rest gives "" for no
        // prompt, and two prompts at once would give a longer name that matches no row.
        Assert.Equal(prompt, string.Concat(game.Windows.Skip(1)));
        Assert.False(LoadingUI.IsBlocking);
        // The flag is spent by showing the shop guide, so a guide that gave way to the rating
        // stays due.
        Assert.Equal(prompt == nameof(ShopBtnGui), Local.GuideFirstShowShop.Value);
    }

    [Fact]
    public void A_shop_guide_that_gave_way_to_the_rating_follows_it_and_leads_to_the_shop()
    {
        // RateBeginLevel "3" makes both prompts due after the same level, so closing the rating
        // has to bring the guide.
        using var game = GameDriver.Start(new GameSetup().WithRemote(new { RateBeginLevel = "3" })).AtHome(2);
        Local.GuideFirstShowShop.Value = false;
        game.WinLevel(3);

        game.TapWhenReady("CloseBtn/BtnPress");
        game.WaitForWindow(nameof(ShopBtnGui));
        game.TapWhenReady("RubyBalanceSlider/BtnPress");

        game.WaitForWindow(nameof(ShopDialog));
        Assert.Equal(BQUserBuyEntry.ClassicLevelFinishShop, BQReport.userBuyEntry);
    }

    [Fact]
    public void The_advert_after_a_late_level_covers_the_result_without_holding_it_up()
    {
        using var game = GameDriver.Start().AtHome(20);
        game.Skip(TimeSpan.FromHours(1));
        game.WinLevel(21);

        game.WaitFor("Platform/Advert");
        // The short limit is the point of the test: the button must come while the advert has only
        // just appeared, not after it ends.
        game.WaitFor("ContinueBtn", seconds: 0.3);
        game.TapWhenReady("ContinueBtn/BtnPress");
        game.WaitForWindow(nameof(ThemedPuzzleCityUI));
    }

    [Fact]
    public void Auto_play_goes_straight_on_to_the_next_level()
    {
        using var game = GameDriver.Start(new() { Dev = true }).AtHome();
        SROptions.current.AutoPlayGame = true;
        game.EnterLevel(1);

        // Nothing is tapped after level 1 is entered, so reaching level 2 proves that auto play
        // passes the result by itself. The long limit leaves time to play the whole level.
        game.WaitUntil(() => game.Session?.ProgressData.LevelID == 2, seconds: 120);
    }

    /// <summary>
    /// Zero and float.MaxValue both count as no time. Fractions are cut, not rounded, so 59.9 gives
    /// 00:59, and minutes run past the hour: 3725 = 62 * 60 + 5 gives 62:05.
    /// </summary>
    [Theory]
    [InlineData(0, "--:--")]
    [InlineData(float.MaxValue, "--:--")]
    [InlineData(59.9f, "00:59")]
    [InlineData(3725, "62:05")]
    public void The_time_is_in_whole_minutes_and_seconds(float seconds, string text) =>
        Assert.Equal(text, ThemePuzzleResultDialog.GetTimeStr(seconds));

    /// <summary>
    /// A daily row shows just the text between the first opening and the last closing bracket, so
    /// nested brackets survive and a clue without brackets leaves only the tag and its dot. A tag
    /// of three characters needs the wider indent, and markup inside a clue must appear as plain
    /// characters.
    /// </summary>
    [Theory]
    [InlineData("9d", "Capital [Paris area]", false, "9d.Capital [Paris area]", 12)]
    [InlineData("10a", "Capital [Paris [area]]", true, "10a.Paris [area]", 16)]
    [InlineData("1a", "No brackets", true, "1a.", 12)]
    [InlineData("1a", "<size=900>Big", false, "1a.<size=900>Big", 12)]
    public void A_review_row_shows_its_clue_literally_in_a_column(
        string tag,
        string clue,
        bool daily,
        string shown,
        int indent
    )
    {
        var text = ThemedPuzzleClueItem.RowText(tag, clue, daily);

        Assert.Equal(shown, string.Concat(Markup.Parse(text, new(30)).Select(mark => (char)mark.Character)));
        Assert.Contains($"<indent={indent}%>", text);
    }

    /// <summary>
    /// The block has four rows, written here as word lengths with bars between them. Lengths 4, 5
    /// and 6 share the first row, while 9 and 12 each take their own and the last stays empty. A
    /// single word of 22 leaves the first row empty and goes to the second.
    /// </summary>
    [Theory]
    [InlineData("12 4 9 6 5", "4 5 6|9|12|")]
    [InlineData("22", "|22||")]
    public void Theme_words_fill_rows_shortest_first(string lengths, string rows)
    {
        using var game = GameDriver.Start(new() { Boot = false });
        var block = ThemeWord.Template("Words");

        block.Get<ThemeWord>().SetData([.. lengths.Split(' ').Select(length => new string('A', int.Parse(length)))]);

        Assert.Equal(
            rows,
            string.Join(
                '|',
                block.Children.Select(row =>
                    string.Join(' ', row.GetAllInChildren<Label>().Select(it => it.Text.Length))
                )
            )
        );
    }
}
