using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Quorvane.Engine.Tests;

/// <summary>Gives each test a run of its own on a virtual clock, and fails it on an exception it did not take.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Folder.Write("assets/catalogue.json", """[{ "key": "{name}.{type}", "file": "{name}.{type}" }]""");
        Running = Start();
    }

    protected ScratchFolder Folder { get; } = new();
    protected RecordingHost Host { get; } = new();
    protected FakeTimeProvider Time { get; } = new();
    protected Run Running { get; private set; }

    protected Node Root => Running.Stage.Root;

    /// <summary>What a test's callbacks saw, in order.</summary>
    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        Running.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
        Assert.Equal("", string.Join('\n', Host.TakeExceptions()));
    }

    protected Run Start(string data = "data", int seed = 1) =>
        new(
            new()
            {
                DataFolder = Folder[data],
                Time = Time,
                Seed = seed,
                AssetFolders = [Folder["fixtures"], Folder["assets"]],
                ViewAssemblies = [typeof(EngineTest).Assembly],
            },
            Host
        );

    protected void KillAndRestart(Action? between = null)
    {
        Running.Dispose();
        between?.Invoke();
        Running = Start();
    }

    protected void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(1.0 / 60));
            Running.Enter();
            Running.Tick();
        }
    }

    protected void Wait(double seconds) => Tick((int)Math.Round(seconds * 60));

    /// <summary>A node whose bottom left corner is that far from its parent's.</summary>
    protected static Node Box(string name, float x, float y, float width = 100, float height = 100) =>
        new Node(name).Pin(Anchor.BottomLeft, x, y).Sized(width, height);

    protected void Tap(float x, float y) => Drag(new Vector2(x, y));

    /// <summary>Presses at the first point, moves through the others a frame apart, and lets go.</summary>
    protected void Drag(params Vector2[] points)
    {
        Running.Input.PointerDown(points[0]);
        foreach (var point in points)
        {
            Running.Input.PointerMove(point);
            Tick();
        }
        Running.Input.PointerUp(points[^1]);
        Tick();
    }

    /// <summary>A button that traces its name when clicked.</summary>
    protected Node Tappable(string name, float x, float y, float width = 100, float height = 100)
    {
        var node = Box(name, x, y, width, height);
        node.Add(new Button()).Clicked += () => Trace.Add(name);
        return node;
    }

    /// <summary>The screen at half its size, as the window first shows it.</summary>
    protected SKBitmap Render()
    {
        var bitmap = new SKBitmap(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var pixels = bitmap.PeekPixels();
        Running.Stage.Draw(pixels);
        return bitmap;
    }

    /// <summary>Checks what was traced since the last check.</summary>
    protected void Saw(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Trace));
        Trace.Clear();
    }

    protected static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected}, found {actual}.");
}
