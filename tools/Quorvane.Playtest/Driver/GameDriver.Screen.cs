using SkiaSharp;

namespace Quorvane.Playtest;

// What is on the screen. A path is the end of a node's path, such as "PlayButton/BtnPress".
public sealed partial class GameDriver
{
    public Stage Stage => Enter().Stage;

    /// <summary>The class name of the current scene.</summary>
    public string? Scene => SceneMgr.curScene?.GetType().Name;

    /// <summary>The class names of the open windows, oldest first.</summary>
    public List<string> Windows => [.. UIMgr.Live.OfType<BaseWindow>().Select(window => window.GetType().Name)];

    /// <summary>The texts of all visible labels, in drawing order.</summary>
    public List<string> Texts => [.. Stage.VisibleNodes().Select(it => TextOf(it.Node)).OfType<string>()];

    public bool Sees(string path) => Locate(path) is not null;

    /// <summary>The topmost visible node whose path ends so.</summary>
    public Node Find(string path) => Require(path).Node;

    /// <summary>All such nodes, in drawing order.</summary>
    public List<Node> FindAll(string path) => [.. Matching(path).Select(it => it.Node)];

    public Vector2 CenterOf(string path) => Require(path).Rect.Center;

    /// <summary>The text, tags included, of the node's label or else of the first visible label under it.</summary>
    public string Text(string path) =>
        Find(path).SelfAndDescendants().Select(TextOf).FirstOrDefault(text => text is not null)
        ?? throw Failure($"{path} shows no text.");

    /// <summary>Runs start-up to its end, when the loading screen is down.</summary>
    public GameDriver Started()
    {
        WaitFor("LoadingUI");
        WaitUntil(() => !LoadingUI.IsBlocking);
        return this;
    }

    public void WaitForWindow(string name) => WaitUntil(() => Windows.Contains(name), what: name);

    /// <summary>The screen's pixels, at a fraction of its size.</summary>
    public SKBitmap Render(float scale = 1)
    {
        var (width, height) = ((int)(Stage.Size.X * scale), (int)(Stage.Size.Y * scale));
        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var pixels = bitmap.PeekPixels();
        Stage.Draw(pixels);
        // The first drawing of something scaled is soft, in case it is moving.
        if (Stage.NeedsDrawing)
            Stage.Draw(pixels);
        return bitmap;
    }

    public void Screenshot(string file, float scale = 1)
    {
        using var bitmap = Render(scale);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        new FileInfo(file).Directory?.Create();
        File.WriteAllBytes(file, png.AsSpan());
    }

    internal static string? TextOf(Node node) => node.TryGet<Label>() is { IsRunning: true } label ? label.Text : null;

    IEnumerable<(Node Node, Rect Rect)> Matching(string path) =>
        Stage.VisibleNodes().Where(it => path.EndsWith(it.Node.Name) && $"/{it.Node.Path}".EndsWith($"/{path}"));

    (Node Node, Rect Rect)? Locate(string path) =>
        Matching(path).LastOrDefault() is { Node: not null } top ? top : null;

    (Node Node, Rect Rect) Require(string path) => Locate(path) ?? throw Failure($"No visible node is at {path}.");
}
