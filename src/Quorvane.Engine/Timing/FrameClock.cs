namespace Quorvane.Engine.Timing;

/// <summary>Cuts the run's time into frames and completes the delays that fall due.</summary>
sealed class FrameClock(TimeProvider time)
{
    /// <summary>A longer frame (a hiccup, a return from pause) counts as this much game time, so nothing jumps.</summary>
    const double LongestFrame = 0.1;

    /// <summary>Keeps rounding from pushing a delay of a whole number of frames into the frame after.</summary>
    internal const float Tolerance = 1e-4f;

    readonly long start = time.GetTimestamp();
    readonly PriorityQueue<TaskCompletionSource, (double Due, long Order)> delays = new();
    long delaysMade;

    public double RealTime { get; private set; }
    public double GameTime { get; private set; }
    public float DeltaTime { get; private set; }
    public float TimeScale { get; set; } = 1;
    public long Frame { get; private set; }

    /// <summary>Starts a frame and returns a mark that tells its own delays from earlier ones.</summary>
    public long Advance()
    {
        var now = time.GetElapsedTime(start).TotalSeconds;
        DeltaTime = (float)Math.Min(now - RealTime, LongestFrame) * TimeScale;
        GameTime += DeltaTime;
        RealTime = now;
        Frame++;
        return delaysMade;
    }

    public Task Delay(double seconds)
    {
        var done = new TaskCompletionSource();
        delays.Enqueue(done, (RealTime + Math.Max(0, seconds), delaysMade++));
        return done.Task;
    }

    public void CompleteDelays(long mark)
    {
        while (delays.TryPeek(out _, out var next) && next.Due <= RealTime + Tolerance && next.Order < mark)
            delays.Dequeue().SetResult();
    }
}
