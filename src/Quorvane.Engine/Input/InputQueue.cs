namespace Quorvane.Engine.Input;

/// <summary>What the host reports between frames. The next frame acts on every event, in order. Points have y up.</summary>
public sealed class InputQueue
{
    readonly Queue<Action> events = new();

    public void PointerDown(Vector2 point) => events.Enqueue(() => Pointer.Current.Down(point));

    public void PointerMove(Vector2 point) => events.Enqueue(() => Pointer.Current.Move(point));

    public void PointerUp(Vector2 point) => events.Enqueue(() => Pointer.Current.Up(point));

    /// <param name="notches">Positive when the wheel turns away from the user.</param>
    public void Wheel(Vector2 point, float notches) => events.Enqueue(() => Pointer.Wheel(point, notches));

    public void KeyDown(Key key, bool isRepeat = false) => events.Enqueue(() => Keyboard.Current.Down(key, isRepeat));

    public void KeyUp(Key key) => events.Enqueue(() => Keyboard.Current.Up(key));

    /// <summary>Characters for the text field in focus, if there is one.</summary>
    public void Text(string text) => events.Enqueue(() => Keyboard.Current.Focus?.Insert(text));

    /// <summary>Lets go of the pointer and any held key, without a click.</summary>
    public void ReleaseAll() =>
        events.Enqueue(() =>
        {
            Pointer.Current.Cancel();
            Keyboard.Current.Release(click: false);
        });

    internal void Dispatch()
    {
        Keyboard.Current.LetWaitingGo();
        while (events.TryDequeue(out var next))
            Log.Guard(next);
    }
}
