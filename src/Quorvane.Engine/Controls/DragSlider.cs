namespace Quorvane.Engine.Controls;

/// <summary>A slider that the player sets by pressing or dragging along it.</summary>
public sealed class DragSlider(Node fill) : Slider(fill), IPressHandler, IDragHandler
{
    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer) =>
        Value = (Node.ToLocal(pointer.Position).X - Node.Rect.Min.X) / Node.Width;
}
