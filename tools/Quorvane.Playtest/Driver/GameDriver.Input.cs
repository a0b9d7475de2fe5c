namespace Quorvane.Playtest;

// Gestures and keys. Points are the engine's: from the bottom left, with y up.
public sealed partial class GameDriver
{
    public event Action<Vector2>? Tapped;
    public event Action<Key>? Pressed;

    /// <summary>Taps the centre of the topmost visible node whose path ends so. Whatever covers it gets the tap.</summary>
    public void Tap(string path) => Tap(CenterOf(path));

    public void Tap(Node node) => Tap(node.WorldRect.Center);

    public void Tap(Vector2 point)
    {
        Tapped?.Invoke(point);
        PointerDown(point);
        PointerUp(point);
    }

    /// <summary>Waits until the node has come to rest where a tap reaches it, and taps it.</summary>
    public void TapWhenReady(string path)
    {
        Rect? before = null;
        WaitUntil(() => before == (before = Locate(path)?.Rect) && CanTap(path), what: $"{path} to take a tap");
        Tap(path);
    }

    /// <summary>Whether a tap on the node would reach it, a control inside it or the control that it is part of.</summary>
    public bool CanTap(string path) =>
        Locate(path) is var (node, rect)
        && Pointer.PressTargetAt(rect.Center) is { } target
        && (target.IsUnder(node) || node.IsUnder(target));

    /// <summary>Drags in a straight line and lets go while moving, or at rest after <paramref name="hold"/> seconds.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 12, double hold = 0)
    {
        PointerDown(from);
        for (var i = 1; i <= frames; i++)
            PointerMove(Vector2.Lerp(from, to, (float)i / frames));
        Wait(hold);
        PointerUp(to);
    }

    public void Drag(string path, Vector2 by, double hold = 0) => Drag(CenterOf(path), CenterOf(path) + by, hold: hold);

    public void Drag(string from, string to) => Drag(CenterOf(from), CenterOf(to));

    /// <summary>Presses at a point for that long before letting go there.</summary>
    public void Hold(Vector2 point, double seconds)
    {
        PointerDown(point);
        Wait(seconds);
        PointerUp(point);
    }

    /// <summary>Holds a key down for that long. The keyboard's own repeats are not sent, as the game ignores them.</summary>
    public void Hold(Key key, double seconds)
    {
        Pressed?.Invoke(key);
        run.Input.KeyDown(key);
        Wait(seconds);
        Send(input => input.KeyUp(key));
    }

    public void PointerDown(Vector2 point) => Send(input => input.PointerDown(point));

    public void PointerMove(Vector2 point) => Send(input => input.PointerMove(point));

    public void PointerUp(Vector2 point) => Send(input => input.PointerUp(point));

    /// <summary>Turns the wheel over a node; negative notches scroll down.</summary>
    public void Wheel(string path, float notches) => Send(input => input.Wheel(CenterOf(path), notches));

    /// <summary>Types one character a frame, as keys and, for a text field in focus, as text.</summary>
    public void Type(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            if (Host.TakesText)
                run.Input.Text(character.ToString());
            if (character.IsAscii && KeyCodes.OfLetter((char)character.Value) is { } key)
                Press(key);
            else
                Tick();
        }
    }

    public void Press(Key key)
    {
        Pressed?.Invoke(key);
        run.Input.KeyDown(key);
        Send(input => input.KeyUp(key));
    }

    void Send(Action<InputQueue> report)
    {
        report(run.Input);
        Tick();
    }
}
