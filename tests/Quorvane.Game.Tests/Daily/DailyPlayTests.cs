/*
 * Plays the daily puzzle from calendar to poll and back through a simulated game, checking what
 * the screen shows against what was stored and posted. Each test starts its own game, sets any
 * state it needs, then acts by taps and waits. The static managers (DataMgr, Puzzles, Days, UIMgr)
 * serve the game that was started, so they are only touched after it. Times in the waits are part
 * of what is checked, since several screens change in steps.
 */
using static Quorvane.Game.Tests.Daily.DailyGame;

namespace Quorvane.Game.Tests.Daily;

public class DailyPlayTests
{
    [Fact]
    public void A_day_is_played_from_the_guide_through_the_vote_to_its_star_and_its_poll()
    {
        // The poll starts with 3, 2 and 0 votes. The player's vote for the third theme makes it 3,
        // 2, 1, hence 6 votes and 50, 33 and 17 percent below.
        using var game = AtHome(new() { Documents = { [$"{LocalPoll.Collection}/{Today}"] = Votes(3, 2, 0) } });
        // The unset flag brings up the guide window. The streak of nine ended yesterday, so
        // today's win must carry it to ten.
        Local.GuideFirstDailyHome.Value = false;
        (DataMgr.DailyStreak, DataMgr.LastWinDailyDate) = (9, Clock.UtcNow.AddDays(-1));
        game.WaitForWindow(nameof(FirstShowDailyGui));
        game.OpenCalendar().WinDay(5);

        game.TapWhenReady("OptionBtn_2/Button/BtnPress");
        Assert.Equal("6 votes", game.Text("Text_Votes"));
        // The button to go on comes later than the counts, so its absence is checked before
        // waiting for it.
        Assert.False(game.Sees("BtnPlay"));
        game.WaitFor("BtnPlay");
        Assert.Equal("50% 33% 17%", game.Percents());
        Assert.Contains($$"""{"mId":104,"levelId":{{Today}}}""", game.Posts);
        // Buttons and ChooseThemes count from 0 but the posted selectId from 1, so OptionBtn_2 is
        // sent as 3. The match stops at voteId because the test cannot know its value.
        Assert.Contains(
            game.Posts,
            post => post.StartsWith($$"""{"mId":103,"levelId":{{Today}},"selectId":3,"voteId":""")
        );
        var theme = Puzzles.GetPlayingPuzzleLevel(Today)!.ChooseThemes![2];
        Assert.Equal($"6 \"{theme}\"", game.Rows("DailyInfo")[^1].Show("level_status choose_theme"));

        game.TapWhenReady("BtnPlay/BtnPress");
        game.Wait(1);
        // The result shows the old streak first and steps up shortly after, so both sides of the
        // change are sampled: 9 at one second, 10 with the fire 0.3 seconds later.
        Assert.Equal(("9", false), (game.Text("Streak/BtnPress/Count"), game.Sees("OnFire")));
        game.Wait(0.3);
        Assert.Equal(("10", true), (game.Text("Streak/BtnPress/Count"), game.Sees("OnFire")));

        game.TapWhenReady("ContinueBtn/BtnPress");
        game.WaitFor("DailyStarFly/Star");
        Assert.Equal("0/ 3", game.Text("Text_Process"));
        // The progress text moves only after the star has appeared, so 0/ 3 is read first and 1/ 3
        // waited for.
        game.WaitUntil(() => game.Text("Text_Process") == "1/ 3");
        Assert.Equal(0, Puzzles.justCompleteLevelID);

        game.KillAndRestart();
        game.AtHome(2).OpenCalendar().Tap("Day_5");
        game.WaitFor("Text_Votes");
        game.Wait(1);
        // Still 6 votes and not 7: opening a won day again reads the counts without adding the
        // player's vote a second time.
        Assert.Equal(("6 votes", "50% 33% 17%"), (game.Text("Text_Votes"), game.Percents()));
        Assert.Equal((10, 10), (DataMgr.DailyStreak, DataMgr.MaxDailyStreak));
    }

    [Theory]
    [InlineData(ServiceState.Down)]
    [InlineData(ServiceState.Stalled)]
    public void A_vote_is_kept_when_the_server_fails_and_borrows_no_other_days_counts(ServiceState server)
    {
        using var game = AtHome();
        // These seven votes for the first theme are not today's. If they leaked into the poll, the
        // first option would show a share above 0%.
        Puzzles.CollectResults(new() { levelCount = 7, id1Count = 7 });
        game.SetService(Service.Http, server);
        game.OpenCalendar().WinDay(5);

        game.TapWhenReady("OptionBtn_1/Button/BtnPress");
        game.WaitFor("BtnPlay");

        // With no counts from the server, the player's own vote is the whole poll, so the second
        // option has 100%.
        Assert.Equal(("Connect failed", "0% 100% 0%"), (game.Text("Text_Votes"), game.Percents()));
        Assert.Equal(2, Days.GetSelectedThemeId(Today));
    }

