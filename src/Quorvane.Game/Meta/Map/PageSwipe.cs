namespace Quorvane.Game.Meta;

/// <summary>Turns a sideways swipe, or a turn of the wheel, into a request for the next or the previous page.</summary>
public sealed class PageSwipe : Component, IPressHandler, IDragHandler, IWheelHandler
{
    const float slideThreshold = 10;

    /// <summary>A touchpad sends a stream of notches for one gesture.</summary>
    const float SecondsBetweenWheelTurns = 0.3f;

    double wheelRestsUntil;

    /// <summary>Carries 1 for the next page and -1 for the previous one.</summary>
    public event Action<int>? Swiped;

    // A swipe too short to count as a drag arrives as a click.
    void IPressHandler.OnPointerClick(PointerEvent pointer) => OnEndDrag(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer)
    {
        var dx = pointer.Position.X - pointer.PressPosition.X;
        if (Math.Abs(dx) >= slideThreshold)
            Swiped?.Invoke(-Math.Sign(dx));
    }

    void IWheelHandler.OnWheel(float notches)
    {
        if (notches == 0 || Clock.RealTime < wheelRestsUntil)
            return;
        wheelRestsUntil = Clock.RealTime + SecondsBetweenWheelTurns;
        Swiped?.Invoke(-Math.Sign(notches));
    }
}
