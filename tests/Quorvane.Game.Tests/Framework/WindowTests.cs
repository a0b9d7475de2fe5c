/*
 * Drives windows, toasts, scene switches, input blocks, highlights and object pools through a
 * running game. Each test starts its own GameDriver, acts through the static managers or by taps,
 * and lets game time pass with Wait, since views load and animate over several frames. Results are
 * read from the open window list, the visible nodes, the sounds and the logged exceptions. The
 * list and the visible nodes can disagree while a view loads or closes, and several tests depend
 * on that gap. The private classes at the end supply a pooled object that records its calls, and a
 * window and a scene whose view cannot be loaded.
 */
namespace Quorvane.Game.Tests.Framework;

public class WindowTests
{
    [Fact]
    public void A_window_leaves_the_list_at_once_but_its_view_stays_for_the_closing_animation_and_takes_no_taps()
    {
        using var game = GameDriver.Start().Started();
        var steps = new List<string>();
        UIMgr.EventOnUIClosed += type => steps.Add($"closed {type.Name}");
        MsgBox.Show("Title", "Text", () => steps.Add("ok"));
        // MsgBox is already open, so this call changes nothing and the first title stays.
        MsgBox.Show("Second", "is the same window");
        game.Wait(1);
        Assert.Equal("Title", game.Text("MsgBox/Content/Title"));

        game.Tap("Btns/Ok");
        // This tap lands during the closing animation. If it got through, "ok" would be in the
        // steps twice.
        game.Tap("Btns/Ok");

        Assert.Equal(["ok", "closed MsgBox"], steps);
        Assert.Empty(game.Windows);
        Assert.True(game.Sees("MsgBox"));
        game.Wait(0.3);
        Assert.False(game.Sees("MsgBox"));
        // One sound of each kind also shows that the second Show opened nothing.
        Assert.Equal(["Home/panel_show.wav", "Home/panel_close.wav"], game.Sounds.Where(it => it.Contains("panel")));
    }

    /// <summary>
    /// An expiring timer closes the oldest toast, not its own. "short" opens at 0.5 s and runs out
    /// at 2.5 s, which removes "long"; so at 2.8 s "short" is the one left. The timer of "long"
    /// then removes it at 3 s.
    /// </summary>
    [Fact]
    public void Toasts_stack_and_close_oldest_first()
    {
        using var game = GameDriver.Start().Started();
        UITips.Show("long", time: 3);
        game.Wait(0.5);
        UITips.Show("short", time: 2);
        game.Wait(1);
        Assert.Equal(2, UIMgr.Count<UITips>());

        game.Wait(1.3);
        Assert.Equal(("short", 1), (game.Text("UITips"), UIMgr.Count<UITips>()));
        game.Wait(0.6);
        Assert.False(game.Sees("UITips"));
    }

    [Fact]
    public void A_window_closed_before_its_view_arrives_never_shows()
    {
        using var game = GameDriver.Start().Started();
        MsgBox.Show("Title", "Text");
        // No time passes after Show, so the view is still loading when the window is closed.
        UIMgr.Close<MsgBox>();
        game.Wait(1);

        Assert.False(game.Sees("MsgBox"));
    }

    [Fact]
    public void A_window_with_no_view_is_logged_and_holds_nothing_up()
    {
        using var game = GameDriver.Start().Started();
        Type? closed = null;
        UIMgr.EventOnUIClosed += type => closed = type;
        UIMgr.Open<LostWindow>();
        game.Wait(0.1);

        Assert.Contains("Lost/Lost.prefab", Assert.Single(game.TakeExceptions()));
        Assert.False(UIMgr.IsShowingWindow);
        // The closed event must come even though no view was shown, so that code waiting for the
        // window can go on.
        Assert.Equal(typeof(LostWindow), closed);
    }

    [Fact]
    public void The_timer_of_a_closed_notice_leaves_the_next_one_alone()
    {
        using var game = GameDriver.Start().Started();
        UIMgr.Open<HintCommNotice>(EItemType.Lightning, EHintNoticeType.HintLockTip);
        game.Wait(1);
        Assert.Equal("Complete 7 levels to unlock", game.Text("HintNotice"));

        UIMgr.Close<HintCommNotice>();
        UIMgr.Open<HintCommNotice>(EItemType.Bulb, EHintNoticeType.HintUseTip);
        // Long enough for the first notice's timer to run out while the second is open. Both are
        // the same window type, so a timer that closed by type alone would take the wrong one.
        game.Wait(5);
        Assert.Equal("Select a word,reveals it", game.Text("HintNotice"));
    }

