namespace Quorvane.Engine.Drawing;

/// <summary>Keeps sprites as pixels at their drawn size, and drops those longest unused when it outgrows its budget.</summary>
sealed class RasterCache : IDisposable
{
    readonly Dictionary<RasterKey, Raster> rasters = [];
    long pixels;
    long frame;

    public Raster Get(in RasterKey key)
    {
        if (!rasters.TryGetValue(key, out var raster))
        {
            rasters[key] = raster = new(key);
            pixels += key.Width * key.Height;
        }
        raster.UsedIn = frame;
        return raster;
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
        foreach (var (key, raster) in rasters.OrderBy(it => it.Value.UsedIn).ToList())
        {
            if (pixels <= target || raster.UsedIn == frame)
                return;
            rasters.Remove(key);
            raster.Dispose();
            pixels -= key.Width * key.Height;
        }
    }
}
