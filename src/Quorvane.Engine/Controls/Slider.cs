/*
 * Holds a number kept within 0 to 1 and mirrors it in the fill's right anchor and visibility;
 * taps, tweens and code all go through the Value setter.
 */
namespace Quorvane.Engine.Controls;

/// <summary>A value from 0 to 1, shown by how far <paramref name="fill"/> reaches across its parent.</summary>
public class Slider(Node fill) : Component
{
    public float Value
    {
        get;
        set
        {
            // Math.Clamp lets NaN through, so 0 / 0 from a DragSlider without width is made 0
            // first.
            value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (field == value)
                return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    public event Action<float>? Changed;

    public Tween ValueTo(float value, float seconds) => Node.Tween(() => Value, value, seconds, it => Value = it);

    protected override void OnCreate() => Show();

    void Show()
    {
        fill.AnchorMax = fill.AnchorMax with { X = Value };
        fill.Active = Value > 0;
    }
}
