/*
 * Checks how queued keys, taps and text reach buttons and text fields. Input calls only fill the
 * queue, and a tick lets the nodes act, so several events before one tick test their order. Clicks
 * and ended edits are written to the shared trace, which Saw compares and then clears.
 */
namespace Quorvane.Engine.Tests;

public class KeyboardTests : EngineTest
{
    InputQueue Input => Running.Input;

    [Fact]
    public void Overlapping_keys_act_once_each_and_in_order()
    {
        Root.AddChild(Tappable("erase", 0, 0).With(new Shortcut(Key.Backspace, holds: true)));
        Root.AddChild(Tappable("a", 200, 0).With(new Shortcut(Key.A)));

        // Backspace is down and up again before any frame runs, yet still counts once. The repeat
        // of A adds no second click.
        Input.KeyDown(Key.Backspace);
        Input.KeyDown(Key.A);
        Input.KeyDown(Key.A, isRepeat: true);
        Input.KeyUp(Key.Backspace);
        Input.KeyUp(Key.A);
        Tick();

        Saw("erase, a");
    }

    [Fact]
    public void Keys_under_a_pause_act_in_order_once_it_ends_unless_something_else_covers_them_by_then()
    {
        Root.AddChild(Tappable("a", 0, 0).With(new Shortcut(Key.A)));
        Root.AddChild(Tappable("z", 200, 0).With(new Shortcut(Key.Z)));
        var pause = Root.AddChild(Box("pause", 0, 0, 400, 100).With(new Blocker(holdsKeys: true)));
        Tick();

        Input.KeyDown(Key.Z);
        Input.KeyDown(Key.A);
        // The pause covers both buttons, and unlike keys a tap is not kept: it leaves no extra a
        // in the trace.
        Tap(50, 50);
        Input.KeyDown(Key.Z);
        Tick(3);
        Saw("");
        pause.Destroy();
        Tick();
        // This key arrives after the pause but must wait behind the three held ones, hence z, a,
        // z, a.
        Input.KeyDown(Key.A);
        Tick(5);
        Saw("z, a, z, a");

        pause = Root.AddChild(Box("pause", 0, 0, 400, 100).With(new Blocker(holdsKeys: true)));
        Tick();
        Input.KeyDown(Key.A);
        Tick();
        pause.Destroy();
        // The dialog is there before the next frame, so the held key finds its button covered and
        // is dropped. Removing the dialog later does not bring it back.
        var dialog = Root.AddChild(Box("dialog", 0, 0, 400, 100).With(new Blocker()));
        Tick(2);
        dialog.Destroy();
        Tick(2);
        Saw("");
    }

    [Fact]
    public void A_key_presses_only_what_a_tap_would_reach()
    {
        Root.AddChild(Tappable("a", 0, 0).With(new Shortcut(Key.A)));
        // The later node lies on top at the same place, so a tap would reach it. The key then
        // clicks neither: the covered button is out of reach, and the dialog has no shortcut.
        Root.AddChild(Tappable("dialog", 0, 0));

        Input.KeyDown(Key.A);
        Tick();

        Saw("");
    }

    [Fact]
    public void A_key_that_could_press_two_things_presses_neither()
    {
        Root.AddChild(Tappable("buy", 0, 0).With(new Shortcut(Key.Enter)));
        var other = Root.AddChild(Tappable("buy too", 200, 0).With(new Shortcut(Key.Enter)));

        Input.KeyDown(Key.Enter);
        Tick();
        // Removing the rival does not revive the earlier press; only the second Enter counts, so
        // buy appears once.
        other.Destroy();
        Tick();
        Input.KeyDown(Key.Enter);
        Tick();

        Saw("buy");
    }

    [Fact]
    public void A_field_takes_the_keys_from_a_tap_on_it_until_a_tap_elsewhere()
    {
        var label = new Label("", new(40));
        var field = Root.AddChild(Box("field", 0, 0).With(label)).Add(new TextField(label) { MaxLength = 5 });
        field.EditEnded += text => Trace.Add($"ended {text}");
        Root.AddChild(Tappable("a", 200, 0).With(new Shortcut(Key.A)));

        // No field has focus yet, so this text is lost.
        Input.Text("early");
        Tap(50, 50);
        Assert.True(Host.TakesText);
        // While the field has focus, the A key types and does not press the button.
        Input.KeyDown(Key.A);
        // The tab is dropped and the bee stays, so Backspace removes the whole bee, though it
        // takes two chars, and leaves a. Then b to e fill the five places, and f and g are
        // refused.
        Input.Text("a\t🐝");
        Input.KeyDown(Key.Backspace);
        foreach (var letter in "bcdefg")
            Input.Text($"{letter}");
        Tap(500, 500);
        Input.KeyDown(Key.A);
        Tick();

        Saw("ended abcde, a");
        Assert.Equal(("abcde", false), (label.Text, Host.TakesText));
    }

    [Fact]
    public void Escape_leaves_a_field_and_goes_on_to_what_it_presses()
    {
        var label = new Label("", new(40));
        var field = Root.AddChild(Box("field", 0, 0).With(label)).Add(new TextField(label));
        field.EditEnded += text => Trace.Add($"ended {text}");
        Root.AddChild(Tappable("close", 200, 0).With(new Shortcut(Key.Escape)));

        Tap(50, 50);
        Input.Text("ab");
        Input.KeyDown(Key.Escape);
        // This text follows Escape in the queue, so the field has already ended with ab and must
        // not take it.
        Input.Text("c");
        Tick();

        Saw("ended ab, close");
        Assert.False(Host.TakesText);
    }

    [Fact]
    public void A_paste_goes_in_as_far_as_the_field_has_room_and_on_one_line()
    {
        var label = new Label("", new(40));
        var field = Root.AddChild(Box("field", 0, 0).With(label)).Add(new TextField(label) { MaxLength = 6 });

        Tap(50, 50);
        Input.Text("Bee\r\n");
        // The line break was dropped, leaving Bee. Zo makes five chars, and the bee needs two
        // where one is free. The paste stops there, so ë is left out although it would fit.
        Input.Text("Zo🐝ë");
        Tick();

        Assert.Equal("BeeZo", field.Text);
    }

    [Fact]
    public void A_field_that_goes_gives_the_keys_back()
    {
        var label = new Label("", new(40));
        var field = Root.AddChild(Box("field", 0, 0).With(label)).Add(new TextField(label));
        field.Focus();

        // The field goes without ending its edit by a tap or key, and the host must still be told
        // to stop taking text.
        field.Node.Destroy();
        Tick();

        Assert.False(Host.TakesText);
    }
}
