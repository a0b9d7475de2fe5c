namespace Quorvane.Engine.Drawing;

/// <summary>
/// Keeps sprites as pixels at their drawn size, and drops those longest unused when it outgrows its budget. The sprites
/// that a frame newly needs are painted together, on several cores where they allow it.
/// </summary>
sealed class RasterCache : IDisposable
{
    readonly Dictionary<RasterKey, Raster> rasters = [];
    readonly List<Raster> unpainted = [];
    long pixels;
    long frame;

    public Raster Get(in RasterKey key)
    {
        if (!rasters.TryGetValue(key, out var raster))
        {
            rasters[key] = raster = new(key);
            unpainted.Add(raster);
            pixels += key.Width * key.Height;
        }
        raster.UsedIn = frame;
        return raster;
    }

    /// <summary>Paints the rasters handed out since the last time, before they are shown.</summary>
    public void PaintNew()
    {
        if (unpainted.Count == 0)
            return;
        var shared = unpainted.Where(it => it.PaintsOnAnyThread).ToArray();
        foreach (var raster in shared)
            raster.Load();
        var failures = new Exception?[shared.Length];
        Parallel.For(0, shared.Length, i => failures[i] = shared[i].Paint());
        foreach (var raster in unpainted.Where(it => !it.PaintsOnAnyThread))
            if (raster.Paint() is { } failure)
                Log.Exception(failure);
        foreach (var failure in failures.OfType<Exception>())
            Log.Exception(failure);
        unpainted.Clear();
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
