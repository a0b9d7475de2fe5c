/*
 * Checks the bee booster, from the flight at a level's start to the counter on the home screen. A
 * test builds a game with the BoosterGame helpers, sets the exact number of bees through Owning,
 * and starts a flight by entering the level, by running the opening check of an open session
 * again, or by calling the board. The outcome is read from the board's text, where a dollar sign
 * marks a square holding a coin, and from the player's counts of bees and coins.
 */
using static Quorvane.Game.Tests.Boosters.BoosterGame;

namespace Quorvane.Game.Tests.Boosters;

public class BeeTests
{
    /// <summary>
    /// Three bees fly at most, plus the extra ones, and each is paid for. Free time covers those
    /// three but not the extras: with 6 owned and 2 extra, 5 fly and 4 are left.
    /// </summary>
    [Theory]
    [InlineData(10, 0, false, 3, 7)]
    [InlineData(1, 0, false, 1, 0)]
    [InlineData(7, 2, false, 5, 2)]
    [InlineData(1, 0, true, 3, 1)]
    [InlineData(6, 2, true, 5, 4)]
    public void Bees_fly_as_far_as_the_level_allows_and_the_player_can_pay(
        int owned,
        int extra,
        bool isFree,
        int flown,
        int left
    )
    {
        using var game = InLevel().Owning(EItemType.Bee, owned);
        if (isFree)
            game.StartFreeBees();

        game.Session!.ExtraBeeCount = extra;
        game.Session.BeginCheckGameAllState();
        game.WaitUntilTyping();

        Assert.Equal(flown, game.Board.Words.Count(word => game.Shown(word.Answer) == $"{word.Answer[0]}$$$$"));
        Assert.Equal((left, flown, 0), (Owned(EItemType.Bee), game.Session.BeeUsedCount(), game.Session.ExtraBeeCount));
    }

    /// <summary>
    /// CRANE is the one across word of its board, so one of two bees flies and one is kept. With
    /// down words only, none flies, and Play still has to reach typing.
    /// </summary>
    [Theory]
    [InlineData(1, "CRANE", "CAB")]
    [InlineData(0, "CAB")]
    public void Only_the_bees_that_find_a_word_are_spent_and_waited_for(int flown, params string[] words)
    {
        // Fewer bees than words, so that the board chooses, and it chooses only among across words.
        using var game = AtHome(only: [.. words, "AGO", "ELM"]).Owning(EItemType.Bee, 2).Play();

        Assert.Equal((2 - flown, flown), (Owned(EItemType.Bee), game.Session!.BeeUsedCount()));
    }

    [Fact]
    public void No_bee_flies_in_a_level_that_was_started_before()
    {
        using var game = InLevel();
        game.SolveWord();
        game.Session!.SaveLocal();

        game.Owning(EItemType.Bee, 5).Play();

        Assert.Equal((5, 0), (Owned(EItemType.Bee), game.Session.BeeUsedCount()));
    }

    [Fact]
    public void Each_coin_pays_when_its_square_is_filled()
    {
        // The bee fills in the first letter and leaves four coins worth one each, so 1000 becomes
        // 1004.
        using var game = AtHome(tablet: true, "CRANE", "CAB").Owning(EItemType.Bee, 1).Play();
        Assert.Equal(("C$$$$", 1000), (game.Shown("CRANE"), Coins));

        game.SolveWord();
        game.Wait(1);

        Assert.Equal(1004, Coins);
    }

