namespace Quorvane.Engine.Input;

/// <summary>Lets a key press its node, but only when a tap on the node would reach it.</summary>
/// <param name="holds">The press lasts while the key is down. Otherwise it is a whole tap as the key goes down.</param>
public sealed class Shortcut(Key key, bool holds = false) : Component
{
    public Key Key { get; set; } = key;
    public bool Holds => holds;

    internal bool IsReachable => Pointer.PressTargetAt(Node.WorldRect.Center) == Node;

    /// <summary>Whether what covers the node only pauses it, so that its key should wait.</summary>
    /// <remarks>A pause that is going still holds the keys in the last frame that it stands there.</remarks>
    internal bool IsHeldBack
    {
        get
        {
            for (var node = Stage.Current.HitTest(Node.WorldRect.Center); node is not null; node = node.Parent)
                if (node.Running<IPressHandler>() is { } cover)
                    return cover is Blocker { HoldsKeys: true };
            return false;
        }
    }
}
