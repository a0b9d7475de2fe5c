using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvane.Engine.Drawing;

/// <summary>
/// Keeps the lower layers of the picture, as far up as they have stopped changing. A window that moves above a dimmed page
/// then costs one copy, however much lies under it.
/// </summary>
sealed class Backdrop : IDisposable
{
    readonly List<Stamp> previous = [];
    readonly List<Stamp> kept = [];
    SKBitmap? pixels;

    public void Draw(ReadOnlySpan<Stamp> stamps, SKPixmap target)
    {
        var compositor = new Compositor(target);
        if (pixels?.Width != target.Width || pixels.Height != target.Height)
            Resize(target);
        if (!stamps.StartsWith(CollectionsMarshal.AsSpan(kept)))
            kept.Clear();

        if (kept.Count > 0)
            compositor.Restore(pixels!);
        else
            compositor.Clear();

        var unchanged = stamps.CommonPrefixLength(CollectionsMarshal.AsSpan(previous));
        var settled = stamps[kept.Count..Math.Max(kept.Count, unchanged)];
        if (PixelsIn(settled) >= target.Width * target.Height)
        {
            compositor.Draw(settled);
            compositor.Save(pixels!);
            kept.AddRange(settled);
        }
        compositor.Draw(stamps[kept.Count..]);
        previous.Clear();
        previous.AddRange(stamps);
    }

    public void Dispose() => pixels?.Dispose();

    void Resize(SKPixmap target)
    {
        pixels?.Dispose();
        pixels = new(target.Info);
        kept.Clear();
    }

    static float PixelsIn(ReadOnlySpan<Stamp> stamps)
    {
        var total = 0f;
        foreach (var stamp in stamps)
            total += stamp.Area.Width * stamp.Area.Height;
        return total;
    }
}