    [Fact]
    public void The_bees_wait_for_the_loading_screen_and_extra_ones_are_seen_joining()
    {
        using var game = AtHome().Owning(EItemType.Bee, 7);
        var count = new List<string>();
        // The handler has to be attached before Play, or the frames of the flight would go unseen.
        game.Ticked += () =>
        {
            game.Session?.ExtraBeeCount = 2;
            if (!LoadingUI.IsBlocking && game.Sees("BeeCountBar/Img_BG/Text_Count"))
                count.Add(game.Text("BeeCountBar/Img_BG/Text_Count"));
            Assert.False(LoadingUI.IsBlocking && game.Sees("BeeFlyBooster"));
        };

        game.Play();

        // Of 7 bees the bar first shows 5, without the two extras, then 7 once they join, and ends
        // at 2 after five have flown.
        Assert.Equal(["5", "7"], count.Distinct().Take(2));
        Assert.Equal("2", count[^1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bee_bar_rests_over_no_text_or_button(bool tablet)
    {
        using var game = AtHome(tablet).Owning(EItemType.Bee, 7);
        var covered = new HashSet<string>();
        var (rests, last) = (0, default(Rect));
        game.Ticked += () =>
        {
            var seen = game.Stage.VisibleNodes().ToList();
            if (seen.Find(it => it.Node.Path.EndsWith("/BeeCountBar")) is not { Node: not null } bar)
                return;
            (var moving, last) = (bar.Rect != last, bar.Rect);
            // The bar may cross text while it moves, so it is checked only when its rectangle
            // equals the one last seen.
            if (moving)
                return;
            rests++;
            covered.UnionWith(
                seen.Where(it => !it.Node.Path.Contains("/BeeCountBar/") && !it.Node.Path.Contains("/BeeAnimPos/"))
                    .Where(it =>
                        it.Node.TryGet<Label>() is { Text.Length: > 0 } || it.Node.TryGet<Button>() is not null
                    )
                    .Where(it => !it.Rect.Intersect(bar.Rect).IsEmpty)
                    .Select(it => it.Node.Path)
            );
        };

        game.Play();

        // Without a frame at rest, the empty set below would prove nothing.
        Assert.True(rests > 0);
        Assert.Empty(covered);
    }

    [Fact]
    public void The_video_bee_takes_the_first_unfinished_word_when_the_selected_one_is_solved()
    {
        using var game = InLevel();
        game.SolveWord();
        game.Tap(game.Square("CRANE", 3));
        var word = game.Word("BLOOM");
        var open = word.GetNotFillCells();

        game.Board.UseOneBee(Vector2.Zero);
        game.Wait(3);

        Assert.Equal(CellState.filled, open[0].State);
        Assert.All(open.Skip(1), cell => Assert.True(cell.BeeCoin));
    }

    /// <summary>
    /// A null stands for a counter that is not on the screen; 1000 bees are shown as 999.
    /// </summary>
    [Theory]
    [InlineData(1, 0, null)]
    [InlineData(2, 0, "0")]
    [InlineData(0, 1000, "999")]
    public void The_home_screen_counts_the_bees_once_they_mean_something(int levelsWon, int bees, string? shown)
    {
        using var game = GameDriver.Start().AtHome(levelsWon).Owning(EItemType.Bee, bees);

        Assert.Equal(shown, game.Sees("BeeCount") ? game.Text("BeeCount/BtnPress/Normal") : null);
    }

    [Fact]
    public void The_counter_shows_the_free_minutes_until_they_run_out_and_opens_the_bee_sale()
    {
        const string minutes = "BeeCount/BtnPress/TimeLimit/Minutes";
        using var game = AtHome();
        game.StartFreeBees();
        game.Tick();
        EventDispatcher.TriggerEvent(GlobalEvents.RefreshBeeCountBar);
        Assert.Equal("29", game.Text(minutes));

        // Minutes are rounded down. From just under 30, the 61 seconds leave about 28.9, shown as
        // 28; 28.5 minutes more leave under half a minute, shown as 0; one further minute passes
        // the end.
        game.Wait(61);
        Assert.Equal("28", game.Text(minutes));
        game.Skip(TimeSpan.FromMinutes(28.5));
        Assert.Equal("0", game.Text(minutes));
        game.Skip(TimeSpan.FromMinutes(1));
        Assert.False(game.Sees(minutes));

        game.Tap("BeeCount");
        Assert.Equal([nameof(HoneyBeeDialogUI)], game.Windows);
        Assert.Equal(BQUserBuyEntry.BeeSale, BQReport.userBuyEntry);
    }
}