    [Fact]
    public void A_day_of_an_earlier_month_is_reviewed_under_its_own_date_and_leads_back_to_that_month()
    {
        using var game = AtHome().OpenCalendar();
        game.Tap("Panel_Years/Left");
        game.WinDay(9);

        game.TapWhenReady("BtnOpen");
        game.WaitFor("ClueItem");
        // The board is taken here, but the query runs only when the assertion enumerates it, so
        // the colouring is judged at that moment.
        var themeWords = game.Board.Words.OfType<ThemedPuzzleNormalWord>().Where(word => word.IsColored());
        Assert.Equal("FEB 09", game.Text("Text_Title_1"));
        game.Wait(0.5);
        Assert.Equal(
            themeWords.OrderBy(word => word.Question.Number).Select(word => word.Answer),
            game.FindAll("ClueItem/Answer").Select(node => node.Get<Label>().Text)
        );

        game.TapWhenReady("OKBtn/BtnPress");
        game.Vote(1);
        game.TapWhenReady("ContinueBtn/BtnPress");
        game.WaitFor("Day_9/Ani/Complete");
        // The calendar must come back on February, the month of the puzzle, and not on the current
        // month.
        Assert.Equal("FEB 2027", game.Text("Text_Year"));
    }

    [Theory]
    [InlineData(ServiceState.Down)]
    [InlineData(ServiceState.Stalled)]
    public void A_level_that_does_not_come_is_reported_and_can_be_tried_again(ServiceState cloud)
    {
        using var game = AtHome().OpenCalendar();
        // The cloud fails only after the calendar is open, so the level's load is the step that
        // meets the failure.
        game.SetService(Service.Cloud, cloud);

        game.Tap("Day_5");
        game.WaitForWindow(nameof(DailyFailedDialog));
        game.TapWhenReady("OKBtn/BtnPress");
        game.SetService(Service.Cloud, ServiceState.Up);
        game.TapWhenReady("Day_5");

        game.WaitUntil(() => game.Scene == nameof(ThemedPuzzleScene));
    }

    /// <summary>
    /// The documents cover a list of the wrong type, a matching ID with a null list, and an object
    /// with no fields at all.
    /// </summary>
    [Theory]
    [InlineData("""{"Questions":"many"}""")]
    [InlineData("""{"ID":20270305,"Questions":null}""")]
    [InlineData("{}")]
    public void A_level_that_is_nonsense_is_reported_and_gives_input_back(string document)
    {
        using var game = AtHome(new() { Documents = { [$"Level/Release/Daily/Level_{Today}"] = document } });

        game.OpenCalendar().Tap("Day_5");
        game.WaitForWindow(nameof(DailyFailedDialog));
        // Collects what the bad document logged without asserting on it, as only the dialog and
        // the return of input matter here.
        game.TakeExceptions();

        game.TapWhenReady("OKBtn/BtnPress");
        game.WaitUntil(() => game.CanTap("Img_Close_Btn"), seconds: 1);
    }

    [Fact]
    public void The_poll_can_list_the_theme_words_and_fetch_its_votes_afresh()
    {
        using var game = AtHome(new() { Documents = { [$"{LocalPoll.Collection}/{Today}"] = Votes(3, 2, 0) } });
        // Setting currentLevelID inside the call keeps the loaded level and the poll opened below
        // on the same day. The level must be cached before the dialog opens.
        var level = game.Await(Puzzles.dataFetcher.LoadDailyLevel(Puzzles.currentLevelID = Today))!;
        Puzzles.CachePlayingPuzzleLevel(level);
        var poll = game.Await(UIMgr.OpenAsync<DailyResultDialog>())!;

        poll.ShowWord();
        poll.RequestDailyData();
        // Read with no time passed since the request, so the mask has to go up at once and not
        // when the answer comes.
        Assert.True(game.Sees("Block_Mask"));
        game.TapWhenReady("OptionBtn_0/Button/BtnPress");

        Assert.Equal("6 votes", game.Text("Text_Votes"));
        // The order of the words is free, but strict rules out extra ones. The theme words are the
        // questions that are not horizontal.
        Assert.Equivalent(
            level.Questions.Where(it => !it.IsHorizontal).Select(it => it.Answer),
            game.FindAll("ThemeAnswerItem/Text").Select(node => node.Get<Label>().Text),
            strict: true
        );
    }

    [Fact]
    public void A_word_label_shows_its_word()
    {
        using var game = GameDriver.Start(new() { Boot = false });
        var label = new DailyResultWord();
        label.gameObject = ResMgr.InstantiateWaitForCompletion(label.ResPath, game.Stage.Root);

        // The call is not awaited, so the text must be set before its first real wait for the next
        // assertion to hold.
        label.OnCreatedAsync(["TEAPOT"]);

        Assert.Equal("TEAPOT", game.Text("DailyWord"));
    }

    /// <summary>
    /// The poll has three places, so the cases are no names, too few and too many.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void A_poll_shows_the_names_it_has_and_never_traps_the_player(int names)
    {
        using var game = AtHome();
        Puzzles.currentLevelID = Today;
        Puzzles.CachePlayingPuzzleLevel(new() { ID = Today, ChooseThemes = [.. Enumerable.Repeat("Tea", names)] });
        UIMgr.Open<DailyResultDialog>();
        game.WaitFor("Text_Connect");

        Assert.Equal(Math.Min(names, 3), game.FindAll("Button/BtnPress/Text").Count);
        // With no names there is nothing to vote for, so the way on must be open from the start.
        // Otherwise it stays hidden until a vote.
        Assert.Equal(names == 0, game.Sees("BtnPlay"));

        UIMgr.Close<DailyResultDialog>();
        UIMgr.Open<DailyCompleteDialog>(Today);
        game.WaitFor("Text_Votes");
        Assert.Equal(Math.Min(names, 3), game.FindAll("Slider/Layout/Theme_Text").Count);
        Assert.True(game.CanTap("OKBtn/BtnPress"));
    }
}
