/*
 * Works the developer panel, which F12 opens in a development build, and checks that its options
 * reach the state they stand for. Start opens the panel, Tap scrolls to a row and presses a named
 * control in it, and Write builds on Tap to replace a field's text. The checks then read the
 * owners directly, such as Preferences, DataMgr, Puzzles and Clock, rather than the panel. Tests
 * that go on into a level press F12 again first to close the panel.
 */
using SkiaSharp;

namespace Quorvane.Game.Tests.Accounts;

public sealed class DeveloperOptionsTests
{
    /// <summary>
    /// Leaves the panel open on return, which Tap and Write rely on.
    /// </summary>
    static GameDriver Start(int levelsWon = 0)
    {
        var game = GameDriver.Start(new() { Dev = true }).AtHome(levelsWon);
        game.Press(Key.F12);
        return game;
    }

    /// <summary>Scrolls to an option and taps one of its controls.</summary>
    static void Tap(GameDriver game, string option, string control)
    {
        var list = game.Find("DeveloperOptions/List").Get<ScrollView>();
        var row = list.Content.Find(option);
        // Shifts the list by the distance between the two centres, which brings the row to the
        // middle of the viewport. The tick afterwards lets the new offset take effect before the
        // tap.
        list.Offset += new Vector2(0, list.Viewport.WorldRect.Center.Y - row.WorldRect.Center.Y);
        game.Tick();
        // Searches inside the row because control names such as Value and Run recur from row to
        // row.
        game.Tap(row.SelfAndDescendants().First(node => node.Name == control));
    }

