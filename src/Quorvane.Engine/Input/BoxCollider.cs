namespace Quorvane.Engine.Input;

/// <summary>Lets code ask what lies at a point, whatever is drawn over it. The pointer takes no notice of it.</summary>
public sealed class BoxCollider : Component
{
    /// <summary>The box, about the node's centre; the node's own rectangle when null.</summary>
    public Vector2? Size
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>The topmost collider at a point of the screen that is not clipped away there.</summary>
    public static BoxCollider? At(Vector2 point) => Stage.Current.Display.ColliderAt(point);
}
