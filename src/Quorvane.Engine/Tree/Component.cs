namespace Quorvane.Engine.Tree;

/// <summary>
/// Behaviour or looks attached to a node. Its life runs in this order:
/// <see cref="OnCreate"/> once, when its node joins the stage, active or not, with its whole template in place;
/// <see cref="OnEnable"/> whenever it becomes enabled on an active node;
/// <see cref="OnStart"/> once, before its first update;
/// <see cref="IUpdatable.Update"/> every frame, if it asks for that;
/// <see cref="OnDisable"/> whenever it stops being enabled and active;
/// <see cref="OnDestroy"/> once, at the end of the frame in which its node was destroyed.
/// </summary>
public abstract class Component
{
    bool enabled = true;
    bool created;
    bool started;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            Sync();
            Node?.Invalidate();
        }
    }

    /// <summary>Enabled, on a node that is active on the stage.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Stores a property that shows on screen, and asks for a new picture if it changed.</summary>
    protected void SetLook<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Node?.Invalidate();
    }

    internal void Create()
    {
        if (created || IsDestroyed || Node.Stage is null)
            return;
        created = true;
        Log.Guard(this, static it => it.OnCreate());
    }

    /// <summary>Tells the component if it has begun or stopped running.</summary>
    internal void Sync()
    {
        var shouldRun = created && enabled && !IsDestroyed && Node.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Node.Stage!.Schedule(this, needsStart: !started);
            Log.Guard(this, static it => it.OnEnable());
        }
        else
            Log.Guard(this, static it => it.OnDisable());
    }

    internal void Start()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Log.Guard(this, static it => it.OnStart());
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Sync();
        if (created)
            Log.Guard(this, static it => it.OnDestroy());
    }

    /// <summary>A copy of every field, at the start of its own life.</summary>
    internal Component Twin()
    {
        var twin = (Component)MemberwiseClone();
        twin.created = twin.started = twin.IsRunning = twin.IsDestroyed = false;
        return twin;
    }
}
