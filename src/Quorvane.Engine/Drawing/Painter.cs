using SkiaSharp;

namespace Quorvane.Engine.Drawing;

/// <summary>
/// Draws a display list from cached pixels. A graphic at rest is copied pixel for pixel; one whose scale is changing is
/// stretched from its unscaled pixels, so that motion does not fill the cache.
/// </summary>
sealed class Painter : IDisposable
{
    const int ScreensCached = 6;
    const int LargestSide = 4096;

    readonly RasterCache cache = new();
    readonly Backdrop backdrop = new();
    readonly List<Stamp> stamps = [];
    Matrix3x2 toPixels;
    Matrix3x2 world;
    Rect clip;
    float alpha;
    bool inMotion;

    public bool DrewInMotion { get; private set; }

    public void Draw(DisplayList display, Vector2 screen, SKPixmap target)
    {
        var pixels = new Vector2(target.Width, target.Height);
        DrewInMotion = false;
        toPixels = Matrix3x2.CreateScale(pixels.X / screen.X, -pixels.Y / screen.Y) with { M32 = pixels.Y };
        stamps.Clear();
        foreach (ref readonly var item in display.Items)
            if (item.Alpha > 0)
                for (var i = 0; i < item.Node.Components.Count; i++)
                    if (item.Node.Components[i] is Graphic { IsRunning: true } graphic)
                        Draw(graphic, item);
        cache.PaintNew();
        backdrop.Draw(stamps, target);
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
        backdrop.Dispose();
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
        var bounds = sprite.Bounds(rect.Size);
        var size = new Vector2(bounds.Width, bounds.Height);
        tint = tint.WithAlpha(alpha * tint.A);
        if (!(tint.A > 0 && size.X > 0 && size.Y > 0))
            return;
        // From the painted area, which has y down, to the screen's pixels.
        var matrix = new Matrix3x2(1, 0, 0, -1, rect.Min.X + bounds.Left, rect.Max.Y - bounds.Top) * place * toPixels;
        var (area, visible) = (new Rect(Vector2.Zero, size).Transform(matrix), clip.Transform(toPixels));
        var isUpright = matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 };
        if (area.Intersect(visible).IsEmpty)
            return;
        if (isUpright && sprite is Panel { IsFlat: true, Body: var body })
        {
            stamps.Add(
                new(area.Intersect(visible), new(body.R * tint.R, body.G * tint.G, body.B * tint.B, body.A * tint.A))
            );
            return;
        }

        var wanted = size * ScaleOf(stretched ? toPixels : matrix);
        var raster = cache.Get(new(sprite, rect.Size, Pixels(wanted.X), Pixels(wanted.Y), isGrey));
        var isExact = isUpright && !stretched && Math.Max(raster.Width, raster.Height) < LargestSide;
        var toScreen = isExact
            ? Matrix3x2.CreateTranslation(Snap(area.Center - raster.Size / 2))
            : Matrix3x2.CreateScale(size / raster.Size) * matrix;
        // Snapping and smoothing reach up to a pixel further.
        stamps.Add(new(area.Grow(1).Intersect(visible), tint, raster, toScreen));
    }

    // The odd bias keeps positions that fall on half pixels, as many do, from flickering between two.
    static Vector2 Snap(Vector2 at) => new(MathF.Floor(at.X + 0.49f), MathF.Floor(at.Y + 0.49f));

    static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, LargestSide);

    static bool IsNear(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-9f;

    static Vector2 ScaleOf(Matrix3x2 m) => new(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
}
