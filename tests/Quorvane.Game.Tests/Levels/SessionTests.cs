/*
 * Follows a level from entry to win: what is stored on leaving and restored on return, what a win
 * pays and reports, and how the clock, the count of wrong tries and the on-screen keys behave
 * meanwhile. The tests drive SmallLevel through the game driver, then read the session's records
 * or the stored progress. Restarting the driver between the two halves of a test is what shows
 * that a value was really stored and not merely still in memory.
 */
namespace Quorvane.Game.Tests.Levels;

public class SessionTests
{
    /// <summary>
    /// Three ways out of a level must store the same things. The snapshot and the clock are taken
    /// before leaving, and the game is then killed, so the comparison can only succeed from what
    /// was written on the way out.
    /// </summary>
    [Theory]
    [InlineData("help panel")]
    [InlineData("minimise")]
    [InlineData("close")]
    public void Leaving_stores_the_board_and_entering_again_restores_it(string way)
    {
        using var game = SmallLevel.Play();
        game.SolveWord();
        game.Type("ICX");
        game.Word("TOP").Cells[1].SetBeeCoin(true);
        game.Wait(3);
        var (board, clock) = (game.Snapshot(), game.Session!.ProgressData.totalUsedSeconds);

        if (way == "help panel")
            game.Leave();
        else if (way == "minimise")
            game.Pause();
        else
            game.Quit();
        game.KillAndRestart();
        game.Started();
        // Six squares are solved, those of PLANET; the letters typed after it add nothing. Integer
        // division gives 600 / 17 = 35. It is read before the level is opened, thus from storage.
        Assert.Equal(6 * 100 / 17, Puzzles.GetThemedPuzzleLevelProgress(1));
        // Up to one more second may pass on the clock between reading it and leaving.
        Assert.InRange(Puzzles.GetThemedPuzzleLevelProgressData(1).totalUsedSeconds, clock, clock + 1);
        game.Open();
        Assert.Equal(board, game.Snapshot());
        Assert.Equal("ICECREAM:0", game.Focus());
    }

    /// <summary>
    /// Takes the label texts of an untouched board, then dirties the squares in level 2 with
    /// solved, typed and coin-bearing cells. Back in the first level, where nothing was played, the
    /// same texts must appear with no coin. The last check is that the picture of the level is
    /// loaded again.
    /// </summary>
    [Fact]
    public void Squares_from_the_pool_bring_nothing_of_the_last_level_with_them()
    {
        using var game = SmallLevel.Play(rewardLetters: 2);
        List<string> Squares() =>
            game.Find("Board").GetAllInChildren<Label>(includeInactive: false).ConvertAll(label => label.Text);
        var fresh = Squares();
        game.EnterLevel(2);
        game.SolveWord();
        game.Board.Words[^1].Cells.ForEach(cell => cell.SetBeeCoin(true));
        game.Type("XXXXXXXX");

        game.Open();
        Assert.Equal(fresh, Squares());
        Assert.False(game.Sees("BeeCoin"));
        Assert.NotNull(game.Session!.GetLevel().Questions.Single(question => question.HasPicture).ImageSprite);
    }

    /// <summary>
    /// Each record is damaged or unusual in its own way. Missing data gives an empty board; 1L is
    /// padded to six squares; of 1XXXXXXXX the surplus is dropped and the wrong letters are
    /// cleared, leaving 100000; six right letters count as a solved word. Solving the level
    /// afterwards shows that no square is stuck.
    /// </summary>
    [Theory]
    [InlineData("""{ "LevelID": 1, "levelData": null, "cellsState": null, "finishSepDic": null }""", "000000")]
    [InlineData("""{ "LevelID": 1, "levelData": { "PLANET": "1L" } }""", "1L0000")]
    [InlineData("""{ "LevelID": 1, "levelData": { "PLANET": "1XXXXXXXX", "TOP": null } }""", "100000")]
    [InlineData("""{ "LevelID": 1, "levelData": { "PLANET": "PLANET" } }""", "111111")]
    public void An_odd_record_still_gives_a_level_that_can_be_won(string record, string state)
    {
        using var game = SmallLevel.Play(setup: new() { Prefs = { ["themedPuzzle_progress_level1.0_1"] = record } });
        Assert.Equal(state, game.State("PLANET"));
        game.SolveLevel();
    }

    /// <summary>
    /// The restart comes right after the last letter, before the win is recorded, as the empty list
    /// shows. Entering the finished board again must then record it, or the player would be left
    /// with a full board and no win.
    /// </summary>
    [Fact]
    public void A_board_that_was_closed_during_its_last_wave_wins_on_entry()
    {
        using var game = SmallLevel.Play();
        while (game.Board.GetNotCompleteWord().Count > 1)
            game.SolveWord();
        game.WaitUntilTyping();
        // Three letters finish the last word, because its other squares were filled by the words
        // that cross it.
        game.Type("ATH");
        game.Restart();
        game.Started();
        Assert.Empty(DataMgr.CurrentCityLevelList);

        game.EnterLevel(1);
        Assert.Equal([1], DataMgr.CurrentCityLevelList);
    }

    /// <summary>
    /// Asks for the win a second time after the level has been won. The payment must still be one
    /// per square of the level, and each status must be reported a single time and in this order.
    /// The values 1 to 5 in finishSepDic give the order in which the five words were finished.
    /// </summary>
    [Fact]
    public void A_win_is_paid_and_reported_once()
    {
        using var game = SmallLevel.Play(setup: new() { Dev = true });
        game.SolveLevel();
        game.Session!.GetEntity<ThemedPuzzleTitleBar>()!.OnClickWinGame();
        game.Wait(1);

        Assert.Equal(SmallLevel.Squares, Owned(EItemType.BrainPower));
        Assert.Equal(100, Puzzles.GetThemedPuzzleLevelProgressPrefData(1).Value.level_progress);
        Assert.Equal([1, 2, 3, 4, 5], game.Session.ProgressData.finishSepDic.Values);
        BQLevelPassStatus[] reports =
        [
            BQLevelPassStatus.EnterLevel,
            BQLevelPassStatus.BeginScroll,
            BQLevelPassStatus.CompleteLevel,
        ];
        Assert.Equal(reports, game.Rows("LevelPass").Select(row => (BQLevelPassStatus)(int)row["level_status"]!));
    }

