/*
 * Keeps cells only for the lines in sight of a scrolling list. A move turns the scroll offset into
 * a range of indexes, parks the cells outside it and asks EventSetupObj for those missing. The
 * used table, ordered by index, records which cell stands for which index.
 */
namespace Quorvane.Game.Framework;

// Which cells are in sight, and where they stand.
public sealed partial class InfiniteListControl
{
    /// <summary>A line that only touches the window's edge, give or take rounding, is out of sight.</summary>
    const float Sliver = 0.5f;

    Rect Window => scroll.Viewport.Rect;
    float Pitch => m_bHorizon ? m_fCellWidth : m_fCellHeight;
    /// <summary>
    /// Rounds up, so a part-filled last line counts: 10 cells at 3 a line make 4 lines.
    /// </summary>
    int LineCount => (cellCount + m_nCellHorizonCount - 1) / m_nCellHorizonCount;
    float Travelled => Along(scroll.Offset);

    float Along(Vector2 vector) => m_bHorizon ? vector.X : vector.Y;

    void ScrollTo(float distance)
    {
        Node.AnchoredPosition = m_bHorizon ? new(-distance, 0) : new(0, distance);
        OnMoveUpdate();
    }

    void OnMoveUpdate()
    {
        var firstLine = Math.Max(0, (int)((Travelled + Sliver) / Pitch));
        var endLine = (int)MathF.Ceiling((Travelled + Along(Window.Size) - Sliver) / Pitch);
        var (first, end) = (firstLine * m_nCellHorizonCount, Math.Min(cellCount, endLine * m_nCellHorizonCount));

        // Parking comes first, so that cells leaving sight are already queued when new ones are
        // asked for.
        ParkAll(except: index => index >= first && index < end);
        for (var index = first; index < end; index++)
            if (!used.ContainsKey(index) && EventSetupObj?.Invoke(index) is { } cell)
                Place(cell, index);
    }

    void Place(Node cell, int index)
    {
        var (line, place) = Math.DivRem(index, m_nCellHorizonCount);
        var (column, row) = m_bHorizon ? (line, place) : (place, line);
        var shift = m_bHorizon ? m_aBound.Center.X : -m_aBound.Center.X;
        used[index] = cell;
        cell.At(Anchor.TopLeft, (column + 0.5f) * m_fCellWidth + shift, -(row + 0.5f) * m_fCellHeight).Scaled(1);
        cell.SetParent(Node);
        EventSetupObjCallback?.Invoke(cell);
    }

    void ParkAll(Predicate<int> except)
    {
        // Runs backwards because RemoveAt shifts the later entries down.
        for (var i = used.Count - 1; i >= 0; i--)
        {
            if (except(used.Keys[i]))
                continue;
            var cell = used.Values[i];
            used.RemoveAt(i);
            EventEnqueue?.Invoke(cell);
            cell.SetParent(parking);
            QueueOf(EventSetupObjType?.Invoke(cell) ?? SharedKind).Enqueue(cell);
        }
    }
}
