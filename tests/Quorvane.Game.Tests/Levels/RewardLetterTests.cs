/*
 * Checks the letters that a solved word sends flying to other squares: which squares they may
 * take, when they land, how long input waits for them, and that a board stored afterwards comes
 * back the same. Fixed scenes play a small level through the game driver and wait for set times,
 * so their numbers depend on the length of a flight. Random scenes go through PlayRandomBoard,
 * which gets its grid from RandomBoard, plays it with one seeded Random and compares snapshots
 * around a restart. Since that Random decides both the board and the moves, adding or reordering a
 * draw changes what a known seed plays.
 */
using CsCheck;

namespace Quorvane.Game.Tests.Levels;

public class RewardLetterTests
{
    /// <summary>
    /// After 1.5 seconds both letters are still in the air, so only the six squares of PLANET show
    /// a letter and typing is blocked. One second later both have landed: 6 + 2 = 8 squares, no
    /// star left and typing free again.
    /// </summary>
    [Fact]
    public void Letters_fly_out_of_a_solved_word_while_input_waits()
    {
        using var game = SmallLevel.Play(rewardLetters: 2);
        // The letters are on the board from the start of their flight; a square shows one only once it has landed.
        int Filled() =>
            game.Board.Words.SelectMany(word => word.Cells).Distinct().Count(cell => cell.ShownLetter != "");
        game.Type("PLANET");
        game.Wait(1.5);
        Assert.Equal((2, 6, true), (game.FindAll("Content/Star").Count, Filled(), game.IsTypingBlocked));

        game.Wait(1);
        Assert.Equal((0, 8, false), (game.FindAll("Content/Star").Count, Filled(), game.IsTypingBlocked));
        Assert.Equal(2, game.Board.Words.Sum(word => word.HintCount));
    }

    /// <summary>
    /// The focus is moved to PLANET before the letter flies, so that the word is finished while
    /// another one is selected. State writes a filled square as 1 and a typed one as its letter:
    /// TO1 means that the P has landed while T and O still count as typed. A second later the word
    /// is complete, and the focus has not moved.
    /// </summary>
    [Fact]
    public void A_letter_that_lands_on_the_last_empty_square_of_a_word_solves_it()
    {
        using var game = SmallLevel.Play();
        game.TabTo("TOP");
        game.Type("TO");
        game.TapCell("PLANET", 1);
        game.Board.RandomFlyCells(Vector2.Zero, [game.Word("TOP").Cells[2]]);
        game.Wait(1.6);
        Assert.Equal("TO1", game.State("TOP"));
        game.Wait(1);
        Assert.Equal((true, "PLANET:1", false), (game.Word("TOP").IsComplete, game.Focus(), game.IsTypingBlocked));
    }

    [Fact]
    public void Input_waits_for_the_letters_of_a_word_that_a_reward_letter_has_finished()
    {
        // COW, with its O typed, waits for its W. Which square the letter of CAT goes to is left to chance.
        var level = new ThemedPuzzleLevel
        {
            ID = 1,
            SizeCol = 3,
            SizeRow = 5,
            Questions =
            [
                SmallLevel.Question(1, "CAT", 1, 1),
                SmallLevel.Question(2, "DOG", 1, 5),
                SmallLevel.Question(3, "COW", 1, 1, WordType.Vertical),
            ],
        };
        // Counts the seeds in which the letter of CAT went to the W of COW, as the others prove
        // nothing here.
        var finishedByALetter = 0;
        for (var seed = 1; seed <= 8; seed++)
        {
            using var game = SmallLevel.Play(level, new() { Seed = seed }, rewardLetters: 1);
            game.TabTo("COW");
            game.Type("CO");
            game.TabTo("CAT");
            game.Type("CAT");
            // Stops at whichever comes first: COW finished by the letter, or typing free again
            // because the letter went to DOG.
            game.WaitUntil(() => game.Word("COW").IsComplete || !game.IsTypingBlocked);
            if (!game.Word("COW").IsComplete)
                continue;
            finishedByALetter++;
            game.WaitUntilTyping();
            // COW earned a letter of its own, and only DOG still had room for it. Had input come
            // back before that letter was placed, DOG would have no filled square yet.
            Assert.Single(game.Word("DOG").Cells, cell => cell.State == CellState.filled);
        }
        // Without this the test would pass even if no seed ever led to the case that it is about.
        Assert.InRange(finishedByALetter, 1, 8);
    }

