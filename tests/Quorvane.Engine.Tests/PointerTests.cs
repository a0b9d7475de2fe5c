/*
 * Checks which node a pointer reaches and how its movement turns into presses, clicks, drags,
 * toggles and slider values. Tests lay out boxes under the root, send input through Tap, Drag or
 * the run's input object, and compare the trace of handler calls or clicked names. A box placed at
 * 0 covers 50 and 90 but not 150, which is what the coordinates rely on.
 */
namespace Quorvane.Engine.Tests;

public class PointerTests : EngineTest
{
    sealed class Handler(Action<string> note) : Component, IPressHandler, IDragHandler
    {
        public bool CanDrag { get; init; }

        public void OnPointerDown(PointerEvent pointer) => note("down");

        public void OnPointerUp(PointerEvent pointer) => note("up");

        public void OnPointerClick(PointerEvent pointer) => note("click");

        public void OnPointerExit(PointerEvent pointer) => note("exit");

        public void OnBeginDrag(PointerEvent pointer) => note("begin");

        public void OnDrag(PointerEvent pointer) => note($"drag {pointer.Delta.X}");

        public void OnEndDrag(PointerEvent pointer) => note("end");
    }

    /// <summary>
    /// Each entry receives the node "top" and changes either it or its parent, the holder, before
    /// the tap. Most of them decide whether "top" is hit at all; "giving way" instead moves the
    /// button from under the pointer during the press, and the click must still count.
    /// </summary>
    static readonly Dictionary<string, Action<Node>> Covers = new()
    {
        ["plain"] = _ => { },
        ["transparent"] = it => it.Parent!.Alpha = 0,
        ["switched off"] = it => it.Parent!.Active = false,
        ["scaled to nothing"] = it => it.Scaled(0),
        ["giving way"] = it => it.Get<Button>().PressChanged += _ => it.At(55, 0),
        ["turned away"] = it => it.Turned(60),
        ["clipped away"] = it => it.Parent!.Sized(10).Clipped(),
        ["lifted out of a clip"] = it => it.With(new Sorting(0, 1)).Parent!.Sized(10).Clipped(),
        ["on a lower layer"] = it => it.With(new Sorting(-1, 99)),
        ["lifted only to be seen"] = it => it.Parent!.With(new Sorting(1, 0) { TakesPointer = false }),
        ["passing through"] = it => it.Parent!.PointerMode = PointerMode.PassThrough,
        ["swallowing"] = it => it.Parent!.PointerMode = PointerMode.Swallow,
        ["not interactable"] = it => it.Get<Button>().Interactable = false,
        ["blocked"] = it => it.Parent!.AddChild(Box("blocker", 0, 0).With(new Blocker())),
        ["under a picture"] = it => it.Parent!.AddChild(Box("picture", 0, 0).With(new Image(new Panel(Color.White)))),
    };

    /// <summary>
    /// Three outcomes are possible: "top" is clicked, the tap falls through to "below", or the
    /// empty string, where something takes the pointer and nobody is clicked. Being transparent
    /// does not let a tap through, and neither does a picture on top take it.
    /// </summary>
    [Theory]
    [InlineData("plain", "top")]
    [InlineData("transparent", "top")]
    [InlineData("switched off", "below")]
    [InlineData("scaled to nothing", "below")]
    [InlineData("giving way", "top")]
    [InlineData("turned away", "below")]
    [InlineData("clipped away", "below")]
    [InlineData("lifted out of a clip", "top")]
    [InlineData("on a lower layer", "below")]
    [InlineData("lifted only to be seen", "below")]
    [InlineData("passing through", "below")]
    [InlineData("swallowing", "")]
    [InlineData("not interactable", "")]
    [InlineData("blocked", "")]
    [InlineData("under a picture", "top")]
    public void A_tap_goes_to_what_is_on_top(string cover, string clicked)
    {
        Root.Containing(Tappable("below", 0, 0), Box("holder", 0, 0).Containing(Tappable("top", 0, 0)));
        Covers[cover](Root.Find("holder/top"));

        Tap(50, 50);

        Saw(clicked);
    }

