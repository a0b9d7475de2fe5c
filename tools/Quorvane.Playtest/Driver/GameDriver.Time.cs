using System.Runtime.CompilerServices;

namespace Quorvane.Playtest;

// Time passes only here and in the frames that a gesture takes.
public sealed partial class GameDriver
{
    const int FramesPerSecond = 60;
    const double Patience = 30;

    static readonly TimeSpan FrameLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / FramesPerSecond + 1);

    readonly List<Task> exchanges = [];

    /// <summary>Raised after every frame.</summary>
    public event Action? Ticked;

    /// <summary>
    /// How long of the wall clock the network is given, before the next frame, to answer the requests of the frames
    /// since the last, so that each answer lands in the frame after its request however busy the machine is. A request
    /// that takes longer, such as one to a server that never answers, costs this wait once and then lands when it may.
    /// </summary>
    public TimeSpan AnswerPatience { get; set; } = TimeSpan.FromSeconds(10);

    public void Tick(int frames = 1)
    {
        Enter();
        for (var i = 0; i < frames; i++)
            Tick(FrameLength);
    }

    /// <summary>Runs one frame of that length.</summary>
    public void Tick(TimeSpan length)
    {
        if (run.IsDisposed)
            return;
        LetAnswersIn();
        time.World.Advance(length);
        run.Tick();
        Ticked?.Invoke();
        if (run.Exit is not null)
            run.End();
    }

    void LetAnswersIn()
    {
        if (exchanges.Count == 0)
            return;
        // Unlike waiting for all, this does not throw for a request that failed, which has ended as surely.
        Task.WaitAny([Task.WhenAll(exchanges)], AnswerPatience);
        exchanges.Clear();
    }

    /// <summary>The device's own clock: its zone, and how far it stands from the true time.</summary>
    public DeviceClock DeviceTime => time;

    /// <summary>Sets the device's clock forward, or back when negative, with no time passing; a frame then runs.</summary>
    public void SetClock(TimeSpan by)
    {
        time.Offset += by;
        Tick();
    }

    /// <summary>Takes the device into another zone while the game runs, as a flight does; a frame then runs.</summary>
    public void MoveTo(TimeZoneInfo zone)
    {
        time.Zone = zone;
        Setup = Setup with { TimeZone = zone };
        Tick();
    }

    public void Wait(double seconds) => Tick((int)Math.Ceiling(seconds * FramesPerSecond - 1e-6));

    /// <summary>Moves the clock on in one frame. Dates and real-time delays jump; tweens and routines do not.</summary>
    public void Skip(TimeSpan span)
    {
        LetAnswersIn();
        time.World.Advance(span);
        Tick();
    }

    /// <summary>Runs frames until the condition holds, and returns how many it took.</summary>
    public int FramesUntil(
        Func<bool> condition,
        double seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var frames = 0;
        Ticked += Count;
        try
        {
            WaitUntil(condition, seconds, what);
        }
        finally
        {
            Ticked -= Count;
        }
        return frames;

        void Count() => frames++;
    }

    /// <summary>Runs frames until the condition holds, and says whether it did within that many seconds.</summary>
    public bool TryWaitUntil(Func<bool> condition, double seconds = Patience)
    {
        Enter();
        for (var left = seconds * FramesPerSecond; !condition(); left--)
        {
            if (left <= 0)
                return false;
            Tick();
        }
        return true;
    }

    public void WaitUntil(
        Func<bool> condition,
        double seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for {what}.");
    }

    /// <summary>Runs frames until a node with that path is visible.</summary>
    public void WaitFor(string path, double seconds = Patience) => WaitUntil(() => Sees(path), seconds, path);

    /// <summary>Runs frames until the task ends, and throws what it threw.</summary>
    public void Await(Task task, double seconds = Patience, [CallerArgumentExpression(nameof(task))] string what = "")
    {
        WaitUntil(() => task.IsCompleted, seconds, what);
#pragma warning disable RS0030 // The task has ended, so nothing blocks.
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(
        Task<T> task,
        double seconds = Patience,
        [CallerArgumentExpression(nameof(task))] string what = ""
    )
    {
        Await((Task)task, seconds, what);
        return task.Result;
    }

    internal PlaytestException Failure(string message) =>
        new(
            $"{message} Scene: {Scene ?? "none"}. Windows: [{string.Join(", ", Windows)}]."
                + (Exit is null ? "" : $" The game has ended. {Exit.Message}")
        );
}
