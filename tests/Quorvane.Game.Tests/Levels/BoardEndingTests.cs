namespace Quorvane.Game.Tests.Levels;

/// <summary>The board is stored as the player sees it, so that a game ended at any frame comes back as it was left.</summary>
public class BoardEndingTests
{
    [Fact]
    public void Typed_letters_and_coins_outlast_a_kill_in_the_frame_that_made_them()
    {
        using var game = SmallLevel.Play();
        game.SolveWord();
        game.Type("ICX");
        game.Word("TOP").Cells[1].SetBeeCoin(true);
        game.Tick();
        var board = game.Snapshot();

        game.KillAndRestart();
        game.Started();
        game.Open();

        Assert.Equal(board, game.Snapshot());
    }

    /// <summary>From the last letter to the win's window.</summary>
    public static TheoryData<int, Ending> ToTheWin =>
        Endings.Until(LastLetterTyped, game => game.Windows.Contains(nameof(ThemedpuzzleWinDialog)));

    static GameDriver LastLetterTyped()
    {
        var game = SmallLevel.Play();
        while (game.Board.GetNotCompleteWord().Count > 1)
            game.SolveWord();
        game.WaitUntilTyping();
        game.Type("ATH");
        return game;
    }

    /// <remarks>
    /// A board typed to its last letter is a won level to the player, who saw every square filled. Nothing of the win is
    /// stored before its frame, so a board ended in between is entered whole and wins there, paying once.
    /// </remarks>
    [Theory]
    [MemberData(nameof(ToTheWin))]
    public void The_last_letter_of_a_level_wins_it_once_however_the_game_ends(int frame, Ending how)
    {
        using var game = LastLetterTyped();
        game.Tick(frame);

        game.EndAndRestart(how);
        game.Started();
        if (DataMgr.CurrentCityLevelList is [])
            game.EnterLevel(1);
        game.Wait(1);

        Assert.Equal([1], DataMgr.CurrentCityLevelList);
        Assert.Equal(SmallLevel.Squares, Owned(EItemType.BrainPower));
    }
}

/// <summary>Letters that a solved word earns are the board's from the frame in which it is solved.</summary>
public class RewardLetterEndingTests
{
    /// <summary>From the frame that solves TOP to the one that gives the keyboard back, once its letters have landed.</summary>
    public static TheoryData<int, Ending> Landing =>
        Endings.Until(TopSolved, game => game.AnswersShown == 3 + 2 && !game.IsTypingBlocked);

    static GameDriver TopSolved()
    {
        var game = SmallLevel.Play(rewardLetters: 2);
        game.TabTo("TOP");
        game.Type("TOP");
        return game;
    }

    [Theory]
    [MemberData(nameof(Landing))]
    public void Reward_letters_in_flight_are_neither_lost_nor_doubled(int frame, Ending how)
    {
        using var game = TopSolved();
        game.Tick(frame);

        game.EndAndRestart(how);
        game.Started();
        game.Open();

        Assert.Equal((3 + 2, 2), (game.AnswersShown, game.Board.Words.Sum(word => word.HintCount)));
    }
}