    /// <summary>
    /// Two seconds after the word is solved the flights should be over. The loop renders, ticks and
    /// then asks whether the stage needs drawing, so an animation that never ends would count in
    /// nearly all of the 30 frames. The one redraw allowed leaves room for a change of the clock's
    /// text.
    /// </summary>
    [Fact]
    public void After_a_flight_only_the_clock_redraws_the_screen()
    {
        using var game = SmallLevel.Play(rewardLetters: 2);
        game.SolveWord();
        game.Wait(2);
        var redraws = 0;
        for (var frame = 0; frame < 30; frame++)
        {
            game.Render(0.05f).Dispose();
            game.Tick();
            redraws += game.Stage.NeedsDrawing ? 1 : 0;
        }
        Assert.InRange(redraws, 0, 1);
    }

    /// <summary>
    /// Tests the choice of squares alone, on random grids, without playing a level. Fewer letters
    /// than needed is a valid result, because a word's last free square must be left even when that
    /// leaves some letters without a place.
    /// </summary>
    [Fact]
    public void No_word_ever_loses_its_last_free_square()
    {
        using var game = GameDriver.Start(new() { Boot = false });
        // One flag for each square of the grid, true where it is still free, and the number of
        // letters to place. A need of 0 must give no target.
        Gen.Select(Gen.Bool.Array[36], Gen.Int[0, 30])
            .Sample(
                (isFree, need) =>
                {
                    game.Enter();
                    // Every row and every column of a six by six grid is a word.
                    var free = Enumerable.Range(0, 36).Where(square => isFree[square]).ToList();
                    // Square 13 is in row 13 / 6 = 2 and column 13 % 6 = 1. GroupBy makes no group
                    // for a row or column without a free square, so each word here starts with at
                    // least one, which the last assertion relies on.
                    List<IGrouping<int, int>> words = [.. free.GroupBy(it => it / 6), .. free.GroupBy(it => it % 6)];
                    var targets = RewardTargets.HandleCanFlyCellListDaily(words, need);

                    Assert.InRange(targets.Count, 0, need);
                    // Intersect drops duplicates as well as squares that are not free, so this one
                    // comparison checks both: targets 3, 3 would become a single 3 and fail.
                    Assert.Equal(targets, targets.Intersect(free));
                    Assert.All(words, word => Assert.NotEmpty(word.Except(targets)));
                },
                iter: 500,
                threads: 1
            );
    }

    /// <summary>
    /// Plays up to three words of a real level, with random keys after each, and restarts after
    /// each round to compare the board with the stored one. The loop ends early once two or fewer
    /// words are unfinished.
    /// </summary>
    [Theory]
    [InlineData(1, 9)]
    [InlineData(2, 47)]
    [InlineData(3, 90)]
    [InlineData(4, 118)]
    public void Random_play_of_a_shipped_level_is_restored_exactly_and_left_for_the_player_to_finish(
        int seed,
        int level
    )
    {
        using var game = SmallLevel.Start(setup: new() { Seed = seed }, rewardLetters: 4);
        var chance = new Random(seed);
        game.Open(level);
        for (var round = 0; round < 3 && game.Board.GetNotCompleteWord() is { Count: > 2 } unfinished; round++)
        {
            game.TabTo(unfinished[chance.Next(unfinished.Count)].Answer);
            game.SolveWord();
            // Types up to five keys, each a Q or the right letter of the current square, so that
            // the stored board also holds half-typed words. With no current square the right
            // letter falls back to an empty text.
            for (var keys = chance.Next(6); keys > 0; keys--)
                game.Type(chance.Next(2) == 0 ? "Q" : game.Board.CurCell?.Answer ?? "");
            // Long enough for flights and for words finished by them to settle. A snapshot taken
            // earlier could differ from the restored board merely because something was still
            // moving.
            game.Wait(6);
            Assert.All(game.Board.GetNotCompleteWord(), word => Assert.NotEmpty(word.GetNotFillCells()));

            var before = game.Snapshot();
            game.Restart();
            game.Started().Open(level);
            Assert.Equal(before, game.Snapshot());
        }
    }

    /// <summary>
    /// Each sampled number is the seed of a whole board and its play, so a number that fails can be
    /// added to the test below as it stands. One thread keeps the games from running side by side.
    /// </summary>
    [Fact]
    public void On_any_board_no_reward_letter_takes_a_words_last_free_square_and_a_stored_board_comes_back_as_it_was() =>
        Gen.Int[1, int.MaxValue].Sample(PlayRandomBoard, iter: 25, threads: 1);

