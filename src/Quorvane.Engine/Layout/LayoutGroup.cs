namespace Quorvane.Engine.Layout;

/// <summary>A component that knows how large its node's content is.</summary>
public interface IContent
{
    Vector2 ContentSize { get; }
}

/// <summary>
/// Places its node's active children, which keep their own sizes. A child is moved only when its place changes, so a
/// tween may borrow it in between.
/// </summary>
public abstract class LayoutGroup : Component, IContent
{
    public Insets Padding
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare; one of <see cref="Anchor"/>.</summary>
    public Vector2 Align
    {
        get;
        set => SetLook(ref field, value);
    } = Anchor.Center;

    public Vector2 ContentSize => Measure() + Padding.Total;

    protected Rect Inner => Padding.Inside(Node.Rect);

    /// <summary>Sets whatever the group decides about a child's size, before the child lays itself out.</summary>
    internal abstract void Resize(Node child);

    internal abstract void Arrange();

    internal static bool Places(Node child) => child.Active && !child.IgnoresLayout;

    protected abstract Vector2 Measure();

    /// <summary>The top left corner of a block of that size, aligned in the group.</summary>
    protected Vector2 CornerOf(Vector2 block) => Inner.Min + (Inner.Size - block) * Align + new Vector2(0, block.Y);

    protected static void Place(Node child, Vector2 topLeft)
    {
        var slot = topLeft + child.Size * (child.Pivot - Anchor.TopLeft);
        var anchored = child.AnchoredPosition + slot - child.LocalPosition;
        if (child.LayoutSlot is { } last && Vector2.DistanceSquared(last, anchored) < 1e-4f)
            return;
        child.LayoutSlot = child.AnchoredPosition = anchored;
    }
}
