namespace Quorvane.Engine.Input;

/// <summary>The one finger or mouse: turns its downs, moves and ups into presses, clicks and drags.</summary>
public sealed class Pointer
{
    const float DragThreshold = 24;

    Vector2 pressPosition;
    Node? pressed;
    Node? draggable;
    bool isDragging;
    bool hasLeft;

    public static Pointer Current => Run.State<Pointer>();

    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }

    /// <summary>Raised at every press, before any node hears of it.</summary>
    public event Action<PointerEvent>? Pressed;

    /// <summary>The node that a press at this point would go to.</summary>
    public static Node? PressTargetAt(Vector2 point) => TargetAt<IPressHandler>(point);

    /// <summary>Tells every running <typeparamref name="T"/> on a node of an event, as the pointer does.</summary>
    public static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> tell)
    {
        foreach (var component in node?.Components.ToArray() ?? [])
            if (component.IsRunning && component is T handler)
                Log.Guard(() => tell(handler, pointer));
    }

    internal void Down(Vector2 point)
    {
        Cancel();
        (Position, pressPosition, IsDown, hasLeft) = (point, point, true, false);
        (pressed, draggable) = (PressTargetAt(point), TargetAt<IDragHandler>(point, static it => it.CanDrag));
        var pointer = Describe();
        Log.Guard(() => Pressed?.Invoke(pointer));
        Send<IPressHandler>(pressed, pointer, static (it, e) => it.OnPointerDown(e));
    }

    internal void Move(Vector2 point)
    {
        var delta = point - Position;
        Position = point;
        if (!IsDown || delta == Vector2.Zero)
            return;

        if (!isDragging && draggable is not null && Vector2.Distance(point, pressPosition) >= DragThreshold)
        {
            BeginDrag();
            delta = point - pressPosition;
        }
        if (!hasLeft && pressed is not null && !IsOnPressed())
        {
            hasLeft = true;
            Send<IPressHandler>(pressed, Describe(), static (it, e) => it.OnPointerExit(e));
        }
        if (isDragging)
            Send<IDragHandler>(draggable, Describe(delta), static (it, e) => it.OnDrag(e));
    }

    internal void Up(Vector2 point)
    {
        Move(point);
        Release(mayClick: !isDragging && IsOnPressed());
    }

    /// <summary>Ends a press without a click, as when the window loses the pointer.</summary>
    internal void Cancel() => Release(mayClick: false, isCancelled: true);

    internal static void Wheel(Vector2 point, float notches) =>
        Send<IWheelHandler>(TargetAt<IWheelHandler>(point), default, (it, _) => it.OnWheel(notches));

    static Node? TargetAt<T>(Vector2 point, Predicate<T>? accepts = null)
        where T : class
    {
        if (Stage.Current.Display.Hit(point) is not { Mode: PointerMode.Normal } hit)
            return null;
        for (var node = hit.Node; node is not null; node = node.Parent)
            if (node.Running<T>() is { } handler && (accepts?.Invoke(handler) ?? true))
                return node;
        return null;
    }

    /// <summary>A button that gives way under a press near its edge has not been left: the pointer has hardly moved.</summary>
    bool IsOnPressed() =>
        pressed is not null
        && (
            PressTargetAt(Position) == pressed
            || (
                Vector2.Distance(Position, pressPosition) < DragThreshold
                && PressTargetAt(pressed.WorldRect.Center) == pressed
            )
        );

    void BeginDrag()
    {
        isDragging = true;
        if (pressed != draggable)
        {
            Send<IPressHandler>(pressed, Describe(), static (it, e) => it.OnPointerUp(e));
            pressed = null;
        }
        Send<IDragHandler>(draggable, Describe(), static (it, e) => it.OnBeginDrag(e));
    }

    void Release(bool mayClick, bool isCancelled = false)
    {
        if (!IsDown)
            return;
        var (pointer, dragged) = (Describe() with { IsCancelled = isCancelled }, isDragging ? draggable : null);
        IsDown = isDragging = false;
        Send<IPressHandler>(pressed, pointer, static (it, e) => it.OnPointerUp(e));
        if (mayClick)
            Send<IPressHandler>(pressed, pointer, static (it, e) => it.OnPointerClick(e));
        Send<IDragHandler>(dragged, pointer, static (it, e) => it.OnEndDrag(e));
        pressed = draggable = null;
    }

    PointerEvent Describe(Vector2 delta = default) =>
        new(Position, delta, pressPosition, Stage.Current.HitTest(Position));
}
