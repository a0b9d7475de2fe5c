/*
 * Checks the guides that point a player at the next thing to tap: that they open at the right
 * moment, can be followed, and do not come back. Most tests bring the game to the point where a
 * guide is due and pass its window type to Guided, which waits for it, checks the layout and
 * returns the target, so that tapping the result follows the guide. Others open a guide directly
 * with chosen targets, to reach shapes of board or word that normal play would not give at once.
 */
using static Quorvane.Game.Tests.Boosters.BoosterGame;

namespace Quorvane.Game.Tests.Boosters;

public class GuideTests
{
    const string LoginPlay = "LoginUI/PlayButton/BtnPress";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_is_led_from_the_home_screen_into_the_first_level(bool tablet)
    {
        using var game = GameDriver.Start(new() { Tablet = tablet }).Started();
        game.TapWhenReady(LoginPlay);

        var play = Guided<FirstShowHomeGui>(game, () => game.Find("BtnGroup/PlayButton"));
        Assert.False(game.CanTap("SettingButton"));
        game.Tap(play);
        // The level to play is told from the other items by its Sorting component, and the guide's
        // board must leave the progress and the level list readable.
        game.Tap(
            Guided<FirstShowCityGui>(
                game,
                () => game.FindAll("LevelItem").First(item => item.TryGet<Sorting>() is not null),
                "Progress",
                "Levels"
            )
        );
        // The first enter guide has two steps, and a tap on its mask moves it on to the down word.
        game.TapWhenReady("FirstShowWorldGui/Mask");
        game.Tap(
            Guided<FirstShowWorldGui>(
                game,
                () => game.Board.Words.First(word => !ThemedPuzzleCellManager.IsAcross(word)).Cells[2].Node
            )
        );
        game.Wait(0.5);

        Assert.Empty(game.Windows);
        Assert.Equal(1, game.Session!.GetLevel().ID);
        Assert.False(game.IsTypingBlocked);
        // A square left at the highlight order would go on being drawn above its neighbours after
        // the guide has closed.
        Assert.DoesNotContain(game.Session.Node.GetAllInChildren<Sorting>(), it => it.Order == (int)Overlay.Highlight);
        Assert.Equal(
            [StandardEvent.TutorialBegin, StandardEvent.TutorialComplete],
            game.EventNames().Where(name => name.StartsWith("tutorial"))
        );
    }

    /// <summary>
    /// The guide is only shown here, not followed, before the restart. Having been shown is enough
    /// for it to stay away.
    /// </summary>
    [Fact]
    public void A_guide_left_unfinished_does_not_return()
    {
        using var game = GameDriver.Start().Started();
        game.TapWhenReady(LoginPlay);
        game.WaitForWindow(nameof(FirstShowHomeGui));

        game.Restart();
        game.Started().TapWhenReady(LoginPlay);
        game.WaitFor(nameof(HomeUI));
        game.Wait(1);

        Assert.DoesNotContain(nameof(FirstShowHomeGui), game.Windows);
    }