    /// <summary>Boards that once went wrong, by the seed that builds and plays them.</summary>
    [Theory]
    // A crossing word finishes first and stops the typing, with a letter typed in a square of another crossing word,
    // which a reward letter then finishes.
    [InlineData(1002832905)]
    // The same, and the solved word is finished by the crossing word's letter in the same frame, which turns the typed
    // letter into a filled square.
    [InlineData(614493797)]
    public void A_board_that_went_wrong_once_keeps_its_reward_letters_and_comes_back_as_it_was(int seed) =>
        PlayRandomBoard(seed);

    /// <summary>
    /// Plays up to five rounds on the board of this seed. A round leaves some letters typed in one
    /// word, solves another, checks which words finished and then restores the board from storage.
    /// It returns as soon as fewer than two words are unfinished, since a last word has no other to
    /// send letters to.
    /// </summary>
    static void PlayRandomBoard(int seed)
    {
        var chance = new Random(seed);
        var level = RandomBoard(chance);
        // Makes sure that a later failure comes from the play and not from an impossible board.
        Assert.Null(LevelCheck.FindFault(level, 1));
        using var game = SmallLevel.Play(level, new() { Seed = seed }, rewardLetters: chance.Next(1, 7));
        var squares = game.Board.Words.SelectMany(word => word.Cells).Distinct();
        // Distinct matters because a crossing square is in two words and would otherwise get two
        // draws. About one square in six gets a coin.
        foreach (var cell in squares.Where(_ => chance.Next(6) == 0))
            cell.SetBeeCoin(true);
        BaseWord Any(List<BaseWord> words) => words[chance.Next(words.Count)];

        for (var round = 0; round < 5; round++)
        {
            if (game.Board.GetNotCompleteWord() is not { Count: > 1 } unfinished)
                return;
            game.TabTo(Any(unfinished).Answer);
            for (var keys = chance.Next(4); keys > 0 && !game.IsTypingBlocked; keys--)
                game.Type(chance.Next(2) == 0 ? "Q" : game.Board.CurCell?.Answer ?? "");
            game.Wait(6);
            if (game.Board.GetNotCompleteWord() is not { Count: > 1 } left)
                return;

            // Solving a word may finish the words that it crosses, or those with letters typed in them, but the letters
            // that it earns must leave every other word a square to type.
            game.TabTo(Any(left).Answer);
            var solving = game.Board.CurWord!;
            // The words that may properly be complete after this round. It has to be worked out
            // before typing, since the letters typed below change the states that it reads.
            var mayFinish = left.FindAll(word =>
                word == solving
                || word.GetNotFillCells().TrueForAll(solving.Cells.Contains)
                || word.Cells.Exists(cell => cell.State == CellState.inputted)
            );
            // Typing stops when the word is finished, when a crossing word finishing first moves
            // the focus or blocks input, or when no square is current. Typing on would put letters
            // in the wrong word.
            while (
                !solving.IsComplete
                && game.Board.CurWord == solving
                && !game.IsTypingBlocked
                && game.Board.CurCell is { } cell
            )
            {
                // A letter may finish the word that crosses there first, whose reward letters are then chosen while
                // the letters typed before are still typed: all but those in its own squares, and in the solved
                // word's when this letter was the last that it lacked. Their words may finish with those letters.
                var crossing = left.Find(word => word != solving && word.Cells.Contains(cell));
                // True when each other square of the solved word is already right, so that this
                // letter completes it.
                var last = solving.Cells.TrueForAll(square => square == cell || square.IsRight);
                // Built as a list before the letter is typed: a lazy query would see the states
                // after it, when the typed squares may already be filled.
                List<BaseCell> typed =
                [
                    .. left.SelectMany(word => word.Cells)
                        .Where(square => square.State == CellState.inputted)
                        .Except(crossing?.Cells ?? [])
                        .Except(last ? solving.Cells : []),
                ];
                game.Type(cell.Answer);
                if (crossing is { IsComplete: true })
                    mayFinish.AddRange(left.Where(word => word.Cells.Intersect(typed).Any()));
            }
            game.WaitForNextWord();
            game.Wait(6);
            // Of the words unfinished before the solving, those now complete must all be expected
            // ones. Any other was finished by a reward letter that took its last free square.
            Assert.Empty(game.Board.GetCompleteWords().Intersect(left).Except(mayFinish));
            Assert.All(game.Board.GetNotCompleteWord(), word => Assert.NotEmpty(word.GetNotFillCells()));
            if (game.Board.GameFinished)
                return;

            var before = game.Snapshot();
            game.Restart();
            game.Started().Open();
            Assert.Equal(before, game.Snapshot());
        }
    }

