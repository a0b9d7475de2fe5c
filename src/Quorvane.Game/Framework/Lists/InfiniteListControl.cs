namespace Quorvane.Game.Framework;

/// <summary>
/// The content of a scroll view that keeps only the cells in sight. Its owner supplies each cell as it comes into view,
/// usually a parked one from <see cref="CellQueue"/>.
/// </summary>
public sealed partial class InfiniteListControl : Component
{
    /// <summary>Supplies the cell for an index; null leaves its place empty.</summary>
    public delegate Node? DelegateSetupObj(int nIndex);

    /// <summary>Hears that a cell has been placed.</summary>
    public delegate void DelegateSetupObjCallback(Node cell);

    /// <summary>Hears that a cell is being parked.</summary>
    public delegate void DelegateEnqueue(Node cell);

    /// <summary>The kind of a cell, which chooses where it is parked; -1 is the shared queue.</summary>
    public delegate int DelegateSetupObjType(Node cell);

    const int SharedKind = -1;

    readonly SortedList<int, Node> used = [];
    readonly Dictionary<int, Queue<Node>> parkedByKind = [];
    ScrollView scroll = null!;
    Node parking = null!;
    Tween? glide;
    int cellCount;

    public bool m_bHorizon { get; init; }

    /// <summary>Cells in a line, across the direction of scrolling.</summary>
    public int m_nCellHorizonCount
    {
        get => Math.Max(1, field);
        init;
    }

    public float m_fCellWidth { get; init; }
    public float m_fCellHeight { get; init; }
    public bool m_canBeDraged { get; init; }

    /// <summary>Its centre's x shifts every cell sideways.</summary>
    public Rect m_aBound { get; init; }

    public DelegateSetupObj? EventSetupObj { get; set; }
    public DelegateSetupObjCallback? EventSetupObjCallback { get; set; }
    public DelegateEnqueue? EventEnqueue { get; set; }
    public DelegateSetupObjType? EventSetupObjType { get; set; }

    /// <summary>The cells in sight, in the order of their indexes.</summary>
    public IList<Node> LtUsed => used.Values;

    public Queue<Node> CellQueue => QueueOf(SharedKind);

    public Queue<Node> QueueOf(int kind) =>
        parkedByKind.TryGetValue(kind, out var queue) ? queue : parkedByKind[kind] = [];

    public void RefreshCellCount(int value, bool bUpdatePos = true)
    {
        cellCount = value;
        var length = MathF.Truncate(LineCount * Pitch);
        Node.Size = m_bHorizon ? new(length, Window.Height) : new(Window.Width, length);
        (scroll.Horizontal, scroll.Vertical) = (m_bHorizon, !m_bHorizon);
        if (bUpdatePos)
            Refresh();
    }

    /// <summary>Asks for every cell in sight afresh.</summary>
    public void Refresh()
    {
        ParkAll(except: _ => false);
        OnMoveUpdate();
        (scroll.Horizontal, scroll.Vertical) = (m_canBeDraged && m_bHorizon, m_canBeDraged && !m_bHorizon);
    }

    /// <summary>Brings the line of an index to the start of the window. A glide covers one line at most.</summary>
    public void GotoIndex(int nIndex, bool hasAnimation = false, float aniTime = 0)
    {
        if (nIndex < 0 || nIndex >= cellCount)
            return;
        glide?.Kill();
        var target = Math.Min(MathF.Truncate(nIndex / m_nCellHorizonCount * Pitch), Along(scroll.Range));
        ScrollTo(hasAnimation ? Math.Clamp(Travelled, target - Pitch, target + Pitch) : target);
        if (hasAnimation)
            glide = Node.Tween(() => Travelled, target, aniTime, ScrollTo);
    }

    public void Release()
    {
        cellCount = 0;
        foreach (var cell in used.Values.Concat(parkedByKind.Values.SelectMany(queue => queue)))
            cell.Destroy();
        used.Clear();
        parkedByKind.Clear();
    }

    protected override void OnCreate()
    {
        scroll = Node.GetInParents<ScrollView>()!;
        scroll.Scrolled += OnMoveUpdate;
        Node.Pin(Anchor.TopLeft).Scaled(1);
        Node.Remove(Node.TryGet<LayoutGroup>());
        Node.Remove(Node.TryGet<FitContent>());
        parking = Node.Parent!.AddChild(new Node("UnUseCell").Hidden());
    }

    protected override void OnDestroy() => Release();
}