    [Theory]
    [InlineData(1, EItemType.Finger, true, false)]
    [InlineData(1, EItemType.Finger, false, true)]
    [InlineData(4, EItemType.Bulb, false, false)]
    [InlineData(4, EItemType.Bulb, true, true)]
    [InlineData(7, EItemType.Lightning, false, false)]
    [InlineData(7, EItemType.Lightning, false, true)]
    public void Each_hint_is_introduced_once_with_a_free_use(int finished, EItemType item, bool byDrag, bool tablet)
    {
        using var game = GameDriver.Start(new() { Tablet = tablet }).Started();
        // Taken before the hint is used, so that the comparison below proves the introduction
        // costs neither an item nor coins.
        var before = (Owned(item), Coins);
        game.EnterLevelAfter(finished);

        var button = Guided<HintPropGui>(game, () => game.Find($"Hints/{item}"));
        // The title is looked for between angle brackets, as the content of a rich text tag, and
        // just one text may hold it.
        Assert.Single(game.Texts, text => text.Contains($">{button.Get<BaseHint>().GetHintTitle()}<"));
        var square = game.Board.Words[0].Cells[0];
        game.Aim($"{item}", square.Node.Position, byDrag);
        game.Wait(5);

        Assert.Equal(CellState.filled, square.State);
        Assert.Equal(before, (Owned(item), Coins));
        Assert.Empty(game.Windows);

        game.Restart();
        game.Started().EnterLevelAfter(finished);
        game.Wait(3);
        Assert.Empty(game.Windows);
        Assert.False(game.Sees("FreeTag"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bees_wait_for_their_guide_and_a_hint_guide_waits_for_the_bees(bool tablet)
    {
        using var game = GameDriver.Start(new() { Tablet = tablet }).Started().Owning(EItemType.Bee, 5);
        // This is the same point at which the bulb is introduced, so two guides are due at once
        // and their order is tested.
        game.EnterLevelAfter(finished: 4);

        var bar = Guided<BeeInGameGui>(game, () => game.Find(nameof(BeeCountBar)));
        // No bee may be spent while its guide is open; the tap on the bar lets three go, which
        // leaves 2 of 5.
        Assert.Equal(5, Owned(EItemType.Bee));
        game.Tap(bar);
        game.WaitForWindow(nameof(HintPropGui));

        Assert.Equal((2, 3), (Owned(EItemType.Bee), game.Session!.BeeUsedCount()));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(3, true)]
    // Its theme has no picture, so the card writes it out.
    [InlineData(6, false)]
    [InlineData(6, true)]
    public void The_third_win_leads_to_the_shop(int level, bool tablet)
    {
        using var game = GameDriver.Start(new() { Tablet = tablet }).Started().Owning(EItemType.RemoveAD, 1);
        // Two levels count as won already, so solving either level makes the third win.
        DataMgr.CurrentCityLevelList = [1, 2];
        game.WithoutBeeOffer().EnterLevel(level);
        game.SolveLevel();

        var readable = level == 3 ? "Card/PictureRoot/Name" : "Card/TextRoot";
        game.Tap(Guided<ShopBtnGui>(game, () => game.Find("ShopBtn/RubyBalanceSlider"), "Card/Title", readable));

        Assert.Equal([nameof(ThemedpuzzleWinDialog), nameof(ShopDialog)], game.Windows);
    }

    [Fact]
    public void With_the_daily_puzzle_on_the_second_win_leads_to_it()
    {
        using var game = GameDriver.Start(new() { Daily = true }).AtHome(levelsWon: 2);
        Local.GuideFirstDailyHome.Value = false;

        game.Tap(Guided<FirstShowDailyGui>(game, () => game.Find("DailyButton"), "BtnGroup/PlayButton"));

        Assert.DoesNotContain(nameof(FirstShowDailyGui), game.Windows);
    }

    [Fact]
    public void The_down_word_guide_points_at_the_last_square_of_a_short_word()
    {
        using var game = InLevel();
        // The guide points at the third square of a longer word. Here it gets two squares, N and
        // E, and has to settle for the last, at index 1.
        List<Node> squares = [.. game.Word("CRANE").Cells.TakeLast(2).Select(cell => cell.Node)];
        var clue = new GuideParam(new(game.Session!.QuestionDisplay.rightBtn, hasRaycaster: false));
        SystemManager.GuideSystem.ShowGuideUi(EGuideType.GuideFirstEnter, clue, squares);

        game.TapWhenReady("FirstShowWorldGui/Mask");

        Guided<FirstShowWorldGui>(game, () => squares[1]);
    }

    [Fact]
    public void On_a_tall_board_the_down_word_guide_points_where_the_board_has_come_to_rest()
    {
        using var game = SmallLevel.Start(SmallLevel.Make(change: level => level.SizeRow = 20));
        Local.GuideFirstEnter.Value = false;
        game.EnterLevel(1);
        game.WaitForWindow(nameof(FirstShowWorldGui));
        // The tall board needs time to stop moving before the next step places its arrow; Guided
        // then compares the arrow with where the square really is.
        game.Wait(1);

        game.Tap("FirstShowWorldGui/Mask");

        Guided<FirstShowWorldGui>(game, () => game.Word("PAINT").Cells[2].Node);
    }

    [Fact]
    public void The_spelling_guide_lets_only_the_next_key_through()
    {
        using var game = InLevel();
        var keyboard = game.Session!.GetEntity<BaseKeyBoard>()!;
        game.TabTo("BLOOM");
        UIMgr.Open<FirstWordGuide>(
            new GuideParam(new(game.Session.QuestionDisplay.Node, hasRaycaster: false)),
            keyboard,
            "BLOO"
        );
        Guided<FirstWordGuide>(game, () => keyboard.GetOneKey("B")!.Node);

        // X is refused because B is due, the second B because L is due, and the third O because
        // the four letters are complete. B, L, O and O get through, and the last square stays
        // empty.
        game.Type("XBBLOOO");

        Assert.Equal("BLOO.", game.Shown("BLOOM"));
    }

    /// <summary>
    /// Waits for a guide, checks that its arrow points at the target and that nothing is hidden, and returns the target.
    /// The board also leaves the given parts of the screen beneath to be read.
    /// </summary>
    static Node Guided<T>(GameDriver game, Func<Node> findTarget, params string[] readable)
        where T : GuideWindow
    {
        game.WaitForWindow(typeof(T).Name);
        game.WaitUntil(() => !LoadingUI.IsBlocking);
        game.Wait(1);
        // The target is looked up only after the waits, so it is found and measured as the screen
        // stands then.
        var (guide, target) = (UIMgr.Get<T>()!.guide, findTarget());
        var screen = new Rect(Vector2.Zero, game.Stage.Size);

        Assert.True(guide.arrow.IsActiveInHierarchy);
        // The point is given in the arrow's own space, so the arrow's placement and turn count. It
        // lies beyond the arrow's rectangle, which may not touch the target.
        Assert.True(target.WorldRect.Contains(guide.arrow.ToWorld(new(0, 180))), "The arrow misses its target.");
        Rect[] shown = [target.WorldRect, guide.arrow.WorldRect, guide.board.WorldRect];
        // A rectangle equals its intersection with the screen only when no part of it is cut off.
        Assert.All(shown, rect => Assert.Equal(rect, rect.Intersect(screen)));
        // Each rectangle overlaps itself, so a single match means that target, arrow and board
        // keep clear of one another.
        Assert.All(shown, rect => Assert.Single(shown, other => !other.Intersect(rect).IsEmpty));
        Assert.All(
            readable,
            path => Assert.True(game.Find(path).WorldRect.Intersect(guide.board.WorldRect).IsEmpty, path)
        );
        return target;
    }
}
