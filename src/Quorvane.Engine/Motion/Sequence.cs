/*
 * Plays tweens at set offsets: Insert takes each over from the timeline and stretches Duration to
 * cover it, and Apply seeks it to the time since its start.
 */
namespace Quorvane.Engine.Motion;

/// <summary>Tweens, pauses and callbacks on one line of time.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float At, Tween Tween)> steps = [];
    float lastStart;

    internal Sequence(Node owner)
        : base(owner, Ease.Linear) { }

    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        // A Join that follows starts with the pause, not after it.
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action? action) => InsertCallback(lastStart = Duration, action);

    public Sequence InsertCallback(float at, Action? action) => Insert(at, Owner.After(0, action));

    public Sequence Insert(float at, Tween tween)
    {
        tween.Parent = this;
        // Keeps steps sorted by start, equal ones in insertion order: 1 put into 0, 1, 2 gets
        // index 2.
        steps.Insert(steps.FindLastIndex(step => step.At <= at) + 1, (at, tween));
        Duration = Math.Max(Duration, at + tween.TotalSeconds);
        return this;
    }

    private protected override void Apply(float progress)
    {
        var time = progress * Duration;
        // The sort lets this stop at the first step not yet due; a callback may kill the sequence
        // midway, hence IsActive.
        for (var i = 0; i < steps.Count && IsActive && steps[i].At <= time + FrameClock.Tolerance; i++)
            steps[i].Tween.Seek(time - steps[i].At);
    }
}
