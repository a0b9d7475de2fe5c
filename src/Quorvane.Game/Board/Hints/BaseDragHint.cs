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

    public void OnBeginDrag(PointerEvent pointer) => DraggedObj.Active = dragStarted = isPointerDown;

    public void OnDrag(PointerEvent pointer)
    {
        if (!dragStarted)
            return;
        Aim(pointer.Position);
        DraggedObj.Position = pointer.Position;
        EndGuide();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (dragStarted)
            OnChooseTargetClick(pointer);
    }

    /// <summary>Uses the hint on what lies under the pointer, or gives it up when nothing there can take it.</summary>
    public void OnChooseTargetClick(PointerEvent pointer)
    {
        // Minimising the window, or leaving it, in the middle of a gesture must not cost a hint.
        var hasTarget = !pointer.IsCancelled && Aim(pointer.Position);
        StopChoosing();
        if (hasTarget)
            UseHint(Kind, useAsPreSkill: false);
        else
            CancelHint();
    }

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
        ShowNotice(EHintNoticeType.HintUseTip);
    }

    protected override void OnHintEnd()
    {
        DropTarget();
        StopChoosing();
        base.OnHintEnd();
    }

    void StopChoosing()
    {
        IsChooseEnable = DraggedObj.Active = dragStarted = false;
        OnHintSelected(false);
        UIMgr.Close<HintCommNotice>();
    }
}
