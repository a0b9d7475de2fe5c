/*
 * Writes stamps straight into the target's memory, several pixels at a time. Draw picks a pixel
 * source for each stamp, and Blend clips the area, tints what the source yields and lays it over
 * the row. Rows gives a copy limited to a band, and Clear, Save, Restore and Draw all keep to that
 * band, so separate bands can be worked on at once. The target's memory must outlive every copy of
 * this struct, which holds only a pointer to it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Quorvane.Engine.Drawing;

/// <summary>
/// Lays tinted pixels over the screen's. Skia paints each sprite once, but does not place it: its general path takes
/// many times as long, above all for a turned one. Rectangles are in the screen's pixels, with y down.
/// </summary>
readonly unsafe struct Compositor
{
    const uint Opaque = 0xFF000000;

    readonly byte* pixels;
    readonly int rowBytes;
    readonly Rect screen;

    public Compositor(SKPixmap target)
    {
        if (target.ColorType != SKColorType.Bgra8888)
            throw new ArgumentException("The stage is drawn in BGRA pixels.", nameof(target));
        pixels = (byte*)target.GetPixels();
        rowBytes = target.RowBytes;
        screen = new(Vector2.Zero, new(target.Width, target.Height));
    }

    Compositor(in Compositor whole, int top, int bottom)
    {
        // The pointer stays at the top of the whole picture, so y counts the picture's rows, not
        // the band's.
        pixels = whole.pixels;
        rowBytes = whole.rowBytes;
        screen = new(new(0, top), new(whole.screen.Width, bottom));
    }

    /// <summary>One that touches only the rows from <paramref name="top"/> up to <paramref name="bottom"/>.</summary>
    public Compositor Rows(int top, int bottom) => new(this, top, bottom);

    public void Clear()
    {
        for (var y = (int)screen.Min.Y; y < screen.Max.Y; y++)
            new Span<uint>(Row(y), (int)screen.Width).Fill(Opaque);
    }

    public void Save(SKBitmap into) => Copy(pixels, rowBytes, (byte*)into.GetPixels(), into.RowBytes);

    public void Restore(SKBitmap from) => Copy((byte*)from.GetPixels(), from.RowBytes, pixels, rowBytes);

    public void Draw(ReadOnlySpan<Stamp> stamps)
    {
        foreach (var (area, tint, raster, toScreen) in stamps)
        {
            // The comparison below is exact: a move by (10, 20) is copied pixel for pixel, while
            // (10.5, 20) or any turn or scale goes through the inverse matrix. A matrix without an
            // inverse draws nothing. A solid stamp carries its tint in its pixels, so it passes
            // White lest it be tinted twice.
            var corner = Vector2.Round(toScreen.Translation);
            if (raster is null)
                Blend(new SolidPixels(tint), area, Color.White);
            else if (toScreen == Matrix3x2.CreateTranslation(corner))
                Blend(
                    new PlacedPixels(raster, (int)corner.X, (int)corner.Y),
                    area.Intersect(new(corner, corner + raster.Size)),
                    tint
                );
            else if (Matrix3x2.Invert(toScreen, out var fromScreen))
                Blend(new WarpedPixels(raster, fromScreen), area, tint);
        }
    }

    void Copy(byte* from, int fromRowBytes, byte* to, int toRowBytes)
    {
        // Goes row by row because the two strides may differ; padding is left alone. Both pictures
        // need the same size and pixel format, which Backdrop sees to by making its bitmap from
        // the target's info.
        var length = (int)screen.Width * sizeof(uint);
        for (nint y = (int)screen.Min.Y; y < screen.Max.Y; y++)
            Buffer.MemoryCopy(from + y * fromRowBytes, to + y * toRowBytes, length, length);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Blend<T>(T source, Rect area, Color tint)
        where T : struct, IPixelSource
    {
        area = area.Intersect(screen);
        // Written so that a position that is not a number draws nothing.
        if (!(area.Width > 0 && area.Height > 0))
            return;
        // A pixel is taken when its centre lies in the area: 2.4 to 5.6 covers pixels 2 to 5.
        // Areas that share an edge therefore neither overlap nor leave a gap.
        var (left, right, bottom) = (Whole(area.Min.X), Whole(area.Max.X), Whole(area.Max.Y));
        var alpha = Math.Clamp(tint.A, 0, 1);
        var (blueRed, greenAlpha) = (Factors(tint.B, tint.R, alpha), Factors(tint.G, 1, alpha));
        var isPlain = tint == Color.White;
        // Allocated once, outside the loops, because stack memory is not given back until the
        // method returns.
        var lastFew = stackalloc uint[Lanes.Count];
        for (var y = Whole(area.Min.Y); y < bottom; y++)
        {
            var row = Row(y);
            for (var x = left; x < right; x += Lanes.Count)
            {
                var above = source.At(x, y);
                if (above == Vector256<uint>.Zero)
                    continue;
                if (!isPlain)
                    above = Lanes.Multiply(above, blueRed, greenAlpha);
                if (right - x >= Lanes.Count)
                {
                    Lay(above, row + x);
                    continue;
                }
                // A full store here would run past the right edge. With 3 pixels left, 3 are
                // copied in, blended and copied back; the other lanes hold leftovers that never
                // reach the row.
                for (var i = 0; i < right - x; i++)
                    lastFew[i] = row[x + i];
                Lay(above, lastFew);
                for (var i = 0; i < right - x; i++)
                    row[x + i] = lastFew[i];
            }
        }
    }

    uint* Row(int y) => (uint*)(pixels + (nint)y * rowBytes);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Lay(Vector256<uint> above, uint* below)
    {
        // When all lanes are opaque, the pixels below cannot show, so they are not even read.
        var opaque = Vector256.Create(Opaque);
        ((above & opaque) == opaque ? above : Lanes.Over(above, Vector256.Load(below))).Store(below);
    }

    /// <summary>
    /// Truncation rounds properly only from 0 up, which holds for clipped positions and clamped
    /// factors.
    /// </summary>
    static int Whole(float position) => (int)(position + 0.5f);

    /// <summary>
    /// Packs two 16-bit factors into each pixel's lane, with 256 standing for 1. A channel of 0.5
    /// at alpha 0.5 gives 64.
    /// </summary>
    static Vector256<ushort> Factors(float low, float high, float alpha) =>
        Vector256
            .Create(Whole(Math.Clamp(low, 0, 1) * alpha * 256) | Whole(Math.Clamp(high, 0, 1) * alpha * 256) << 16)
            .AsUInt16();
}