    /// <summary>
    /// Leaving the item gives an exit and no click unless the pointer returns before release, and a
    /// press that starts outside gives nothing. In a draggable list a move of 5 is still a click,
    /// while one of 40 takes the press from the item, which gets its up without a click. The first
    /// drag reports 90 - 50 = 40, measured from the press point and not from 55.
    /// </summary>
    [Theory]
    [InlineData(false, new float[] { 50, 90 }, "down, up, click")]
    [InlineData(false, new float[] { 50, 150 }, "down, exit, up")]
    [InlineData(false, new float[] { 50, 150, 50 }, "down, exit, up, click")]
    [InlineData(false, new float[] { 150, 50 }, "")]
    [InlineData(true, new float[] { 50, 55 }, "down, up, click")]
    [InlineData(true, new float[] { 50, 55, 90, 50 }, "down, up, list begin, list drag 40, list drag -40, list end")]
    public void A_press_becomes_a_click_or_its_lists_drag(bool listDrags, float[] path, string events)
    {
        // The item's own handler leaves CanDrag false, so a drag has to be picked up by the
        // ancestor.
        var list = new Handler(it => Trace.Add($"list {it}")) { CanDrag = listDrags };
        Root.AddChild(Box("list", 0, 0).With(list)).AddChild(Box("item", 0, 0).With(new Handler(Trace.Add)));

        Drag([.. path.Select(x => new Vector2(x, 50))]);

        Saw(events);
    }

    [Fact]
    public void Losing_the_focus_ends_a_press_without_a_click()
    {
        Root.AddChild(Box("item", 0, 0).With(new Handler(Trace.Add)));

        Running.Input.PointerDown(new(50, 50));
        // The loss of focus already delivers the up, so the real release that follows must add
        // nothing.
        Running.SetFocus(false);
        Running.Input.PointerUp(new(50, 50));
        Tick();

        Saw("down, up");
    }

    [Fact]
    public void Clicks_within_one_frame_all_count_but_none_reaches_what_an_earlier_one_destroyed()
    {
        var collect = Tappable("collect", 200, 0);
        collect.Get<Button>().Clicked += collect.Destroy;
        Root.Containing(Tappable("key", 0, 0), collect);

        // Four whole taps arrive before a single tick. The first one at 250 destroys "collect", so
        // the second must find nothing there, although both taps on "key" count.
        foreach (var x in (float[])[50, 50, 250, 250])
        {
            Running.Input.PointerDown(new(x, 50));
            Running.Input.PointerUp(new(x, 50));
        }
        Tick();

        Saw("key, key, collect");
    }

    [Fact]
    public void Colliders_are_found_through_what_covers_them()
    {
        var box = Root.AddChild(Box("cell", 0, 0)).Add(new BoxCollider { Size = new(40, 40) });
        Root.AddChild(Box("cover", 0, 0).With(new Blocker()));

        // The collider is 40 wide and centred in its box, so 60 lies within it and 80 does not.
        Assert.Equal([box, null], [BoxCollider.At(new(60, 60)), BoxCollider.At(new(80, 80))]);
    }

    [Fact]
    public void Toggles_and_sliders_follow_the_pointer()
    {
        var (tick, fill) = (new Node("tick"), new Node("fill").Fill());
        Root.AddChild(Box("toggle", 0, 0).Containing(tick)).Add(new Toggle(tick)).Changed += on => Trace.Add($"{on}");
        var slider = Root.AddChild(Box("slider", 200, 0, 400).Containing(fill)).Add(new DragSlider(fill));

        Tap(50, 50);
        // The slider spans 200 to 600, so 300 gives (300 - 200) / 400 = 0.25 and a fill 100 wide.
        Tap(300, 50);
        Saw("True");
        Assert.Equal((true, 0.25f, 100f), (tick.Active, slider.Value, fill.Width));

        // Ends beyond the slider on both axes: the value stops at 1 and the drag still counts
        // outside the box.
        Drag(new(300, 50), new(900, 500));
        Assert.Equal(1, slider.Value);
    }
}