    /// <summary>
    /// Lengths 2 and 13 across give 0, while 5 across and 15 down give 2, so the direction counts
    /// as well as the length. With 1000 in place of 1 as first argument each of these lengths gives
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(5, true, 2)]
    [InlineData(2, true, 0)]
    [InlineData(13, true, 0)]
    [InlineData(15, false, 2)]
    public void The_table_gives_the_count_for_lengths_that_it_has_a_column_for(int length, bool across, int letters)
    {
        using var game = SmallLevel.Start(rewardLetters: 2);
        Assert.Equal(letters, Puzzles.GetFlyLetterCount(1, length, 0, across));
        Assert.Equal(0, Puzzles.GetFlyLetterCount(1000, length, 0, across));
    }

    /// <summary>
    /// GetUnFilledCells does more than choose: the record for TOP already reads 111 before
    /// RandomFlyCells is called. A game closed during the flight therefore keeps the letters. Three
    /// of the four squares finish TOP, beginning with its first, which has the focus.
    /// </summary>
    [Fact]
    public void Gift_letters_start_at_the_focus_and_are_saved_before_they_land()
    {
        using var game = SmallLevel.Play();
        game.TabTo("TOP");
        var cells = game.Board.GetUnFilledCells(4);
        Assert.Equal((4, game.Word("TOP").Cells[0]), (cells.Distinct().Count(), cells[0]));
        Assert.Equal("111", game.Session!.ProgressData.levelData["TOP"]);

        game.Board.RandomFlyCells(game.Board.GetCenterPosition(), cells);
        game.Wait(3);
        Assert.True(game.Word("TOP").IsComplete);
        Assert.False(game.IsTypingBlocked);
    }

    /// <summary>
    /// A reward letter and a crossing word can fill one square in the same frame, and the coin must
    /// still add just 1.
    /// </summary>
    [Fact]
    public void A_bee_coin_pays_once_even_when_its_square_is_filled_twice_in_a_frame()
    {
        using var game = SmallLevel.Play();
        var cell = game.Word("TOP").Cells[1];
        var coins = Coins;
        cell.SetBeeCoin(true);
        cell.SetFilled();
        cell.SetFilled();
        game.Wait(2);
        Assert.Equal(coins + 1, Coins);
    }

    /// <summary>
    /// A grid of random letters, with an across word in some rows and a down word in some columns, so that crossings
    /// always agree.
    /// </summary>
    static ThemedPuzzleLevel RandomBoard(Random chance)
    {
        // Gives 5 to 9 columns and 4 to 8 rows, as the upper bound of Next is exclusive. Span
        // needs at least 3 squares in a line.
        var (columns, rows) = (chance.Next(5, 10), chance.Next(4, 9));
        var letters = new char[rows, columns];
        for (var row = 0; row < rows; row++)
        for (var col = 0; col < columns; col++)
            letters[row, col] = (char)('A' + chance.Next(26));

        List<(int Row, int Col, int Length, bool Across)> words = [];
        // The first row always gets a word, so the board is never without one. Later rows get one
        // in two cases out of three, columns in one out of two.
        for (var row = 0; row < rows; row++)
            if (row == 0 || chance.Next(3) > 0)
                words.Add(Span(row, columns, across: true));
        for (var col = 0; col < columns; col++)
            if (chance.Next(2) > 0)
                words.Add(Span(col, rows, across: false));

        var level = new ThemedPuzzleLevel
        {
            ID = 1,
            SizeCol = columns,
            SizeRow = rows,
        };
        foreach (var (row, col, length, across) in words)
        {
            var answer = string.Concat(
                Enumerable.Range(0, length).Select(i => across ? letters[row, col + i] : letters[row + i, col])
            );
            // Words are looked up, and their progress is stored, by their answer, so the same
            // answer twice could not be told apart. Numbering by the count keeps the ids without
            // gaps after a skip.
            if (level.Questions.Exists(question => question.Answer == answer))
                continue;
            WordType[] types = across
                ? [WordType.Horizontal, WordType.HorizontalColored]
                : [WordType.Vertical, WordType.VerticalCore, WordType.VerticalColored];
            var id = level.Questions.Count + 1;
            level.Questions.Add(SmallLevel.Question(id, answer, col + 1, row + 1, types[chance.Next(types.Length)]));
        }
        return level;

        (int, int, int, bool) Span(int line, int room, bool across)
        {
            // Leaves room for three letters after the start. In a line of 5 the start is 0 to 2;
            // from 2 the length can only be 3, which ends on the last square, index 4.
            var start = chance.Next(room - 2);
            var length = chance.Next(3, room - start + 1);
            return across ? (line, start, length, true) : (start, line, length, false);
        }
    }
}
