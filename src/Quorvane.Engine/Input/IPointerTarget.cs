namespace Quorvane.Engine.Input;

/// <summary>
/// A component that makes its node's rectangle take the pointer. Pictures and text alone let it through. An event goes
/// to the nearest node, from the one hit upwards, that has a handler of its kind.
/// </summary>
public interface IPointerTarget
{
    /// <summary>How far outside the rectangle a touch still counts.</summary>
    float Reach => 0;
}

/// <summary>Hears presses and clicks.</summary>
public interface IPressHandler : IPointerTarget
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press has ended, wherever the pointer is, or has become another node's drag.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Follows the up of a press that ended on this node without becoming a drag.</summary>
    void OnPointerClick(PointerEvent pointer) { }

    /// <summary>The pointer has slid off this node during its press.</summary>
    void OnPointerExit(PointerEvent pointer) { }
}

/// <summary>Hears drags.</summary>
public interface IDragHandler : IPointerTarget
{
    /// <summary>When false, moving the pointer starts no drag here and so cancels no click.</summary>
    bool CanDrag => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Hears the wheel.</summary>
public interface IWheelHandler : IPointerTarget
{
    /// <param name="notches">Positive when the wheel turns away from the user.</param>
    void OnWheel(float notches);
}