    /// <summary>
    /// A daily level has its date as its id, 20270305, so the game's clock must stand on that day
    /// for the document to be found. WinGame is called again after the win, and star and streak
    /// must stay at 1. The empty list shows that the level is not counted among those of the
    /// journey.
    /// </summary>
    [Fact]
    public void A_daily_win_earns_a_star_and_a_streak_and_leaves_the_journey_alone()
    {
        using var game = SmallLevel.Start(
            setup: new() { Documents = { ["Level/Release/Daily/Level_20270305"] = SmallLevel.Make(20270305) } }
        );
        game.Await(Puzzles.EnterDailyGame(Clock.Now));
        game.WaitUntilTyping();
        game.TabTo("ICECREAM");
        Assert.Equal("3a. Clue 2", game.Text("AnswerDes/Text"));
        Assert.Contains("\"IT\"", game.Text("LevelTitle"));

        game.SolveLevel();
        game.Session!.WinGame();
        Assert.Equal((1, 1), (DataMgr.DailyStars, DataMgr.DailyStreak));
        Assert.True(DailySystem.Instance.IsWon(20270305));
        Assert.Empty(DataMgr.CurrentCityLevelList);
    }

    [Fact]
    public void The_clock_runs_during_play_and_stops_at_the_win()
    {
        using var game = SmallLevel.Play();
        game.Wait(65);
        Assert.Matches("01:0[456]", game.Text("TimeText"));
        game.SolveLevel();
        // Keeps the record itself beside a copy of its value, so that a later change to the same
        // record can be seen.
        var (record, atWin) = (game.Session!.ProgressData, game.Session.ProgressData.totalUsedSeconds);
        game.Wait(3);
        Assert.Equal(atWin, record.totalUsedSeconds);
        // Zero is shown as dashes, and minutes run on past the hour: 4500 / 60 = 75.
        Assert.Equal(["--:--", "75:00"], new float[] { 0, 4500 }.Select(ThemedPuzzleTitleBar.GetTimeStr));
    }

    /// <summary>
    /// Simulates five minutes at each rate: 300 * 60 = 18000 frames of a sixtieth of a second, or
    /// 300 * 4 = 1200 of a quarter. A clock that counted frames, or capped long ones, would drift
    /// far beyond the one second allowed.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(12)]
    [InlineData(4)]
    public void The_clock_keeps_to_real_time_at_the_frame_rate_of_play_of_rest_and_of_a_busy_machine(
        int framesPerSecond
    )
    {
        using var game = SmallLevel.Play();
        var start = game.Session!.ProgressData.totalUsedSeconds;

        for (var frame = 0; frame < 300 * framesPerSecond; frame++)
            game.Tick(TimeSpan.FromSeconds(1.0 / framesPerSecond));

        Assert.InRange(game.Session.ProgressData.totalUsedSeconds - start, 299, 301);
        Assert.Matches("04:59|05:0[01]", game.Text("TimeText"));
    }

    /// <summary>
    /// A full wrong word counts as one wrong try, not six, and selecting the same word again keeps
    /// the count. Selecting TOP clears WrongCount and StayTime in the same object, while the
    /// board's own WrongTimes stays at 1 until a word is solved.
    /// </summary>
    [Fact]
    public void The_struggle_with_a_word_is_counted_until_another_word_is_selected()
    {
        using var game = SmallLevel.Play();
        var play = game.Session!.GameTempData;
        game.Type("XXXXXX");
        game.Wait(2.5);
        game.Word("PLANET").Select();
        Assert.Equal((1, true), (play.WrongCount, play.StayTime >= 2));

        game.Word("TOP").Select();
        Assert.Equal((0, 0f, 1), (play.WrongCount, play.StayTime, game.Board.WrongTimes));
        game.SolveWord();
        Assert.Equal(0, game.Board.WrongTimes);
    }

    /// <summary>
    /// The key is pressed as soon as the session exists, before typing is possible, and must do
    /// nothing. Once typing is possible the same key opens the dialog, so the first result is not
    /// due to a dead key.
    /// </summary>
    [Fact]
    public void The_feedback_key_needs_a_word()
    {
        using var game = SmallLevel.Start();
        Puzzles.EnterThemedPuzzleGame(1);
        game.WaitUntil(() => game.Session is not null);
        game.Session!.GetEntity<ThemedPuzzleKeyBoard>()!.ClickFeedback();
        game.WaitUntilTyping();
        Assert.DoesNotContain("FeedBackDialog", game.Windows);

        game.Tap("Keys/FeedbackBtn");
        game.WaitForWindow("FeedBackDialog");
    }

    /// <summary>
    /// Both modes must win, but only the typing one leaves a full board; the other finishes the
    /// game with squares still unfilled.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_developers_auto_play_wins_the_level(bool byTyping)
    {
        using var game = SmallLevel.Start(setup: new() { Dev = true }, rewardLetters: 1);
        (SROptions.current.AutoPlayGame, SROptions.current.AutoInputAnswer) = (true, byTyping);
        game.EnterLevel(1);
        game.WaitUntil(() => game.Board.GameFinished);
        Assert.Equal(byTyping, game.Board.CheckIsFull());
    }
}
