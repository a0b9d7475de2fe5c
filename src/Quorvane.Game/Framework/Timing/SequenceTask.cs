namespace Quorvane.Game.Framework;

/// <summary>Callbacks spaced out in game time from now. Those not yet reached are dropped when the owner goes.</summary>
public sealed class SequenceTask(Node? owner = null)
{
    float insertPosition;

    public Sequence sequence { get; } = (owner ?? Stage.Current.Root).Sequence();

    /// <summary>Places a callback that long after the one before; at or before the start, it runs now.</summary>
    public void InsertCallback(float interval, ISequenceTaskCallback callback)
    {
        insertPosition = Math.Max(0, insertPosition + interval);
        if (insertPosition == 0)
            callback.Run();
        else
            sequence.InsertCallback(insertPosition, callback.Run);
    }

    /// <summary>Adds a pause after everything so far, and then the callback.</summary>
    public void SetTotalTask(float totalTime, ISequenceTaskCallback completeCallback) =>
        sequence.AppendInterval(totalTime).AppendCallback(completeCallback.Run);
}

/// <summary>The short way to a task with a single step.</summary>
public static class SequenceUtil
{
    public static SequenceTask StartTask(float totalTime, ISequenceTaskCallback completeCallback)
    {
        var task = new SequenceTask();
        task.SetTotalTask(totalTime, completeCallback);
        return task;
    }
}
