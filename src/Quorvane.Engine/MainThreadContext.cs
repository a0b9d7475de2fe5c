using System.Collections.Concurrent;

namespace Quorvane.Engine;

/// <summary>Where awaits resume: whatever any thread posts here runs in a later frame, in the order of posting.</summary>
public sealed class MainThreadContext(Run run) : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    internal Run Run => run;

    public override void Post(SendOrPostCallback callback, object? state)
    {
        if (!run.IsDisposed)
            posted.Enqueue((callback, state));
    }

    public void Post(Action action) => Post(static state => ((Action)state!)(), action);

    public override void Send(SendOrPostCallback callback, object? state) =>
        throw new NotSupportedException("Post to the main thread; waiting for it would stop the frames.");

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what is waiting now. What that posts in turn waits for the next frame.</summary>
    internal void Drain()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            Log.Guard(work, static it => it.Callback(it.State));
    }
}
