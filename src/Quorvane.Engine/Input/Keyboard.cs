namespace Quorvane.Engine.Input;

/// <summary>The physical keyboard: it types into the text field in focus, or else presses shortcuts.</summary>
public sealed class Keyboard
{
    Shortcut? held;

    /// <summary>Keys that are to press their nodes on a later frame, oldest first.</summary>
    readonly Queue<Key> waiting = new();

    public static Keyboard Current => Run.State<Keyboard>();

    /// <summary>Raised for every key that goes down outside a text field.</summary>
    public event Action<Key>? Pressed;

    internal TextField? Focus { get; set; }

    internal void Down(Key key, bool isRepeat)
    {
        if (Focus is not null)
        {
            // Escape leaves the field and goes on to put away the window that holds it, as a desktop dialog does.
            if (key != Key.Escape)
            {
                Focus.Press(key);
                return;
            }
            Focus.Blur();
        }
        if (isRepeat)
            return;
        // Keys overlap in quick typing, and the earlier one must act first.
        Release(click: true);
        Log.Guard(() => Pressed?.Invoke(key));
        if (waiting.Count > 0)
        {
            waiting.Enqueue(key);
            return;
        }
        var shortcuts = ShortcutsOf(key);
        if (shortcuts.Exists(it => it.IsHeldBack))
            waiting.Enqueue(key);
        else if (OnlyReachable(shortcuts) is { } shortcut)
            Press(shortcut, wholeTap: !shortcut.Holds);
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

    /// <summary>
    /// Lets the waiting keys press their nodes, each as a whole tap, until one is held back again. A key whose node
    /// something else has covered meanwhile, or that has gone, is dropped, as it would be if it were typed now.
    /// </summary>
    internal void LetWaitingGo()
    {
        while (waiting.TryPeek(out var key))
        {
            var shortcuts = ShortcutsOf(key);
            if (shortcuts.Exists(it => it.IsHeldBack))
                return;
            waiting.Dequeue();
            if (OnlyReachable(shortcuts) is { } shortcut)
                Press(shortcut, wholeTap: true);
        }
    }

    void Press(Shortcut shortcut, bool wholeTap)
    {
        held = shortcut;
        var node = shortcut.Node;
        Pointer.Send<IPressHandler>(node, PointerEvent.On(node), static (it, e) => it.OnPointerDown(e));
        if (wholeTap)
            Release(click: true);
    }

    /// <summary>The one node that the key can press now. One that could press two presses neither, as the player cannot tell which.</summary>
    static Shortcut? OnlyReachable(List<Shortcut> shortcuts) =>
        shortcuts.FindAll(it => it.IsReachable) is [var only] ? only : null;

    static List<Shortcut> ShortcutsOf(Key key) =>
        Stage.Current.Root.GetAllInChildren<Shortcut>(includeInactive: false).FindAll(it => it.Key == key);
}
