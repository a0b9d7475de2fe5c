namespace Quorvane.Game.Board;

/// <summary>The button of a key: a long press takes a second, and sliding off the key ends it.</summary>
public sealed class OneKeyButton() : LongPressButton(holdSeconds: 1)
{
    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        EndLongPress();
    }
}
