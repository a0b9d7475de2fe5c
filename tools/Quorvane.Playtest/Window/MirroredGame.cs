using Quorvane.Desktop;
using SkiaSharp;

namespace Quorvane.Playtest;

/// <summary>
/// Plays the real program from outside. A twin without a window works out each move, which is then repeated with real
/// clicks and keys, once the window shows what the twin does.
/// </summary>
sealed class MirroredGame : IDisposable
{
    const int MostMoves = 60;
    const double SecondsPerMove = 1.5;
    const double SecondsToSpare = 1;

    /// <summary>Of 255, on average. It leaves room for a bobbing arrow and a running timer, not for another page.</summary>
    const double AllowedDifference = 4;

    readonly ScratchFolder scratch = new();
    readonly Player player;
    readonly List<Key> keys = [];
    float pixelsPerUnit;
    double caughtUpTo;

    /// <param name="prepare">Makes the save that both start from; without it they are fresh installs.</param>
    /// <param name="captureMix">Whether the real program's mix is written to <see cref="MixFile"/>.</param>
    public MirroredGame(
        GameProgram program,
        GameSetup setup,
        Action<GameDriver>? prepare = null,
        bool captureMix = false
    )
    {
        setup = new()
        {
            Tablet = setup.Tablet,
            Seed = setup.Seed,
            Now = DateTime.Now,
            TimeZone = TimeZoneInfo.Local,
        };
        if (prepare is not null)
            foreach (var folder in (string[])[DataFolder, scratch["twin"]])
            {
                using var game = GameDriver.Start(setup with { DataFolder = folder });
                prepare(game);
            }
        Real = new(
            program,
            DataFolder,
            Probe.Game,
            ["--seed", $"{setup.Seed}", $"--tablet={setup.Tablet}"],
            captureMix ? MixFile : null
        );
        Twin = GameDriver.Start(setup with { DataFolder = scratch["twin"] });
        player = new(Twin);
        Twin.Tapped += Click;
        Twin.Pressed += Gather;
    }

    public RealGame Real { get; }
    public GameDriver Twin { get; }
    public string DataFolder => scratch["real"];
    public string MixFile => scratch["mix.raw"];

    public void PlayUntil(Func<bool> isThere)
    {
        for (var moves = 0; moves < MostMoves; moves++)
        {
            Twin.Wait(SecondsPerMove);
            if (isThere())
            {
                CatchUp();
                return;
            }
            player.Step();
            if (keys.Count > 0)
                Real.Press(keys);
            keys.Clear();
        }
        throw Failure("The player did not get there.");
    }

    public void Dispose()
    {
        Real.Dispose();
        scratch.Dispose();
        Twin.Dispose();
    }

    void Click(Vector2 point)
    {
        CatchUp();
        Real.Click(new Vector2(point.X, Twin.Stage.Size.Y - point.Y) * pixelsPerUnit);
    }

    /// <summary>A move's keys are sent in one burst, so that a key lost or doubled spoils the word.</summary>
    void Gather(Key key)
    {
        if (keys.Count == 0)
            CatchUp();
        keys.Add(key);
    }

    /// <summary>Gives the real game the time that the twin has had, and then as long as it needs to look the same.</summary>
    void CatchUp()
    {
        Thread.Sleep(TimeSpan.FromSeconds(Clock.RealTime - caughtUpTo + SecondsToSpare));
        caughtUpTo = Clock.RealTime;
        for (var tries = 0; !LooksAlike(); tries++)
        {
            if (tries == 30)
                throw Failure("The window does not show what it should.");
            Thread.Sleep(500);
        }
    }

    bool LooksAlike()
    {
        using var seen = SKBitmap.Decode(Real.Screenshot());
        pixelsPerUnit = seen.Height / Twin.Stage.Size.Y;
        using var expected = Twin.Render(pixelsPerUnit);
        return Thumbnail(seen).Zip(Thumbnail(expected), (a, b) => Math.Abs(a - b)).Average() < AllowedDifference;
    }

    PlaytestException Failure(string message)
    {
        var folder = Directory.CreateTempSubdirectory("quorvane-window-").FullName;
        Twin.Screenshot(Path.Combine(folder, "expected.png"), pixelsPerUnit);
        File.WriteAllBytes(Path.Combine(folder, "seen.png"), Real.Screenshot());
        return new($"{message} See {folder}. {Real.Errors}\n{string.Join('\n', player.LastSteps)}");
    }

    static byte[] Thumbnail(SKBitmap picture)
    {
        var info = new SKImageInfo(36, 64, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var small = picture.Resize(info, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return small.Bytes;
    }
}
