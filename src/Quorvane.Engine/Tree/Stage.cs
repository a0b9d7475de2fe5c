using SkiaSharp;

namespace Quorvane.Engine.Tree;

/// <summary>The screen and everything on it.</summary>
public sealed class Stage : IDisposable
{
    readonly List<Component> starting = [];
    readonly List<Component> updating = [];
    readonly List<Node> doomed = [];
    readonly DisplayList display = new();
    readonly Painter painter = new();
    bool layoutStale = true;
    bool displayStale = true;

    internal Stage(Vector2 size) => Root = Node.RootOf(this, size);

    public static Stage Current => Run.Get<Stage>();

    /// <summary>
    /// Pays for the slow first use of laying out and drawing, on a small stage of its own, with a plain fill, a shaded
    /// panel and a turned one. A host calls it on another thread while it starts.
    /// </summary>
    public static void WarmUp()
    {
        using var stage = new Stage(new(64, 64));
        var shaded = new Panel(Color.White, Panel.Round)
        {
            Top = Color.Black,
            Border = Color.Black,
            BorderWidth = 2,
        };
        stage.Root.Containing(
            new Node("Fill").Fill().With(new Image(new Panel(Color.Black))),
            new Node("Panel").Sized(40, 20).With(new Image(shaded)),
            new Node("Turned").Sized(40, 20).Turned(10).With(new Image(shaded))
        );
        using var pixels = new SKBitmap(64, 64, SKColorType.Bgra8888, SKAlphaType.Premul);
        stage.Draw(pixels.PeekPixels());
    }

    public Node Root { get; }
    public Vector2 Size => Root.SizeDelta;

    /// <summary>Whether the picture may differ from the one last drawn.</summary>
    public bool NeedsDrawing
    {
        get => field && !HoldsPicture;
        private set;
    } = true;

    /// <summary>Keeps the last picture up for a few frames in which the screen is half built.</summary>
    public bool HoldsPicture { get; set; }

    internal DisplayList Display
    {
        get
        {
            LayOut();
            if (displayStale)
                display.Rebuild(Root);
            displayStale = false;
            return display;
        }
    }

    /// <summary>Draws the whole screen into BGRA pixels, at whatever size they have.</summary>
    public void Draw(SKPixmap target)
    {
        painter.Draw(Display, Size, target);
        // What was drawn in motion is drawn once more, sharp, when it has come to rest.
        NeedsDrawing = painter.DrewInMotion;
    }

    /// <summary>The nodes that can be seen, in drawing order, each with the part of it that is not clipped away.</summary>
    public IEnumerable<(Node Node, Rect Rect)> VisibleNodes() => Display.Visible();

    /// <summary>The topmost node that takes the pointer at a point, or null.</summary>
    public Node? HitTest(Vector2 point) => Display.Hit(point)?.Node;

    public void Dispose() => painter.Dispose();

    internal void Invalidate() => layoutStale = displayStale = NeedsDrawing = true;

    internal void Schedule(Component component, bool needsStart)
    {
        if (needsStart)
            starting.Add(component);
        if (component is IUpdatable && !updating.Contains(component))
            updating.Add(component);
    }

    internal void Doom(Node node) => doomed.Add(node);

    internal void UpdateComponents()
    {
        // Components start on a finished layout, and may enable others as they do.
        for (var i = 0; i < starting.Count; i++)
        {
            if (i == 0)
                LayOut();
            starting[i].Start();
        }
        starting.Clear();

        for (int i = 0, count = updating.Count; i < count; i++)
        {
            updating[i].Start();
            if (updating[i].IsRunning)
                Log.Guard((IUpdatable)updating[i], static it => it.Update());
        }
        updating.RemoveAll(static it => !it.IsRunning);
    }

    internal void FinishFrame()
    {
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
        LayOut();
    }

    void LayOut()
    {
        if (layoutStale)
            Root.LayOutNow();
        layoutStale = false;
    }
}
