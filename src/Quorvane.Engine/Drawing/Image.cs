/*
 * Draws a sprite into a node's box, whole, cropped or stretched, and optionally only in part. Draw
 * first narrows the painter's clip for a partial fill, then fits the rectangle or wraps the sprite
 * in Cropped, and hands the result to the painter. Cropped paints later, when the raster cache
 * first needs its pixels.
 */
using SkiaSharp;

namespace Quorvane.Engine.Drawing;

/// <summary>How a picture takes a box of other proportions.</summary>
public enum ImageFit
{
    Contain,
    Cover,
    Stretch,
}

public enum FillDirection
{
    Right,
    Up,
}

/// <summary>Shows a sprite, multiplied by <see cref="Graphic.Color"/>.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    Cropped? cropped;

    public Sprite? Sprite
    {
        get;
        set => SetLook(ref field, value);
    } = sprite;
    public ImageFit Fit
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>Rounds the corners of a picture that covers its box.</summary>
    public float CornerRadius
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>The part of the image that shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => SetLook(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    public FillDirection FillDirection
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>Draws without colour, for things that cannot be used now.</summary>
    public bool IsGrey
    {
        get;
        set => SetLook(ref field, value);
    }

    internal override void Draw(Painter painter, Rect rect)
    {
        if (Sprite is not { } shown || FillAmount <= 0 || rect.IsEmpty)
            return;
        if (FillAmount < 1)
        {
            // Node space has y up, so Min is the bottom left corner. Narrowing precedes fitting,
            // so the share is of the box: 0.25 of a 200 wide box shows its left 50, even where
            // Contain leaves a gap.
            var part = FillDirection == FillDirection.Right ? new Vector2(FillAmount, 1) : new(1, FillAmount);
            painter.Narrow(new Rect(rect.Min, rect.Min + rect.Size * part));
        }

        // A 100 by 50 picture in a 200 by 200 box takes the smaller scale, 2, giving 200 by 100.
        // Without a natural size it fills the box.
        if (Fit == ImageFit.Contain && shown.NaturalSize is { } natural)
            rect = Rect.Around(rect.Center, natural * Math.Min(rect.Width / natural.X, rect.Height / natural.Y));
        else if (Fit == ImageFit.Cover)
        {
            if (cropped?.Whole != shown || cropped.Radius != CornerRadius)
                cropped = new(shown, CornerRadius);
            shown = cropped;
        }
        painter.Draw(shown, rect, Color, IsGrey);
    }

    sealed record Cropped(Sprite Whole, float Radius) : Sprite
    {
        internal override bool PaintsOnAnyThread => Whole.PaintsOnAnyThread;

        /// <summary>
        /// Runs before any parallel painting, so a lazy sprite is read on the game's thread.
        /// </summary>
        internal override void Load() => Whole.Load();

        internal override void Paint(SKCanvas canvas, Vector2 size)
        {
            using var corners = new SKRoundRect(SKRect.Create(size.X, size.Y), Radius);
            // Clipped before the shift below, so the corners stay on the box.
            canvas.ClipRoundRect(corners, antialias: true);
            var natural = Whole.NaturalSize ?? size;
            // The larger scale leaves no gap: 100 by 50 in 200 by 200 becomes 400 by 200, shifted
            // left by 100.
            var covering = natural * Math.Max(size.X / natural.X, size.Y / natural.Y);
            canvas.Translate((size.X - covering.X) / 2, (size.Y - covering.Y) / 2);
            Whole.Paint(canvas, covering);
        }
    }
}
