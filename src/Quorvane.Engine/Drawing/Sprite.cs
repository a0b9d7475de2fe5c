using SkiaSharp;

namespace Quorvane.Engine.Drawing;

/// <summary>Something that can be painted at any size. Equal sprites share their pixels in the painter's cache.</summary>
public abstract record Sprite
{
    /// <summary>The proportions to keep, or null for a sprite that takes the shape of its box.</summary>
    public virtual Vector2? NaturalSize => null;

    /// <summary>Whether it may be painted on another thread, alongside others: painting changes nothing that it shares.</summary>
    internal virtual bool PaintsOnAnyThread => false;

    /// <summary>Reads what it is drawn from, on the game's thread, where a failure can be logged.</summary>
    internal virtual void Load() { }

    /// <summary>The area that painting touches, with y down from the box's top left corner.</summary>
    internal virtual SKRect Bounds(Vector2 size) => SKRect.Create(size.X, size.Y);

    /// <summary>Paints into a box from (0, 0) to <paramref name="size"/>, with y down.</summary>
    internal abstract void Paint(SKCanvas canvas, Vector2 size);
}
