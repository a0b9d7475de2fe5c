namespace Quorvane.Engine.Motion;

/// <summary>
/// A change over game time. It plays by itself, reads its starting value when it begins, and ends silently when its
/// node is destroyed or recycled.
/// </summary>
public abstract class Tween
{
    readonly Lease lease;
    Action? started;
    Action? completed;
    float elapsed;
    float delay;
    int loops = 1;
    bool yoyo;
    bool begun;
    bool ended;

    private protected Tween(Node owner, Ease ease)
    {
        lease = new Lease(owner);
        Curve = ease;
        Timeline.Current.Add(this);
    }

    public bool IsActive => !ended && lease.IsValid && (Parent?.IsActive ?? true);

    /// <summary>The seconds that one pass takes.</summary>
    public float Duration { get; private protected set; }

    internal Node Owner => lease.Node;

    /// <summary>The sequence that plays this tween, in place of the timeline.</summary>
    internal Sequence? Parent { get; set; }

    internal float TotalSeconds => delay + (loops < 0 ? float.PositiveInfinity : Duration * loops);

    Ease Curve { get; set; }

    public Tween SetEase(Ease ease) => Change(() => Curve = ease);

    public Tween SetDelay(float seconds) => Change(() => delay = seconds);

    /// <summary>Plays <paramref name="count"/> passes, or without end for -1; a yoyo plays every second one backwards.</summary>
    public Tween SetLoops(int count, bool yoyo = false) =>
        this is Sequence
            ? throw new NotSupportedException("A sequence plays once. Repeat it from a routine, or use an animator.")
            : Change(() => (loops, this.yoyo) = (count, yoyo));

    public Tween OnStart(Action action) => Change(() => started += action);

    public Tween OnComplete(Action? action) => Change(() => completed += action);

    /// <summary>Stops where it is, or with <paramref name="complete"/> jumps to the end and reports completion.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && loops >= 0)
            Advance(TotalSeconds);
        ended = true;
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(float time)
    {
        if (!IsActive)
            return;
        elapsed = time;
        if (time + FrameClock.Tolerance < delay)
            return;
        var isOver = time + FrameClock.Tolerance >= TotalSeconds;
        try
        {
            if (!begun)
            {
                begun = true;
                started?.Invoke();
                Begin();
            }
            Show(Math.Max(0, time - delay), isOver);
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception);
        }
        if (!isOver || !IsActive)
            return;
        ended = true;
        Log.Guard(completed);
    }

    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress);

    void Show(float time, bool isOver)
    {
        var passes = Duration > 0 ? time / Duration : 0;
        var pass = isOver ? Math.Max(0, loops - 1) : (int)passes;
        var progress = isOver ? 1 : passes - pass;
        Apply(Curve.At(yoyo && pass % 2 == 1 ? 1 - progress : progress));
    }

    Tween Change(Action change)
    {
        change();
        return this;
    }
}