    [Fact]
    public void A_scene_switch_sweeps_windows_away_silently_and_drops_a_second_request()
    {
        using var game = GameDriver.Start().Started();
        MsgBox.Show("Title", "Text");
        game.Wait(1);
        UIMgr.EventOnUIClosed += _ => Assert.Fail("A sweep is not a close.");
        game.Sounds.Clear();

        var first = SceneMgr.ChangeScene<LoginScene>(LoadingType.Game);
        // The first switch is still running, so this request is dropped and gives null instead of
        // being queued.
        Assert.Null(game.Await(SceneMgr.ChangeScene<LoginScene>(LoadingType.None)));
        game.Wait(0.9);
        Assert.True(game.Sees("GameLoadingWindow"));
        Assert.NotNull(game.Await(first));
        game.Wait(0.3);

        Assert.False(game.Sees("GameLoadingWindow") || game.Sees("MsgBox") || LoadingUI.IsBlocking);
        // The sounds were cleared before the switch, so a closing sound here could only come from
        // the sweep.
        Assert.DoesNotContain("Home/panel_close.wav", game.Sounds);
    }

    [Fact]
    public void A_failed_scene_switch_is_logged_and_lets_go()
    {
        using var game = GameDriver.Start().Started();

        Assert.Null(game.Await(SceneMgr.ChangeScene<LostScene>(LoadingType.Normal)));

        Assert.Single(game.TakeExceptions());
        Assert.False(SceneMgr.IsSceneChanging || LoadingUI.IsBlocking);
        // A switch that succeeds now proves that the failed one left no lock behind.
        Assert.NotNull(game.Await(SceneMgr.ChangeScene<LoginScene>(LoadingType.None)));
    }

    [Fact]
    public void A_timed_block_takes_taps_until_it_lifts_itself()
    {
        using var game = GameDriver.Start().Started();
        MsgBox.Show("Title", "Text");
        LoadingUI.Block(autoClose: true, time: 2);
        // The checks at 1.9 s and 2.1 s stand on either side of the two-second limit. By then the
        // message box has long been open, so only the block can hold back the tap.
        game.Wait(1.9);
        Assert.False(game.CanTap("Btns/Ok"));
        game.Wait(0.2);
        Assert.True(game.CanTap("Btns/Ok"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_highlighted_button_is_tappable_over_a_dim_only_if_asked_and_goes_back_under_it(bool raycaster)
    {
        using var game = GameDriver.Start().Started();
        var button = UIMgr.uiRoot.AddChild(Kit.Button("Lifted", "Tap", Tone.Leaf));
        // Added after the button, the dim lies over it and takes its taps.
        UIMgr.uiRoot.AddChild(Kit.Dim());

        UILayerMgr.HighLightUI(button, raycaster);
        Assert.Equal(raycaster, game.CanTap("Lifted/BtnPress"));

        UILayerMgr.ResetUiLayer(button);
        Assert.False(game.CanTap("Lifted/BtnPress"));
    }

    [Fact]
    public void A_pooled_view_comes_back_whole_and_without_its_old_tweens()
    {
        using var game = GameDriver.Start().Started();
        var template = Kit.LetterTile("Tile", "A", Tone.Paper);
        var tile = ObjPoolMgr.Alloc(typeof(WindowTests), template, UIMgr.uiRoot);
        // The fade lasts a second and the tile goes back to the pool at once, so the tween is
        // still running then.
        tile.FadeTo(0, 1);

        ObjPoolMgr.Back(typeof(WindowTests), tile);
        Assert.False(game.Sees("Tile/Text"));
        Assert.Same(tile, ObjPoolMgr.Alloc(typeof(WindowTests), template, UIMgr.uiRoot));
        // Outlasts the old fade. A tween that survived the pool would have brought the alpha down
        // to 0 by now.
        game.Wait(2);

        Assert.Equal((1, Vector2.One), (tile.Alpha, tile.Scale));
    }

    [Fact]
    public void A_parked_object_is_enabled_again_but_created_once()
    {
        using var game = GameDriver.Start().Started();
        var first = game.Await(PoolMgr.Alloc<Pooled>("a"));
        PoolMgr.Back(first);
        Assert.Same(first, game.Await(PoolMgr.Alloc<Pooled>("b")));

        // The second Alloc hands its own argument to OnEnable but skips OnCreatedAsync, so set-up
        // that depends on arguments belongs in OnEnable.
        Assert.Equal(["created", "enabled a", "disabled", "enabled b"], first.Steps);
    }

    /// <summary>
    /// Uses the path of a real prefab so that loading succeeds, and notes its calls in order.
    /// </summary>
    sealed class Pooled : PoolObject
    {
        public List<string> Steps { get; } = [];
        public override string ResPath => "Common/UITips.prefab";

        public override void OnCreatedAsync(object?[] objs) => Steps.Add("created");

        public override void OnEnable(object?[] objs) => Steps.Add($"enabled {objs[0]}");

        public override void OnDisable() => Steps.Add("disabled");
    }

    /// <summary>
    /// No asset has this path, so loading the view fails.
    /// </summary>
    sealed class LostWindow : BaseWindow
    {
        public override string ResPath => "Lost/Lost.prefab";
    }

    sealed class LostScene : BaseScene
    {
        public override string ResPath => "Lost/Lost.prefab";
        public override Type BaseUI => typeof(LostWindow);
    }
}
