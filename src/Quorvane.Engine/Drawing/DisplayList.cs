/*
 * Flattens the node tree into a list sorted by layer, order and place in the tree, with each
 * node's placement, clip, alpha and pointer mode worked out from its parents. Rebuild has to run
 * after the tree changes, since the queries read only the list. Hit and ColliderAt search from the
 * back, so the topmost match wins. Items is a view of the list's own storage and must not be kept
 * across a Rebuild.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Engine.Drawing;

/// <summary>An active node with all that it inherits from those above it.</summary>
readonly record struct DisplayItem(
    Node Node,
    Rect Rect,
    Matrix3x2 World,
    Rect Clip,
    float Alpha,
    PointerMode Mode,
    (int Layer, int Order, int Index) Depth
) : IComparable<DisplayItem>
{
    /// <summary>
    /// Index differs for each listed item, so equal layers and orders keep tree order even though
    /// the sort is not stable.
    /// </summary>
    public int CompareTo(DisplayItem other) => Depth.CompareTo(other.Depth);

    /// <summary>
    /// The clip is in screen space but the area is in the node's own, hence the inverse.
    /// </summary>
    public bool Covers(Vector2 point, Rect area) =>
        Clip.Contains(point)
        && Matrix3x2.Invert(World, out var inverse)
        && area.Contains(Vector2.Transform(point, inverse));
}

/// <summary>The tree flattened into drawing order. The painter and the pointer both go by it, so they agree.</summary>
sealed class DisplayList
{
    readonly List<DisplayItem> items = [];
    Rect screen;

    public ReadOnlySpan<DisplayItem> Items => CollectionsMarshal.AsSpan(items);

    public void Rebuild(Node root)
    {
        items.Clear();
        screen = root.Rect;
        // The root only seeds the inherited values; it is not listed itself.
        AddChildren(new DisplayItem(root, screen, Matrix3x2.Identity, screen, 1, PointerMode.Normal, default), true);
        CollectionsMarshal.AsSpan(items).Sort();
    }

    public DisplayItem? Hit(Vector2 point)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            // Items skipped here do not block the point; the search goes on beneath them.
            if (item.Mode == PointerMode.PassThrough || item.Node.Running<IPointerTarget>() is not { } target)
                continue;
            if (item.Covers(point, item.Rect.Grow(target.Reach)))
                return item;
        }
        return null;
    }

    public BoxCollider? ColliderAt(Vector2 point)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            // Mode is not consulted, so a collider is found even where the pointer passes through.
            var item = items[i];
            if (item.Node.Running<BoxCollider>() is not { } box)
                continue;
            if (item.Covers(point, Rect.Around(item.Rect.Center, box.Size ?? item.Rect.Size)))
                return box;
        }
        return null;
    }

    public List<(Node, Rect)> Visible() =>
        [
            .. from item in items
            let shown = item.Rect.Transform(item.World).Intersect(item.Clip)
            where item.Alpha > 0 && shown.Width >= 0 && shown.Height >= 0
            select (item.Node, shown),
        ];

    void AddChildren(in DisplayItem parent, bool layerTakesPointer)
    {
        // Clipping applies to the children, not to the node that asks for it.
        var inner = parent.Node.ClipsChildren
            ? parent.Clip.Intersect(parent.Rect.Transform(parent.World))
            : parent.Clip;
        for (var i = 0; i < parent.Node.Children.Count; i++)
        {
            var node = parent.Node.Children[i];
            // Skips the whole subtree.
            if (!node.Active || node.Scale.X == 0 || node.Scale.Y == 0)
                continue;
            var lift = node.Running<Sorting>();
            // A node with Sorting escapes its ancestors' clips and is held only to the screen.
            // Alphas multiply: 0.5 inside 0.5 gives 0.25.
            var item = new DisplayItem(
                node,
                node.RectIn(parent.Rect),
                node.MatrixIn(parent.Rect) * parent.World,
                lift is null ? inner : screen,
                parent.Alpha * node.Alpha,
                node.PointerMode > parent.Mode ? node.PointerMode : parent.Mode,
                (lift?.Layer ?? parent.Depth.Layer, lift?.Order ?? parent.Depth.Order, items.Count)
            );
            var takesPointer = lift?.TakesPointer ?? layerTakesPointer;
            // Only the listed copy is made PassThrough. The children get the unaltered item, so a
            // descendant whose own Sorting takes the pointer can still be hit.
            items.Add(takesPointer ? item : item with { Mode = PointerMode.PassThrough });
            AddChildren(item, takesPointer);
        }
    }
}
