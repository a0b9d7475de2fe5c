namespace Quorvane.Game.Board;

// The grid's size, and its scrolling when it is taller than its view.
public abstract partial class BaseCellManager : IUpdatable
{
    /// <summary>The size of square for which effects are drawn.</summary>
    public const float NativeCellSize = 114.4f;

    /// <summary>Room on each side of the grid for the frame of the selected word.</summary>
    static readonly Vector2 Margin = new(16, 10);

    Tween? cellMoveTweener;
    float viewPortHeight;
    float coveredHeight;

    public CellsScrollRect scrollRect => Node.Get<CellsScrollRect>("ScrollView");
    public Node scrollViewport => scrollRect.Viewport;
    public Node scrollContent => scrollRect.Content;

    /// <summary>Lies over the squares and scrolls with them.</summary>
    public Node EffectLayer => scrollContent.Find("Effects");

    public float cellSize { get; private set; }
    public float effectScale => cellSize / NativeCellSize;

    /// <summary>The number of columns.</summary>
    public int RowCellCount => GetRowCellCount();

    /// <summary>How much taller a row is than a square is wide.</summary>
    public abstract float lineSpace { get; }

    /// <summary>How far the board can scroll.</summary>
    public float maxDeltaY => scrollRect.Range.Y;

    public int rowCountInView => (int)(scrollViewport.Height / (cellSize + lineSpace) + 0.3f);

    protected Grid gridLayout => scrollContent.Get<Grid>("Grid");

    public Vector2 GetCenterPosition() => scrollRect.Node.WorldRect.Center;

    public List<BaseWord> GetInViewWords() => Words.FindAll(word => word.Index < rowCountInView);

    public void MoveCellCenter(BaseCell cell, Action? callback = null)
    {
        var belowTop = -scrollContent.ToLocal(cell.Node.Position).Y;
        var targetPosY = (viewPortHeight - coveredHeight) / 2;
        ScrollContentLocalMoveY(Math.Clamp(belowTop - targetPosY, 0, maxDeltaY), 0.3f).OnComplete(callback);
    }

    /// <summary>Lets the board scroll clear of something that covers the foot of its view. 0 takes that room back.</summary>
    public void ChangeScrollRectData(float delta)
    {
        if (delta == coveredHeight)
            return;
        coveredHeight = delta;
        gridLayout.Node.Fill(0, 0, 0, coveredHeight);
        FitContent();
    }

    public Tween ScrollContentLocalMoveY(float y, float duration)
    {
        StopCellMove();
        return cellMoveTweener = scrollContent.MoveAnchoredTo(new(0, y), duration);
    }

    public void StopCellMove()
    {
        scrollRect.StopMovement();
        cellMoveTweener?.Kill();
    }

    /// <summary>Shows a tall board from top to bottom before play begins.</summary>
    public void PlayPreviewAni(Action aniOverCallback)
    {
        if (maxDeltaY <= 0)
        {
            Node.After(0.05f, aniOverCallback);
            return;
        }
        GameManager.BanClick(this, true);
        Node.Sequence()
            .InsertCallback(1, () => ScrollContentLocalMoveY(maxDeltaY, 1))
            .InsertCallback(2, () => GameManager.BanClick(this, false))
            .OnComplete(aniOverCallback);
    }

    // The view changes height when the banner comes or goes.
    void IUpdatable.Update()
    {
        if (cellSize > 0 && viewPortHeight != scrollViewport.Height)
        {
            FitContent();
            scrollContent.LayOutNow();
            if (CurWord is not null)
                focusWordFlag.MoveTo(CurWord, false);
        }
    }

    protected abstract int GetRowCellCount();

    protected abstract int GetRowCount();

    protected abstract void PlayEnterAniOver();

    /// <summary>The squares share the width. A grid that is then too tall scrolls, and a short one stands in the middle.</summary>
    protected void AdjustRect()
    {
        cellSize = MathF.Floor((scrollViewport.Width - 2 * Margin.X) / RowCellCount);
        (gridLayout.Columns, gridLayout.CellSize) = (RowCellCount, new(cellSize, cellSize + lineSpace));
        focusWordFlag.Init(cellSize);
        scrollContent.AnchoredPosition = Vector2.Zero;
        FitContent();
    }

    void PlayEnterAni() => PlayPreviewAni(PlayEnterAniOver);

    void FitContent()
    {
        viewPortHeight = scrollViewport.Height;
        var gridHeight = (cellSize + lineSpace) * GetRowCount() + 2 * Margin.Y;
        scrollContent.Height = Math.Max(viewPortHeight, gridHeight) + coveredHeight;
        scrollContent.AnchoredPosition = new(0, Math.Min(scrollContent.AnchoredPosition.Y, maxDeltaY));
        scrollRect.PlaceThumb();
    }
}
