using SkiaSharp;

namespace Quorvane.Engine.Drawing;

/// <summary>
/// Draws a display list from cached pixels. A graphic at rest is copied pixel for pixel; one whose scale is changing is
/// stretched from its unscaled pixels, so that motion does not fill the cache.
/// </summary>
sealed class Painter : IDisposable
{
    const int ScreensCached = 10;
    const int LargestSide = 4096;

    readonly RasterCache cache = new();
    readonly SKPaint paint = new();
    SKCanvas canvas = null!;
    Matrix3x2 toPixels;
    Matrix3x2 world;
    Rect clip;
    float alpha;
    bool inMotion;

    public bool DrewInMotion { get; private set; }

    public void Draw(DisplayList display, SKCanvas target, Vector2 screen, Vector2 pixels)
    {
        (canvas, DrewInMotion) = (target, false);
        toPixels = Matrix3x2.CreateScale(pixels.X / screen.X, -pixels.Y / screen.Y) with { M32 = pixels.Y };
        canvas.Clear(SKColors.Black);
        foreach (ref readonly var item in display.Items)
            if (item.Alpha > 0)
                for (var i = 0; i < item.Node.Components.Count; i++)
                    if (item.Node.Components[i] is Graphic { IsRunning: true } graphic)
                        Draw(graphic, item);
        cache.EndFrame((long)(pixels.X * pixels.Y) * ScreensCached);
    }

    /// <summary>Limits the rest of the current graphic to a part of its rectangle.</summary>
    public void Narrow(Rect part) => clip = clip.Intersect(part.Transform(world));

    /// <summary>Draws a sprite in a rectangle of the current graphic's node.</summary>
    public void Draw(Sprite sprite, Rect rect, Color tint, bool isGrey = false) =>
        Draw(sprite, rect, world, tint, isGrey, inMotion);

    /// <summary>Draws a sprite that has its own place on the screen and is always in motion.</summary>
    public void DrawMoving(Sprite sprite, Vector2 size, Matrix3x2 place, Color tint) =>
        Draw(sprite, Rect.Around(default, size), place, tint, isGrey: false, stretched: true);

    public void Dispose()
    {
        cache.Dispose();
        paint.Dispose();
    }

    void Draw(Graphic graphic, in DisplayItem item)
    {
        (world, clip, alpha) = (item.World, item.Clip, item.Alpha);
        if (item.Rect.Grow(graphic.Overhang).Transform(world).Intersect(clip).IsEmpty)
            return;
        var scale = ScaleOf(world);
        inMotion = !IsNear(scale, Vector2.One) && !(graphic.DrawnScale is { } last && IsNear(scale, last));
        graphic.DrawnScale = scale;
        DrewInMotion |= inMotion;
        graphic.Draw(this, item.Rect);
    }

    void Draw(Sprite sprite, Rect rect, Matrix3x2 place, Color tint, bool isGrey, bool stretched)
    {
        var (bounds, opacity) = (sprite.Bounds(rect.Size), alpha * tint.A);
        if (opacity <= 0 || bounds.Width <= 0 || bounds.Height <= 0)
            return;
        // From the sprite's box, which has y down, to the canvas.
        var matrix = new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Max.Y) * place * toPixels;
        var saved = canvas.Save();
        canvas.ClipRect(ToSkia(clip.Transform(toPixels)));
        if (sprite is Panel { IsFlat: true, Body: var body })
        {
            paint.Color = new Color(body.R * tint.R, body.G * tint.G, body.B * tint.B, body.A * opacity).ToSkia();
            canvas.Concat(ToSkia(matrix));
            canvas.DrawRect(bounds, paint);
        }
        else
        {
            var density = ScaleOf(stretched ? toPixels : matrix);
            var (width, height) = (Pixels(bounds.Width * density.X), Pixels(bounds.Height * density.Y));
            paint.Color = Color.White.WithAlpha(opacity).ToSkia();
            if (cache.Get(new(sprite, rect.Size, width, height, tint.WithAlpha(1).ToSkia(), isGrey)) is { } image)
                Blit(image, bounds, matrix, isExact: !stretched && Math.Max(width, height) < LargestSide);
        }
        canvas.RestoreToCount(saved);
    }

    void Blit(SKImage image, SKRect bounds, Matrix3x2 matrix, bool isExact)
    {
        if (isExact && matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 })
        {
            var centre = Vector2.Transform(new(bounds.MidX, bounds.MidY), matrix);
            var (x, y) = (Snap(centre.X - image.Width / 2f), Snap(centre.Y - image.Height / 2f));
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default, paint);
            return;
        }
        canvas.Concat(ToSkia(matrix));
        paint.IsAntialias = true;
        canvas.DrawImage(image, bounds, new SKSamplingOptions(SKFilterMode.Linear), paint);
        paint.IsAntialias = false;
    }

    // The odd bias keeps positions that fall on half pixels, as many do, from flickering between two.
    static float Snap(float position) => MathF.Floor(position + 0.49f);

    static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, LargestSide);

    static bool IsNear(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-9f;

    static Vector2 ScaleOf(Matrix3x2 m) => new(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));

    static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
