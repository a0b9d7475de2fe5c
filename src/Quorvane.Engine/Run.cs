using System.Globalization;

namespace Quorvane.Engine;

/// <summary>
/// One life of the game, from start to quit. Every piece of state belongs to a run, so managers can keep static faces
/// while several games live side by side in one process.
/// </summary>
public sealed partial class Run : IDisposable
{
    static readonly AsyncLocal<Run?> Entered = new();
    static int slotCount;

    readonly SynchronizationContext? outerContext;
    readonly List<IDisposable> owned = [];
    object?[] slots = new object?[128];

    /// <exception cref="StartupException">The data folder or the asset catalogue cannot be used.</exception>
    public Run(RunOptions options, IHost host)
    {
        Options = options;
        Host = host;
        outerContext = SynchronizationContext.Current is MainThreadContext other
            ? other.Run.outerContext
            : SynchronizationContext.Current;
        MainThread = new MainThreadContext(this);
        Enter();
        try
        {
            Provide(new Log.State());
            Provide(new Random(options.Seed));
            Provide(new FrameClock(options.Time));
            Provide(DataFolder.Claim(options.DataFolder));
            Provide(PreferenceStore.Open(Path.Combine(options.DataFolder, PreferenceStore.FileName)));
            Provide(AssetCatalogue.Read(options.AssetFolders));
            Stage = Provide(new Stage(options.Screen));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public static Run Current => Entered.Value ?? throw new InvalidOperationException("No run has been entered.");

    public RunOptions Options { get; }
    public IHost Host { get; }
    public MainThreadContext MainThread { get; }

    /// <summary>Set once the game has asked to end; the host then stops running frames and disposes the run.</summary>
    public RunExit? Exit { get; private set; }

    public bool IsDisposed { get; private set; }

    /// <summary>The current run's one <typeparamref name="T"/>, made on first use and disposed with the run.</summary>
    public static T State<T>()
        where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>Makes <paramref name="service"/> the current run's <typeparamref name="T"/>; the run owns it.</summary>
    public static T Provide<T>(T service)
        where T : class
    {
        var run = Current;
        if (Slot<T>.Index >= run.slots.Length)
            Array.Resize(ref run.slots, Slot<T>.Index * 2);
        run.slots[Slot<T>.Index] = service;
        if (service is IDisposable disposable && !run.owned.Contains(disposable))
            run.owned.Add(disposable);
        return service;
    }

    public static T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The run has no {typeof(T).Name}.");

    public static T? Find<T>()
        where T : class
    {
        var slots = Current.slots;
        return Slot<T>.Index < slots.Length ? (T?)slots[Slot<T>.Index] : null;
    }

    /// <summary>
    /// Makes this the run that static faces speak for, and that awaits on this thread resume in. The run reads and writes
    /// in the invariant culture, so that what it stored under one locale reads back the same under another.
    /// </summary>
    public void Enter()
    {
        if (Entered.Value != this)
            Entered.Value = this;
        if (!ReferenceEquals(CultureInfo.CurrentCulture, CultureInfo.InvariantCulture))
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    public void Quit() => Exit ??= new RunExit(0, null);

    /// <summary>Ends the program with one line that names the cause.</summary>
    public void Fail(string message) => Exit ??= new RunExit(1, message);

    /// <summary>Lets go of everything without telling the game, as a kill does. An orderly end calls <c>End</c> first.</summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;
        Enter();
        IsDisposed = true;
        for (var i = owned.Count - 1; i >= 0; i--)
            owned[i].Dispose();
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}

/// <summary>How the game asked to end: the exit code and, for a failure, the line to print.</summary>
public sealed record RunExit(int Code, string? Message);
