namespace Quorvane.Engine.Tree;

/// <summary>
/// One thing on the stage: a named rectangle with children and components. A node is built off stage and comes to life
/// when it is put under one that is on it.
/// </summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    bool active = true;

    /// <summary>A null child is left out, so a template can make one optional.</summary>
    public Node(string name, params IEnumerable<Node?> children)
    {
        Name = name;
        foreach (var child in children)
            child?.SetParent(this);
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }

    /// <summary>In drawing order: the last is on top.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The names from the top of the stage down to this node, joined by '/'.</summary>
    public string Path => Parent is null || Parent == Stage?.Root ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Whether this node itself is switched on. Switching it off hides it and ends the routines under it.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            LayoutSlot = null;
            Refresh();
        }
    }

    /// <summary>On the stage, with every node above it switched on too.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>True from the end of the frame in which it, or a node above it, was destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Invalidate();
        }
    }

    internal Stage? Stage { get; private set; }

    /// <summary>Goes up each time the node is destroyed or recycled, which ends every <see cref="Lease"/> on it.</summary>
    internal int Life { get; private set; }

    /// <summary>Goes up each time the node stops being active, which ends its routines.</summary>
    internal int Spell { get; private set; }

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local placement, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>
    /// Moves the node to be the last child of <paramref name="parent"/>. A node moved out of a parent that is waiting to
    /// be destroyed survives it; one moved under a parent that has gone is destroyed.
    /// </summary>
    public void SetParent(Node parent, bool keepWorld = false)
    {
        if (IsDestroyed)
            return;
        if (parent.IsDestroyed)
        {
            Destroy();
            return;
        }
        if (parent.IsUnder(this))
            throw new InvalidOperationException($"{Path} cannot be put under itself.");

        var placement = keepWorld ? WorldPlacement : default;
        Invalidate();
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        LayoutSlot = null;
        if (keepWorld)
            WorldPlacement = placement;
        Refresh();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere below it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Destroys the node and all under it at the end of the frame.</summary>
    public void Destroy()
    {
        // A second click may be waiting in this same frame.
        if (PointerMode == PointerMode.Normal)
            PointerMode = PointerMode.Swallow;
        if (Stage is null)
            DestroyNow();
        else
            Stage.Doom(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    /// <summary>Ends every tween, routine and delayed step of this node and those under it, as a pool must.</summary>
    public void Recycle()
    {
        Life++;
        foreach (var child in children)
            child.Recycle();
    }

    public override string ToString() => Path;

    internal static Node RootOf(Stage stage, Vector2 size) =>
        new("Stage")
        {
            Stage = stage,
            IsActiveInHierarchy = true,
            Pivot = Vector2.Zero,
            SizeDelta = size,
        };

    internal void Invalidate()
    {
        if (IsActiveInHierarchy)
            Stage!.Invalidate();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Invalidate();
        var gone = SelfAndDescendants();
        foreach (var node in gone)
        {
            (node.IsDestroyed, node.IsActiveInHierarchy) = (true, false);
            node.Life++;
        }
        foreach (var component in gone.SelectMany(node => node.components).ToArray())
            component.End();
        Parent?.children.Remove(this);
    }

    /// <summary>Brings this branch in line with its parent, and only then tells its components.</summary>
    void Refresh()
    {
        if (IsDestroyed || (Stage is null && Parent?.Stage is null))
            return;
        Invalidate();
        var affected = new List<Component>();
        Inherit(affected);
        Invalidate();
        foreach (var component in affected)
            component.Create();
        foreach (var component in affected)
            component.Sync();
    }

    void Inherit(List<Component> affected)
    {
        var nowActive = active && (Parent?.IsActiveInHierarchy ?? true);
        var stage = Parent is null ? Stage : Parent.Stage;
        if (nowActive == IsActiveInHierarchy && stage == Stage)
            return;
        if (IsActiveInHierarchy && !nowActive)
            Spell++;
        (Stage, IsActiveInHierarchy) = (stage, nowActive);
        affected.AddRange(components);
        foreach (var child in children)
            child.Inherit(affected);
    }
}
