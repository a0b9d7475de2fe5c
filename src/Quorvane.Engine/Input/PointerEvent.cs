namespace Quorvane.Engine.Input;

/// <summary>What the pointer is doing, in screen units.</summary>
/// <param name="Delta">The movement since the last event of this drag.</param>
/// <param name="PressPosition">Where the press began.</param>
/// <param name="Over">The topmost node that takes the pointer at its position now.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, Node? Over)
{
    /// <summary>The press was taken away, as when the window loses the pointer, rather than let go by the player.</summary>
    public bool IsCancelled { get; init; }

    /// <summary>An event at the centre of a node, for code that presses it.</summary>
    public static PointerEvent On(Node node) => new(node.WorldRect.Center, default, node.WorldRect.Center, node);
}
