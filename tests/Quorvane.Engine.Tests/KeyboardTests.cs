namespace Quorvane.Engine.Tests;

public class KeyboardTests : EngineTest
{
    InputQueue Input => Running.Input;

    [Fact]
    public void OverlappingKeysActOnceEachAndInOrder()
    {
        Root.AddChild(Tappable("erase", 0, 0).With(new Shortcut(Key.Backspace, holds: true)));
        Root.AddChild(Tappable("a", 200, 0).With(new Shortcut(Key.A)));

        Input.KeyDown(Key.Backspace);
        Input.KeyDown(Key.A);
        Input.KeyDown(Key.A, isRepeat: true);
        Input.KeyUp(Key.Backspace);
        Input.KeyUp(Key.A);
        Tick();

        Saw("erase, a");
    }

    [Fact]
    public void AKeyPressesOnlyWhatATapWouldReach()
    {
        Root.AddChild(Tappable("a", 0, 0).With(new Shortcut(Key.A)));
        Root.AddChild(Tappable("dialog", 0, 0));

        Input.KeyDown(Key.A);
        Tick();

        Saw("");
    }

    [Fact]
    public void AFieldTakesTheKeysFromATapOnItUntilATapElsewhere()
    {
        var label = new Label("", new(40));
        var field = Root.AddChild(Box("field", 0, 0).With(label)).Add(new TextField(label) { MaxLength = 5 });
        field.EditEnded += text => Trace.Add($"ended {text}");
        Root.AddChild(Tappable("a", 200, 0).With(new Shortcut(Key.A)));

        Input.Text("early");
        Tap(50, 50);
        Assert.True(Host.TakesText);
        Input.KeyDown(Key.A);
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
    public void AFieldThatGoesGivesTheKeysBack()
    {
        var label = new Label("", new(40));
        var field = Root.AddChild(Box("field", 0, 0).With(label)).Add(new TextField(label));
        field.Focus();

        field.Node.Destroy();
        Tick();

        Assert.False(Host.TakesText);
    }
}
