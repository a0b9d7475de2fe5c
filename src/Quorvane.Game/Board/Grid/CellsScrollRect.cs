namespace Quorvane.Game.Board;

/// <summary>The board's scroll view, which says when the player has let go of it.</summary>
public sealed class CellsScrollRect(Node content) : ScrollView(content)
{
    public Action? endDragCallback { get; set; }

    protected override float Glide => 0.2f;

    /// <summary>Shows which part of a tall board is in view, and so that there is more of it.</summary>
    public void PlaceThumb()
    {
        var thumb = Node.Find("Thumb");
        var share = Viewport.Height / Content.Height;
        thumb.Active = Range.Y > 0;
        thumb.Pin(Anchor.TopRight, -2, -Offset.Y * share).Sized(8, Viewport.Height * share);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        // The player's hand wins over a scroll that the board has started.
        Content.KillTweens();
        base.OnBeginDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        endDragCallback?.Invoke();
    }

    protected override void OnCreate() => Scrolled += PlaceThumb;
}
