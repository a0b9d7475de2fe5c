using SkiaSharp;

namespace Quorvane.Engine.Drawing;

/// <summary>A sprite in a box of one size, as so many pixels, in one tint.</summary>
readonly record struct RasterKey(Sprite Sprite, Vector2 Size, int Width, int Height, SKColor Tint, bool IsGrey);

/// <summary>Keeps sprites as pixels at their drawn size, and drops those longest unused when it outgrows its budget.</summary>
sealed class RasterCache : IDisposable
{
    readonly Dictionary<RasterKey, Entry> entries = [];
    long pixels;
    long frame;

    /// <summary>The pixels, or null for a sprite that cannot be painted, which is logged once.</summary>
    public SKImage? Get(in RasterKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            entries[key] = entry = new Entry(Rasterize(key));
            pixels += key.Width * key.Height;
        }
        entry.UsedIn = frame;
        return entry.Image;
    }

    public void EndFrame(long pixelBudget)
    {
        if (pixels > pixelBudget)
            Trim(pixelBudget * 3 / 4);
        frame++;
    }

    public void Dispose()
    {
        frame++;
        Trim(-1);
    }

    void Trim(long target)
    {
        foreach (var (key, entry) in entries.OrderBy(it => it.Value.UsedIn).ToList())
        {
            if (pixels <= target || entry.UsedIn == frame)
                return;
            entries.Remove(key);
            entry.Image?.Dispose();
            pixels -= key.Width * key.Height;
        }
    }

    static SKImage? Rasterize(in RasterKey key)
    {
        using var bitmap = new SKBitmap(key.Width, key.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            using var filter = Filter(key.Tint, key.IsGrey);
            using var recolour = new SKPaint { ColorFilter = filter };
            if (filter is not null)
                canvas.SaveLayer(recolour);
            var bounds = key.Sprite.Bounds(key.Size);
            canvas.Scale(key.Width / bounds.Width, key.Height / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            try
            {
                key.Sprite.Paint(canvas, key.Size);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                return null;
            }
            canvas.RestoreToCount(1);
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    static SKColorFilter? Filter(SKColor tint, bool isGrey) =>
        isGrey ? SKColorFilter.CreateHighContrast(true, SKHighContrastConfigInvertStyle.NoInvert, 0)
        : tint != SKColors.White ? SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate)
        : null;

    sealed class Entry(SKImage? image)
    {
        public SKImage? Image => image;
        public long UsedIn { get; set; }
    }
}
