namespace Quorvane.Engine;

/// <summary>How serious an entry is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One entry of the log.</summary>
public sealed record LogEntry(LogLevel Level, string Text, Exception? Exception = null);

/// <summary>The run's log. It may be written from any thread; the host decides where entries go.</summary>
public static class Log
{
    internal sealed class State
    {
        public LogLevel Threshold;
    }

    /// <summary>Entries below this level are dropped.</summary>
    public static LogLevel Threshold
    {
        get => Run.Get<State>().Threshold;
        set => Run.Get<State>().Threshold = value;
    }

    public static void Info(object? message) => Write(new(LogLevel.Info, $"{message}"));

    public static void Warning(object? message) => Write(new(LogLevel.Warning, $"{message}"));

    public static void Error(object? message) => Write(new(LogLevel.Error, $"{message}"));

    public static void Exception(Exception exception) => Write(new(LogLevel.Exception, $"{exception}", exception));

    /// <summary>Runs a callback of the game's, so that its failure is logged and the frame goes on.</summary>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    public static void Guard(Action? callback) => Guard(callback, static it => it?.Invoke());

    /// <summary>Lets a task run on without anyone awaiting it; its failure is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogEntry entry)
    {
        if (entry.Level >= Threshold)
            Run.Current.Host.Write(entry);
    }
}
