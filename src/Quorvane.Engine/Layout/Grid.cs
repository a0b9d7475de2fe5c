/*
 * Counts the children that take part, aligns the block of cells they fill, then places each by its
 * index; LayoutPass resizes them to the cell first.
 */
namespace Quorvane.Engine.Layout;

/// <summary>Children in equal cells, row by row from the top left.</summary>
public sealed class Grid(int columns, Vector2 cellSize, Vector2 spacing = default) : LayoutGroup
{
    public int Columns
    {
        // At least 1, because Arrange and Measure divide by it.
        get => Math.Max(1, field);
        set => SetLook(ref field, value);
    } = columns;
    public Vector2 CellSize
    {
        get;
        set => SetLook(ref field, value);
    } = cellSize;
    public Vector2 Spacing
    {
        get;
        set => SetLook(ref field, value);
    } = spacing;

    internal override void Resize(Node child) => child.Size = CellSize;

    internal override void Arrange()
    {
        var corner = CornerOf(Measure());
        for (int i = 0, placed = 0; i < Node.Children.Count; i++)
        {
            if (!Places(Node.Children[i]))
                continue;
            // Skipped children use no cell. With 3 columns the fifth placed child gets row 1,
            // column 1.
            var (row, column) = Math.DivRem(placed++, Columns);
            Place(Node.Children[i], corner + new Vector2(column, -row) * (CellSize + Spacing));
        }
    }

    protected override Vector2 Measure()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
            count += Places(Node.Children[i]) ? 1 : 0;
        // Rows round up: 5 children in 2 columns need 3.
        var cells = new Vector2(Math.Min(count, Columns), (count + Columns - 1) / Columns);
        // Drops the gap after the last cell; without children that alone would go negative.
        return Vector2.Max(Vector2.Zero, cells * (CellSize + Spacing) - Spacing);
    }
}
