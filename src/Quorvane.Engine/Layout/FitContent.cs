namespace Quorvane.Engine.Layout;

/// <summary>Sizes its node to the label or layout group on it.</summary>
public sealed class FitContent(bool width = false, bool height = true) : Component
{
    public Vector2 MinSize { get; init; }

    internal bool FitsWidth => width;

    internal void Fit()
    {
        if (Node.TryGet<IContent>() is not { } content)
            return;
        var (wanted, size) = (Vector2.Max(MinSize, content.ContentSize), Node.Size);
        Node.Size = new(width ? wanted.X : size.X, height ? wanted.Y : size.Y);
    }
}
