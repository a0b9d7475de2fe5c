using System.Collections;

namespace Quorvane.Engine.Motion;

/// <summary>
/// An iterator stepped in game time. It may yield null (the next frame), a float (seconds), another iterator (run it
/// through), or a routine, tween, task or <c>Func&lt;bool&gt;</c> (wait for it). It ends early when its node is
/// destroyed, recycled or switched off.
/// </summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> calls = new();
    readonly Lease lease;
    readonly int spell;
    object? waitingFor;
    float secondsLeft;
    long steppedIn;

    internal Routine(Node owner, IEnumerator steps)
    {
        (lease, spell) = (new Lease(owner), owner.Spell);
        if (owner.IsActiveInHierarchy)
            calls.Push(steps);
        Timeline.Current.Add(this);
        Step();
    }

    public bool IsRunning => calls.Count > 0 && lease.IsValid && Owner.Spell == spell;

    internal Node Owner => lease.Node;

    bool IsWaiting =>
        waitingFor switch
        {
            float => secondsLeft > FrameClock.Tolerance,
            Routine routine => routine.IsRunning,
            Tween tween => tween.IsActive,
            Task task => !task.IsCompleted,
            Func<bool> isReady => !isReady(),
            _ => false,
        };

    public void Stop() => calls.Clear();

    internal void Advance(float seconds)
    {
        if (steppedIn == Clock.Frame)
            return;
        secondsLeft -= seconds;
        Step();
    }

    void Step()
    {
        steppedIn = Clock.Frame;
        try
        {
            while (IsRunning && !IsWaiting)
            {
                waitingFor = null;
                var call = calls.Peek();
                if (!call.MoveNext())
                    calls.TryPop(out _);
                else if (call.Current is IEnumerator inner && IsRunning)
                    calls.Push(inner);
                else
                {
                    WaitFor(call.Current);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    void WaitFor(object? yielded)
    {
        waitingFor = yielded is int or double ? Convert.ToSingle(yielded) : yielded;
        secondsLeft = waitingFor as float? ?? 0;
    }
}

/// <summary>Starts and stops the routines of a node.</summary>
public static class Routines
{
    /// <summary>Runs the first step at once. On a node that is not active nothing runs.</summary>
    public static Routine StartRoutine(this Node node, IEnumerator steps) => new(node, steps);

    public static void StopRoutines(this Node node) => Timeline.Current.StopRoutines(node);
}
