namespace Quorvane.Engine.Input;

/// <summary>The physical keyboard: it types into the text field in focus, or else presses shortcuts.</summary>
public sealed class Keyboard
{
    Shortcut? held;

    public static Keyboard Current => Run.State<Keyboard>();

    /// <summary>Raised for every key that goes down outside a text field.</summary>
    public event Action<Key>? Pressed;

    internal TextField? Focus { get; set; }

    internal void Down(Key key, bool isRepeat)
    {
        if (Focus is not null)
        {
            Focus.Press(key);
            return;
        }
        if (isRepeat)
            return;
        // Keys overlap in quick typing, and the earlier one must act first.
        Release(click: true);
        Log.Guard(() => Pressed?.Invoke(key));
        held = Stage
            .Current.Root.GetAllInChildren<Shortcut>(includeInactive: false)
            .FindLast(it => it.Key == key && it.IsReachable);
        if (held is null)
            return;
        Pointer.Send<IPressHandler>(held.Node, PointerEvent.On(held.Node), static (it, e) => it.OnPointerDown(e));
        if (!held.Holds)
            Release(click: true);
    }

    internal void Up(Key key)
    {
        if (held?.Key == key)
            Release(click: true);
    }

    internal void Release(bool click)
    {
        if (held is not { Node: var node } shortcut)
            return;
        held = null;
        click &= !shortcut.Holds || shortcut.IsReachable;
        Pointer.Send<IPressHandler>(node, PointerEvent.On(node), static (it, e) => it.OnPointerUp(e));
        if (click)
            Pointer.Send<IPressHandler>(node, PointerEvent.On(node), static (it, e) => it.OnPointerClick(e));
    }
}
