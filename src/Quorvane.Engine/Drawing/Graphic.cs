namespace Quorvane.Engine.Drawing;

/// <summary>A component that shows something in its node's rectangle, under the node's children.</summary>
public abstract class Graphic : Component
{
    public Color Color
    {
        get;
        set => SetLook(ref field, value);
    } = Color.White;

    /// <summary>The scale it was last drawn at, by which the painter tells whether it is in motion.</summary>
    internal Vector2? DrawnScale { get; set; }

    /// <summary>How far outside its rectangle it may draw; a graphic wholly off screen is skipped.</summary>
    internal virtual float Overhang => 0;

    public Tween ColorTo(Color color, float seconds)
    {
        var from = Color;
        return Node.Tween(() => 0, 1, seconds, t => Color = Color.Lerp(from, color, t)).OnStart(() => from = Color);
    }

    public Tween FadeTo(float alpha, float seconds) =>
        Node.Tween(() => Color.A, alpha, seconds, it => Color = Color.WithAlpha(it));

    internal abstract void Draw(Painter painter, Rect rect);
}
