using SkiaSharp;

namespace Quorvane.Engine.Drawing;

/// <summary>A sprite in a box of one size, as so many pixels.</summary>
readonly record struct RasterKey(Sprite Sprite, Vector2 Size, int Width, int Height, bool IsGrey);

/// <summary>
/// A sprite's pixels inside a transparent margin, which gives a turned sprite smooth edges and lets a row be read a whole
/// vector at a time.
/// </summary>
sealed unsafe class Raster : IDisposable
{
    /// <summary>One row of margin, and room for two vectors that start in it, however narrow the rows are.</summary>
    const int RowsBelow = 3;

    readonly SKBitmap bitmap;
    readonly RasterKey key;

    /// <summary>Transparent until it is painted.</summary>
    public Raster(RasterKey key)
    {
        this.key = key;
        (Width, Height, Stride) = (key.Width, key.Height, key.Width + Lanes.Count);
        bitmap = new SKBitmap(Stride, 1 + Height + RowsBelow, SKColorType.Bgra8888, SKAlphaType.Premul);
        bitmap.GetPixelSpan().Clear();
        Origin = (uint*)bitmap.GetPixels() + Stride + 1;
    }

    /// <summary>Whether it may be painted on another thread, once it has been loaded on the game's.</summary>
    public bool PaintsOnAnyThread => key.Sprite.PaintsOnAnyThread;

    public void Load() => key.Sprite.Load();

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>The pixels from one row to the next.</summary>
    public int Stride { get; }

    /// <summary>The sprite's top left pixel.</summary>
    public uint* Origin { get; }

    /// <summary>The number of the last frame that drew it.</summary>
    public long UsedIn { get; set; }

    public void Dispose() => bitmap.Dispose();

    /// <summary>
    /// Paints the sprite. One that cannot be painted stays as far as it got, and gives what went wrong, for the game's
    /// thread to log.
    /// </summary>
    public Exception? Paint()
    {
        try
        {
            Paint(key);
            return null;
        }
        catch (Exception failure)
        {
            return failure;
        }
    }

    void Paint(RasterKey key)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(1, 1);
        canvas.ClipRect(SKRect.Create(Width, Height));
        if (key.IsGrey)
        {
            using var grey = SKColorFilter.CreateHighContrast(true, SKHighContrastConfigInvertStyle.NoInvert, 0);
            using var paint = new SKPaint { ColorFilter = grey };
            canvas.SaveLayer(paint);
        }
        var bounds = key.Sprite.Bounds(key.Size);
        canvas.Scale(Width / bounds.Width, Height / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        key.Sprite.Paint(canvas, key.Size);
        canvas.RestoreToCount(1);
    }
}
