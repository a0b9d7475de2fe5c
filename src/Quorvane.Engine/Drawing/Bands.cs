namespace Quorvane.Engine.Drawing;

/// <summary>Work on a picture split into bands of rows, which several cores take at once.</summary>
static class Bands
{
    const int Rows = 64;

    static readonly ParallelOptions Cores = new() { MaxDegreeOfParallelism = Math.Min(Environment.ProcessorCount, 8) };

    /// <summary>Calls <paramref name="work"/> with the first row of each band and the row after its last.</summary>
    public static void Run(int height, Action<int, int> work) =>
        Parallel.For(
            0,
            (height + Rows - 1) / Rows,
            Cores,
            band => work(band * Rows, Math.Min(height, (band + 1) * Rows))
        );
}
