namespace Quorvane.Game.Framework;

/// <summary>A step of a <see cref="SequenceTask"/>.</summary>
public interface ISequenceTaskCallback
{
    void Run();
}

/// <summary>A step that calls an action.</summary>
public sealed record SequenceTaskActionCallback(Action? callback) : ISequenceTaskCallback
{
    public void Run() => callback?.Invoke();
}

/// <summary>A step that calls an action with an argument.</summary>
public sealed record SequenceTaskObjectCallback<T>(Action<T>? callback, T param) : ISequenceTaskCallback
{
    public void Run() => callback?.Invoke(param);
}
