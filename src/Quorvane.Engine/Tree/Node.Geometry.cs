namespace Quorvane.Engine.Tree;

// Where a node is. World space is the screen: origin bottom left, y up. Local space has its origin at the node's pivot.
public sealed partial class Node
{
    /// <summary>The corner of the anchor box nearest the parent's bottom left, as a fraction of the parent.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Set(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set => Set(ref field, value);
    } = Anchor.Center;

    /// <summary>The point of its own rectangle that the node is placed by, and scales and turns about.</summary>
    public Vector2 Pivot
    {
        get;
        set => Set(ref field, value);
    } = Anchor.Center;

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>How much larger the node is than its anchor box; with both anchors at one point, its size.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Set(ref field, value);
    }

    public Vector2 Scale
    {
        get;
        set => Set(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The opacity of this node and everything under it. It has no effect on what can be tapped.</summary>
    public float Alpha
    {
        get;
        set => Set(ref field, value);
    } = 1;

    /// <summary>Children show, and can be tapped, only inside this node's rectangle.</summary>
    public bool ClipsChildren
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>A layout group on the parent leaves this node where it is.</summary>
    public bool IgnoresLayout
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>What the pointer does on this node and everything under it.</summary>
    public PointerMode PointerMode
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The size of the rectangle. Setting it keeps the anchors and the pivot where they are.</summary>
    public Vector2 Size
    {
        get => SizeIn(ParentRect);
        set => SizeDelta = value - (AnchorMax - AnchorMin) * ParentRect.Size;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => RectIn(ParentRect);

    /// <summary>From the anchor box's bottom left corner to the node's.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the anchor box's top right corner to the node's.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>From the parent's pivot to this node's.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorIn(ParentRect) + AnchoredPosition;
        set => AnchoredPosition = value - AnchorIn(ParentRect);
    }

    /// <summary>The pivot on the screen.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Rect WorldRect => Rect.Transform(WorldMatrix);
    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);
    public Matrix3x2 WorldMatrix => MatrixIn(ParentRect) * (Parent?.WorldMatrix ?? Matrix3x2.Identity);

    /// <summary>Where a layout group last put the node.</summary>
    internal Vector2? LayoutSlot { get; set; }

    Rect ParentRect => Parent?.Rect ?? default;
    float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    (Vector2 Position, Vector2 Size, Vector2 Scale, float Rotation) WorldPlacement
    {
        get => (Position, Size, WorldScale, WorldRotation);
        set
        {
            (Size, Position, Rotation) = (value.Size, value.Position, value.Rotation - Parent!.WorldRotation);
            if (Parent.WorldScale is { X: not 0, Y: not 0 } inherited)
                Scale = value.Scale / inherited;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A screen point in this node's space; the origin if the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    internal Rect RectIn(Rect parent)
    {
        var size = SizeIn(parent);
        return new(-size * Pivot, size * (Vector2.One - Pivot));
    }

    internal Matrix3x2 MatrixIn(Rect parent)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = AnchorIn(parent) + AnchoredPosition;
        return matrix;
    }

    Vector2 SizeIn(Rect parent) => (AnchorMax - AnchorMin) * parent.Size + SizeDelta;

    Vector2 AnchorIn(Rect parent) => parent.Min + Vector2.Lerp(AnchorMin, AnchorMax, Pivot) * parent.Size;

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Invalidate();
    }
}
