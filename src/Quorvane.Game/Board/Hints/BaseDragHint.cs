namespace Quorvane.Game.Board;

/// <summary>A hint that needs a target: the player drags it onto the board, or taps it and then taps the board.</summary>
public abstract class BaseDragHint : BaseHint, IDragHandler
{
    bool dragStarted;

    /// <summary>Whether the next tap, wherever it is, chooses the target.</summary>
    public bool IsChooseEnable
    {
        get => clickArea.hint == this;
        set => clickArea.hint = value ? this : null;
    }

    protected abstract HintEnum Kind { get; }

    HintClickArea clickArea => skillManager.clickArea;
    Node DraggedObj => Node.Find("Dragged");

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (isPointerDown)
            OnHintDragStart();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (dragStarted)
            OnHintDrag(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (dragStarted)
            OnHintDragEnd(pointer);
    }

    /// <summary>Uses the hint on what lies under the pointer, or gives it up when nothing there can take it.</summary>
    public void OnChooseTargetClick(PointerEvent pointer)
    {
        // Minimising the window, or leaving it, in the middle of a gesture must not cost a hint.
        var hasTarget = !pointer.IsCancelled && IsPointerInCellsRect(pointer) && Aim(pointer.Position);
        StopChoosing();
        if (hasTarget)
            UseHint(Kind, useAsPreSkill: false);
        else
            CancelHint();
    }

    public bool IsPointerInCellsRect(PointerEvent pointer) => Board.scrollViewport.WorldRect.Contains(pointer.Position);

    /// <param name="grip">The point of the drawing that stays under the pointer.</param>
    protected static Node Dragged(string icon, Vector2 grip) =>
        new Node("Dragged", Effects.Trail(), Kit.Icon("Icon", icon, 170).Do(it => it.Pivot = grip))
            .Above(Overlay.Flight)
            .Hidden();

    /// <summary>Takes and marks the target at a point of the screen, and says whether there is one.</summary>
    protected abstract bool Aim(Vector2 position);

    protected abstract void DropTarget();

    protected override void OnClick()
    {
        SoundMgr.PlaySFX("Hint/hintfocuson.wav");
        IsChooseEnable = true;
        EndGuide();
    }

    protected override void OnRelease(bool slidOff)
    {
        if (slidOff && !dragStarted)
            CancelHint();
    }

    protected override void OnHintStart()
    {
        base.OnHintStart();
        ShowTopTip();
    }

    protected override void OnCancelHint()
    {
        DropTarget();
        StopChoosing();
        base.OnCancelHint();
    }

    static void HideTopTip() => UIMgr.Close<HintCommNotice>();

    void ShowTopTip() => ShowNotice(EHintNoticeType.HintUseTip);

    void OnHintDragStart() => DraggedObj.Active = dragStarted = true;

    void OnHintDrag(PointerEvent pointer)
    {
        Aim(pointer.Position);
        DraggedObj.Position = pointer.Position;
        EndGuide();
    }

    void OnHintDragEnd(PointerEvent pointer) => OnChooseTargetClick(pointer);

    void StopChoosing()
    {
        IsChooseEnable = DraggedObj.Active = dragStarted = false;
        OnHintSelected(false);
        HideTopTip();
    }
}
