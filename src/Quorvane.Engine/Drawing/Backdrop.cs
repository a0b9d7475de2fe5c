using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvane.Engine.Drawing;

/// <summary>
/// Keeps the lower layers of the picture, as far up as they have stopped changing. A window that moves above a dimmed page
/// then costs one copy, however much lies under it. The screen is laid in bands of rows on several cores at once; each
/// band takes every step in order, so the picture is the same as one laid whole.
/// </summary>
sealed class Backdrop : IDisposable
{
    readonly List<Stamp> previous = [];
    readonly List<Stamp> kept = [];
    SKBitmap? pixels;

    public void Draw(List<Stamp> stamps, SKPixmap target)
    {
        var steps = CollectionsMarshal.AsSpan(stamps);
        var compositor = new Compositor(target);
        if (pixels?.Width != target.Width || pixels.Height != target.Height)
            Resize(target);
        if (!steps.StartsWith(CollectionsMarshal.AsSpan(kept)))
            kept.Clear();

        var restored = kept.Count;
        var unchanged = steps.CommonPrefixLength(CollectionsMarshal.AsSpan(previous));
        var settled = steps[restored..Math.Max(restored, unchanged)];
        var saves = PixelsIn(settled) >= target.Width * target.Height;
        var below = saves ? restored + settled.Length : restored;
        var backdrop = pixels!;
        Bands.Run(
            target.Height,
            (top, bottom) =>
            {
                var rows = compositor.Rows(top, bottom);
                var all = CollectionsMarshal.AsSpan(stamps);
                if (restored > 0)
                    rows.Restore(backdrop);
                else
                    rows.Clear();
                rows.Draw(all[restored..below]);
                if (saves)
                    rows.Save(backdrop);
                rows.Draw(all[below..]);
            }
        );
        if (saves)
            kept.AddRange(settled);
        previous.Clear();
        previous.AddRange(steps);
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
