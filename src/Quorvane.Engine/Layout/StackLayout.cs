namespace Quorvane.Engine.Layout;

/// <summary>Children side by side, from the left.</summary>
public sealed class Row(float spacing = 0) : StackLayout(along: 0, spacing);

/// <summary>Children one under another, from the top.</summary>
public sealed class Column(float spacing = 0) : StackLayout(along: 1, spacing);

/// <summary>Children in a line along one axis.</summary>
public abstract class StackLayout(int along, float spacing) : LayoutGroup
{
    public float Spacing
    {
        get;
        set => SetLook(ref field, value);
    } = spacing;

    /// <summary>Makes every child as wide as a column, or as high as a row.</summary>
    public bool Stretch
    {
        get;
        set => SetLook(ref field, value);
    }

    int Across => 1 - along;

    internal override void Resize(Node child)
    {
        if (!Stretch)
            return;
        var size = child.Size;
        size[Across] = Inner.Size[Across];
        child.Size = size;
    }

    internal override void Arrange()
    {
        var next = CornerOf(Measure())[along];
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!Places(child))
                continue;
            var corner = CornerOf(child.Size);
            corner[along] = next;
            Place(child, corner);
            next += (child.Size[along] + Spacing) * (along == 0 ? 1 : -1);
        }
    }

    protected override Vector2 Measure()
    {
        var (total, gap) = (Vector2.Zero, 0f);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (!Places(Node.Children[i]))
                continue;
            var size = Node.Children[i].Size;
            total[along] += gap + size[along];
            total[Across] = Math.Max(total[Across], size[Across]);
            gap = Spacing;
        }
        return total;
    }
}