    /// <summary>
    /// Twenty backspaces clear the old value, so the field may hold up to 20 characters beforehand;
    /// Enter commits the new one.
    /// </summary>
    static void Write(GameDriver game, string option, string text)
    {
        Tap(game, option, "Value");
        for (var i = 0; i < 20; i++)
            game.Press(Key.Backspace);
        game.Type(text);
        game.Press(Key.Enter);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_development_build_has_the_panel(bool dev)
    {
        using var game = GameDriver.Start(new() { Dev = dev }).Started();
        // F12 is pressed twice: the first press shows the panel if the build has one, and the
        // second must leave it hidden in both builds.
        game.Press(Key.F12);
        Assert.Equal(dev, game.Sees("DeveloperOptions"));
        game.Press(Key.F12);
        Assert.False(game.Sees("DeveloperOptions"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_label_that_no_font_can_draw_leaves_the_name_alone(bool hasChinese)
    {
        // Stands in for a machine with a Chinese font, or one with nothing beyond the shipped typeface.
        var fonts = (int character) => hasChinese && character >= 0x2E80 ? SKTypeface.Default : null;
        using var game = GameDriver.Start(new() { Dev = true, InstalledFonts = fonts }).AtHome();
        game.Press(Key.F12);
        game.Tick();

        var list = game.Find("DeveloperOptions/List").Get<ScrollView>().Content;
        var labels = list.GetAllInChildren<Label>(includeInactive: false);
        Assert.All(labels, label => Assert.True(label.IsDrawable, label.Text));
        // A null means that the row has no node called Label. Without a Chinese font the first two
        // rows lose theirs, while the third, in plain characters, keeps it.
        string?[] shown = [.. new[] { "GameWin", "AdimpressionAdLTVs", "AdimpressionAdLTVKey" }.Select(Label)];
        Assert.Equal(
            [hasChinese ? "过关" : null, hasChinese ? "Ad_impression累计广告收入" : null, "(0-3),R,I,B,T"],
            shown
        );
        // A heading cannot just vanish like a label: without the font it falls back to the name in
        // brackets, so "关卡 (Level)" becomes "Level".
        string[] headings = [.. labels.Where(label => label.Node.Name == "Category").Select(label => label.Text)];
        Assert.Equal(["SDK", "Data", "Daily", hasChinese ? "关卡 (Level)" : "Level"], headings);

        string? Label(string option) =>
            list.Find(option).SelfAndDescendants().FirstOrDefault(node => node.Name == "Label")?.Get<Label>().Text;
    }

    /// <summary>
    /// The stored text can differ from the typed one: 2 in OnlineTime is taken as hours and stored
    /// as 7200 seconds. Input that cannot be used changes nothing, so "NaN" leaves no value and
    /// "soon" leaves the first start's time. A null for the typed text marks an option that is
    /// tapped, not written.
    /// </summary>
    [Theory]
    [InlineData("AdLTV", "1.5", "adLTV", "1.5")]
    [InlineData("AdLTV", "NaN", "adLTV", "")]
    [InlineData("AdLTV_OneDay", "2", "adLTV_OneDay_Value", "2")]
    [InlineData("OnlineTime", "2", "PlayingTimeForSeconds", "7200")]
    [InlineData("FirstOpenTime", "2026-01-02 03:04", "LocalData.FirstOpenTime", "2026-01-02T03:04:00Z")]
    [InlineData("FirstOpenTime", "soon", "LocalData.FirstOpenTime", "2027-03-05T10:00:00Z")]
    [InlineData("DailyOffsetDays", "-3", "DailyOffsetDays", "-3")]
    [InlineData("DailyOffseHours", "4", "DailyOffsetHours", "4")]
    [InlineData("DailyOffsetMinutes", "5", "DailyOffsetMinutes", "5")]
    [InlineData("DailyOffsetSeconds", "6", "DailyOffsetSeconds", "6")]
    [InlineData("ForceRelease", null, "ForceToReleaseKey", "1")]
    [InlineData("ForceReportAnalytics", null, "ForceReportAnalytics", "1")]
    public void An_option_writes_through_to_its_owner(string option, string? typed, string key, string stored)
    {
        using var game = Start();
        if (typed is null)
            Tap(game, option, "Value");
        else
            Write(game, option, typed);

        // Interpolation turns a missing key's null into empty text, which is what the "NaN" row
        // expects.
        Assert.Equal(stored, $"{Preferences.All.GetValueOrDefault(key)}");
    }

    [Fact]
    public void Pickers_choose_what_the_next_option_works_on()
    {
        using var game = Start();
        // The number chosen here decides which total the next row writes. 7 lies beyond the 0-3
        // named in the option's label, and the write must still land in total_Ads_Revenue.
        Write(game, "AdimpressionAdLTVKey", "7");
        Write(game, "AdimpressionAdLTVs", "0.25");
        Assert.Equal(0.25f, Preferences.GetFloat("total_Ads_Revenue"));

        // One step back from the picker's first selection reaches Bee, so ItemCount now works on
        // Bee. A count of -1 is stored as 0.
        Tap(game, "ItemType", "Less");
        Write(game, "ItemCount", "42");
        Assert.Equal(42, DataMgr.OnlineData.Bee);
        Write(game, "ItemCount", "-1");
        Assert.Equal(0, DataMgr.OnlineData.Bee);

        var group = TagMgr.GetGroup(TagKey.Level);
        Tap(game, "tagGroup", "More");
        Assert.Equal(group + 1, TagMgr.GetGroup(TagKey.Level));

        Tap(game, "GameSpeed", "Less");
        Assert.Equal(1, Clock.TimeScale);
        // The speed has an upper bound: 99 becomes 10.
        Write(game, "GameSpeed", "99");
        Assert.Equal(10, Clock.TimeScale);
    }

    [Fact]
    public void The_buttons_act()
    {
        using var game = Start();
        Tap(game, "AddAdLTV", "Run");
        Assert.Equal((0.1f, 0.1f), (Preferences.GetFloat("adLTV"), Preferences.GetFloat("_LTV")));

        // Moves the day offset first, so that the reset is checked against Clock.Now under a
        // changed offset.
        Tap(game, "DailyOffsetDays", "More");
        Tap(game, "ResetLastComepleteTime", "Run");
        Assert.Equal(Clock.Now.Date, DataMgr.LastWinDailyDate.Date);

        Tap(game, "ShowADTool", "Run");
        // The tool has to be closed before the panel's next button is tapped.
        game.TapWhenReady("Platform/AdvertStatus/Close");
        game.Settle();

        // Comes last because it ends the game. The preferences are read after Restart but before
        // Started, when the new run has not yet gone through its start.
        Tap(game, "CleanData", "Run");
        Assert.NotNull(game.Exit);
        game.Restart();
        Assert.Empty(Preferences.All);
    }

    [Fact]
    public void The_identifiers_are_shown_and_cannot_be_changed()
    {
        using var game = AccountSteps.SignedIn(levelsWon: 0, new() { Dev = true });
        game.Press(Key.F12);
        game.Tick();

        string[] shown = [.. new[] { "UserID", "AdvertisingID", "LoginID", "MsgToken" }.Select(Shown)];
        Assert.Equal([PlatformUtil.UserID, PlatformUtil.IDFA, AccountSteps.Account, SDKMgr.msgToken], shown);
        Assert.NotEmpty(PlatformUtil.UserID);

        string Shown(string option)
        {
            var value = game.Find($"DeveloperOptions/List").Get<ScrollView>().Content.Find(option).Find("Value");
            // Having a Label but no TextField is what makes the value read-only.
            Assert.Null(value.TryGet<TextField>());
            return value.Get<Label>().Text;
        }
    }

    [Fact]
    public void A_changed_data_version_brings_the_choice_at_the_next_start()
    {
        using var game = AccountSteps.SignedIn(levelsWon: 11, new() { Dev = true });
        game.Press(Key.F12);
        var stamp = DataMgr.DataVersion;
        // Opening the field and pressing Enter without typing must not count as a change of
        // version.
        Tap(game, "DataVersion", "Value");
        game.Press(Key.Enter);
        Assert.Equal(stamp, DataMgr.DataVersion);

        Write(game, "DataVersion", "0");
        // A copy that holds the same progress is taken without asking, so the device's differs.
        ItemMgr.AddItem(EItemType.Coin, 10, ItemSource.Mail);
        game.Restart();
        game.WaitForWindow(nameof(DataUpdateDialog));
    }

    /// <summary>
    /// With 15 levels won the player is in city 2 and the next level is 16. Winning 16 raises the
    /// count to 16 and opens city 3; 0, 3 and 17 leave count and city alone. In all four rows the
    /// current level still moves on by one, so 17 becomes 18.
    /// </summary>
    [Theory]
    [InlineData(0, 15)]
    [InlineData(3, 15)]
    [InlineData(17, 15)]
    [InlineData(16, 16)]
    public void Game_win_counts_only_a_level_of_the_current_city(int level, int levelsWon)
    {
        using var game = Start(levelsWon: 15);
        Puzzles.currentLevelID = level;
        Tap(game, "GameWin", "Run");

        Assert.Equal((levelsWon, levelsWon), (Puzzles.GetCompleteLevelsCount(), Puzzles.GetCompleteMaxLevelId()));
        Assert.Equal((levelsWon == 16 ? 3 : 2, level + 1), (DataMgr.GameCityId, Puzzles.currentLevelID));
    }

    /// <summary>
    /// City 4 lies in country 2 and starts with 24 levels counted as won; city 1 starts with none.
    /// For 99 and 0 there is no city, so the 13 levels and the chest stay as they were.
    /// </summary>
    [Theory]
    [InlineData("4", 2, 24, false)]
    [InlineData("1", 1, 0, false)]
    [InlineData("99", 1, 13, true)]
    [InlineData("0", 1, 13, true)]
    public void Jumping_to_a_city_starts_it_afresh_unless_there_is_none(
        string city,
        int country,
        int levelsWon,
        bool chest
    )
    {
        using var game = Start(levelsWon: 13);
        Puzzles.CacheThemedPuzzleLevelProgressData(1, new() { level_progress = 100 });
        Write(game, "CurrentCityID", city);

        Assert.Equal((country, levelsWon), (DataMgr.GameCountryId, Puzzles.GetCompleteLevelsCount()));
        Assert.Equal(chest, DataMgr.MiddleChestGiven);
        // Themed progress outlives a jump to city 4 but is gone after a jump to city 1, where the
        // count falls to zero.
        Assert.Equal(levelsWon > 0 ? 100 : 0, Puzzles.GetThemedPuzzleLevelProgress(1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Auto_play_goes_from_level_to_level(bool types)
    {
        using var game = Start();
        Tap(game, "AutoPlayGame", "Value");
        if (types)
            Tap(game, "AutoInputAnswer", "Value");
        game.Press(Key.F12);
        game.EnterLevel(1);

        // The test gives no input from here on, so both wins come from the auto play. The word
        // sound tells the two modes apart: it is heard when answers are typed.
        game.WaitUntil(() => Puzzles.GetCompleteLevelsCount() == 2, seconds: 120);
        Assert.Equal(types, game.Sounds.Any(sound => sound.StartsWith("Game/WordRight")));
    }

    [Fact]
    public void The_board_can_show_its_answers_and_pairings()
    {
        using var game = Start();
        Tap(game, "AutoShowAnswer", "Value");
        Tap(game, "AutoShowMathupNum", "Value");
        game.Press(Key.F12);
        game.EnterLevel(1);
        game.WaitUntilTyping();

        var cell = game.Board.CurCell!;
        // Nothing has been typed yet, so a label with the answer in the current cell comes from
        // the option.
        Assert.Contains(cell.Answer, cell.Node.GetAllInChildren<Label>(includeInactive: false).Select(it => it.Text));
        Assert.True(game.Sees("Pairing"));
    }
}
