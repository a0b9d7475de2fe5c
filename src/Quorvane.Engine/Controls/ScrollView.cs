namespace Quorvane.Engine.Controls;

/// <summary>
/// Moves <paramref name="content"/> inside its parent, the viewport, by drag, inertia and wheel. Content that fits is
/// left where it is. Code may move the content too; only the player's own moves are kept within the ends.
/// </summary>
public class ScrollView(Node content) : Component, IDragHandler, IWheelHandler, IUpdatable
{
    const float RestingSpeed = 12;
    const float SpeedPerNotch = 700;

    Vector2 dragged;
    Vector2 reported;

    public Node Content => content;
    public Node Viewport => content.Parent!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public Vector2 Velocity { get; set; }
    public bool IsDragging { get; private set; }

    /// <summary>How far the content can travel on each axis.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, content.Size - Viewport.Size);

    /// <summary>How far the content is scrolled from its left end (x) and its top (y). Setting it stays within range.</summary>
    public Vector2 Offset
    {
        get => Flip(content.LocalPosition + TopLeft(content.Rect) - TopLeft(Viewport.Rect));
        set
        {
            var change = Vector2.Clamp(value, Vector2.Zero, Range) - Offset;
            content.AnchoredPosition += Flip(change) * new Vector2(Range.X > 0 ? 1 : 0, Range.Y > 0 ? 1 : 0);
        }
    }

    public bool CanDrag => Axes != Vector2.Zero;

    /// <summary>Raised once in each frame in which the content has moved, whoever moved it.</summary>
    public event Action? Scrolled;

    /// <summary>The share of its speed that a fling keeps after one second.</summary>
    protected virtual float Glide => 0.03f;

    Vector2 Axes => new(Horizontal && Range.X > 0 ? 1 : 0, Vertical && Range.Y > 0 ? 1 : 0);

    bool IsTouched => Pointer.Current is { IsDown: true } pointer && Viewport.WorldRect.Contains(pointer.Position);

    public void StopMovement() => Velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEvent pointer) => (IsDragging, Velocity) = (true, Vector2.Zero);

    public virtual void OnDrag(PointerEvent pointer)
    {
        var step = Flip(Viewport.ToLocal(pointer.Position) - Viewport.ToLocal(pointer.Position - pointer.Delta)) * Axes;
        Offset += step;
        dragged += step;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    /// <summary>The wheel flings the content along the axis that can move.</summary>
    public virtual void OnWheel(float notches) =>
        Velocity -= (Axes.Y > 0 ? Vector2.UnitY : Axes) * notches * SpeedPerNotch;

    void IUpdatable.Update()
    {
        var seconds = Clock.DeltaTime;
        if (IsDragging && seconds > 0)
            Velocity = Vector2.Lerp(Velocity, dragged / seconds, 0.4f);
        else if (Velocity != Vector2.Zero && IsTouched)
            StopMovement();
        else if (Velocity != Vector2.Zero)
            Coast(seconds);
        dragged = Vector2.Zero;

        if (reported == content.AnchoredPosition)
            return;
        reported = content.AnchoredPosition;
        Scrolled?.Invoke();
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, Vector2.Zero);

    void Coast(float seconds)
    {
        var wanted = Offset + Velocity * seconds;
        Offset = wanted;
        Velocity *= MathF.Pow(Glide, seconds);
        if (Velocity.Length() < RestingSpeed || Vector2.Distance(wanted, Offset) > 0.1f)
            StopMovement();
    }

    static Vector2 TopLeft(Rect rect) => new(rect.Min.X, rect.Max.Y);

    /// <summary>Scrolling right moves the content left, but scrolling down moves it up.</summary>
    static Vector2 Flip(Vector2 move) => move with { X = -move.X };
}
