namespace Quorvane.Engine.Motion;

/// <summary>Sets the animator's node, and those under it, as they are at progress <paramref name="t"/> from 0 to 1.</summary>
public delegate void Pose(Node node, float t);

/// <param name="Next">The state that follows; the state's own name makes it loop, and none leaves it at its last pose.</param>
public sealed record AnimatorState(string Name, float Seconds, Pose Pose, string? Next);

/// <summary>
/// Named motions of a view, one at a time. A trigger plays the state of its name. Poses should reach their nodes through
/// the node they are given, so that a copy of the view moves itself.
/// </summary>
public sealed class Animator(string? initial = null) : Component, IUpdatable
{
    readonly Dictionary<string, AnimatorState> states = [];
    readonly Dictionary<string, (string WhenOn, string WhenOff)> switches = [];
    readonly HashSet<string> switchedOn = [];
    float elapsed;

    public AnimatorState? Current { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>The length in seconds of the current state.</summary>
    public float CurrentLength => Current?.Seconds ?? 0;

    public Animator State(string name, float seconds, Pose pose, string? next = null)
    {
        states[name] = new(name, seconds, pose, next);
        return this;
    }

    /// <summary>Declares a bool whose changes play one state or the other.</summary>
    public Animator Bool(string name, string whenOn, string whenOff)
    {
        switches[name] = (whenOn, whenOff);
        return this;
    }

    public bool Has(string state) => states.ContainsKey(state);

    /// <summary>Plays a state from its start, after putting an unfinished one in its last pose.</summary>
    public void SetTrigger(string name)
    {
        var state = states.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"{Node} has no motion {name}.");
        if (IsPlaying)
            Current!.Pose(Node, 1);
        (Current, elapsed, IsPlaying) = (state, 0, true);
        state.Pose(Node, state.Seconds > 0 ? 0 : 1);
    }

    public bool GetBool(string name) => switchedOn.Contains(name);

    public void SetBool(string name, bool on)
    {
        if (on ? switchedOn.Add(name) : switchedOn.Remove(name))
            SetTrigger(on ? switches[name].WhenOn : switches[name].WhenOff);
    }

    void IUpdatable.Update()
    {
        if (!IsPlaying || Current is not { } state)
            return;
        elapsed += Clock.DeltaTime;
        IsPlaying = elapsed + FrameClock.Tolerance < state.Seconds;
        state.Pose(Node, IsPlaying ? elapsed / state.Seconds : 1);
        if (!IsPlaying && state.Next is { } next)
            SetTrigger(next);
    }

    protected override void OnEnable()
    {
        if (initial is not null && !IsPlaying)
            SetTrigger(initial);
    }
}
