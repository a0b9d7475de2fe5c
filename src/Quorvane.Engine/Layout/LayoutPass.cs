namespace Quorvane.Engine.Layout;

/// <summary>Runs the layout components of a branch: widths flow down, then content sizes flow up.</summary>
public static class LayoutPass
{
    /// <summary>Lays a branch out at once, for code that needs positions before the frame's end.</summary>
    public static void LayOutNow(this Node node)
    {
        var group = node.TryGet<LayoutGroup>() is { Enabled: true } enabled ? enabled : null;
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (LayoutGroup.Places(child))
                group?.Resize(child);
            if (child.Active)
                child.LayOutNow();
        }
        if (node.TryGet<FitContent>() is { Enabled: true } fit)
            fit.Fit();
        group?.Arrange();
    }
}
