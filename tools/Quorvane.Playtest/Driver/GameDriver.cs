using Microsoft.Extensions.Time.Testing;

namespace Quorvane.Playtest;

/// <summary>
/// The real game with no window, on a virtual clock, played through real pointer and key input. Static faces speak for
/// the driver that was used last. Disposing it fails if an exception was logged that nobody took.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    readonly ScratchFolder scratch = new();
    readonly DeviceClock time;
    Run run = null!;
    int starts;
    int otherDevices;

    GameDriver(GameSetup setup, FakeTimeProvider world)
    {
        time = new(world, setup.TimeZone, setup.ClockOffset);
        Setup = setup with { DataFolder = setup.DataFolder ?? scratch["data"] };
        Host = new(setup.Region) { InstalledFonts = setup.InstalledFonts ?? MachineFonts.Find };
        try
        {
            Setup.WriteFiles(scratch);
            Launch();
        }
        catch
        {
            run?.Dispose();
            scratch.Dispose();
            throw;
        }
    }

    public GameSetup Setup { get; private set; }
    public RecordingHost Host { get; }
    public string DataFolder => Setup.DataFolder!;
    public string CloudFile => Setup.CloudFile ?? Path.Combine(DataFolder, LocalServices.CloudFileName);

    /// <summary>How the game asked to end, if it did. No frames run after that, until a restart.</summary>
    public RunExit? Exit => run.Exit;

    /// <summary>The keys of the sounds played. This and the other records outlast restarts, and may be cleared.</summary>
    public List<string> Sounds => Host.Sounds;

    public List<string> Opened => Host.Opened;
    public IEnumerable<string> Logged => Host.Logged.Select(entry => entry.Text);

    /// <summary>What the services that only listen were told.</summary>
    public List<JournalEntry> Events { get; } = [];

    /// <summary>The JSON bodies posted over HTTP.</summary>
    public List<string> Posts { get; } = [];

    public static GameDriver Start(GameSetup? setup = null)
    {
        setup ??= new();
        return new(setup, new FakeTimeProvider(DeviceClock.TrueTimeOf(setup.Now, setup.TimeZone) - setup.ClockOffset));
    }

    /// <summary>
    /// Another device of the same player: its own data folder and clock, with this one's cloud file and true time. Its
    /// zone and how far its clock is off come from its setup; by default they are this one's.
    /// </summary>
    public GameDriver SecondDevice(GameSetup? setup = null)
    {
        setup ??= Setup with { DataFolder = null, Prefs = [], Documents = [], ClockOffset = time.Offset };
        return new(setup with { CloudFile = CloudFile, Seed = Setup.Seed + 1000 * ++otherDevices }, time.World);
    }

    /// <summary>Makes static faces speak for this game, as every action does, and returns its run.</summary>
    public Run Enter()
    {
        run.Enter();
        return run;
    }

    public void Pause() => run.Pause();

    public void Resume() => run.Resume();

    public void SetService(Service service, ServiceState state)
    {
        Enter();
        ServiceHealth.Set(service, state);
    }

    /// <summary>Ends the game as closing its window does.</summary>
    public void Quit()
    {
        if (!run.IsDisposed && run.Exit is null)
            run.Pause();
        run.End();
    }

    /// <summary>Ends the game with no notice: only what has been committed survives.</summary>
    public void Kill() => run.Dispose();

    /// <summary>
    /// Quits, lets time pass and starts again over the same data folder, with other options if asked: a new
    /// <see cref="GameSetup.TimeZone"/> is where the device is now. A negative time sets the device's clock back.
    /// </summary>
    public void Restart(TimeSpan after = default, Func<GameSetup, GameSetup>? change = null)
    {
        Quit();
        if (after < TimeSpan.Zero)
            time.Offset += after;
        else
            time.World.AdjustTime(time.World.GetUtcNow() + after);
        Setup = change?.Invoke(Setup) ?? Setup;
        time.Zone = Setup.TimeZone;
        Launch();
    }

    public void KillAndRestart(TimeSpan after = default)
    {
        Kill();
        Restart(after);
    }

    /// <summary>The texts of the exceptions logged since the last call, which then no longer count as failures.</summary>
    public List<string> TakeExceptions() => Host.TakeExceptions();

    public void Dispose()
    {
        Quit();
        scratch.Dispose();
        ThrowIfExceptionsLogged();
    }

    /// <summary>Fails if the game has logged an exception, missed an asset or ended.</summary>
    public void ThrowIfFaulty() => ThrowIfFaulty(mayQuit: false);

    internal void ThrowIfFaulty(bool mayQuit)
    {
        ThrowIfExceptionsLogged();
        if (Exit is not null && !(mayQuit && Exit.Code == 0))
            throw new PlaytestException($"The game has ended. {Exit.Message}");
        Enter();
        if (AssetStore.MissingKeys.Count > 0)
            throw Failure($"There is no asset under {string.Join(", ", AssetStore.MissingKeys)}.");
    }

    void ThrowIfExceptionsLogged()
    {
        if (TakeExceptions() is [_, ..] untaken)
            throw new PlaytestException($"The game logged:\n{string.Join("\n\n", untaken.Distinct().Take(5))}");
    }

    void Launch()
    {
        // A new seed for each start, or ids drawn by chance would repeat.
        run = Launcher.Prepare(
            Setup,
            Host,
            time,
            Setup.Seed + starts,
            Setup.Assets.Count > 0 ? scratch["assets"] : null
        );
        if (starts++ == 0)
            Setup.StoreData();
        Journal.Written += Events.Add;
        var http = (HttpService)Run.Get<IHttpService>();
        http.Posting += Posts.Add;
        http.Exchanging += exchanges.Add;
        Setup.Arrange?.Invoke();
        if (Setup.Boot)
            Launcher.Begin();
    }
}
