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
        {
            var before = node.Size;
            fit.Fit();
            if (node.Size != before)
                LayOutAnchored(node);
        }
        group?.Arrange();
    }

    /// <summary>Children that stretch with a node have changed size along with it.</summary>
    static void LayOutAnchored(Node node)
    {
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is { Active: true } child && child.AnchorMin != child.AnchorMax)
                child.LayOutNow();
    }
}
