namespace Quorvane.Game.Board;

/// <summary>A button that also tells when it has been held, and when that hold ends.</summary>
public class LongPressButton(float holdSeconds = 0.1f) : Button
{
    Tween? countdown;
    bool longPressStart;

    /// <summary>Raised with true when a hold becomes a long press, and with false when that ends.</summary>
    public event Action<bool>? longPress;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        EndLongPress();
        countdown = Node.After(holdSeconds, OnLongPressed);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        EndLongPress();
    }

    protected void EndLongPress()
    {
        countdown?.Kill();
        if (longPressStart)
            longPress?.Invoke(longPressStart = false);
    }

    void OnLongPressed() => longPress?.Invoke(longPressStart = true);
}
