namespace Quorvane.Game.Meta;

/// <summary>
/// What every guide does: it lifts its target above a dark ground, and keeps a text board and an arrow beside it. Both
/// follow the target, which may still be sliding in, or be moved by the banner.
/// </summary>
public sealed partial class BaseBoardGuide : Component, IUpdatable
{
    const float BoardMargin = 60;

    Action? onClose;
    Func<Vector2>? aim;

    public GuideParam? guideParam { get; private set; }

    /// <summary>How far above its target the board stands.</summary>
    public int boardY { get; set; }

    /// <summary>Unturned, it points up.</summary>
    public Node arrow => arrowTarget.Find("Arrow");
    public Node board => Node.Find("Content/Board");
    public Label? desText => board.TryFind("Text_Des")?.Get<Label>();
    public Node mask => Node.Find("Mask");

    Node arrowTarget => Node.Find("Content/ArrowTarget");

    public void OnOpen(object?[] objs)
    {
        guideParam = (GuideParam)objs[0]!;
        onClose = guideParam.onClose;
        if (!string.IsNullOrEmpty(guideParam.desStr))
            desText?.Text = guideParam.desStr;
        ShowMask();
        HighLightUIs();
        Follow();
    }

    /// <summary>Shows the arrow this far from an element, pointing at it.</summary>
    public void PointAt(Node element, Vector2 offset) => PointAt(() => element.WorldRect.Center, offset);

    public void PointAt(Func<Vector2> spot, Vector2 offset)
    {
        aim = spot;
        arrow.Active = true;
        arrow.AnchoredPosition = offset;
        arrow.Rotation = float.RadiansToDegrees(MathF.Atan2(offset.X, -offset.Y));
        Follow();
    }

    public void OnGotClick()
    {
        if (guideParam?.clickGotIt is not { } gotIt)
            return;
        onClose = null;
        gotIt();
    }

    public void OnClose()
    {
        if (guideParam is not { } closing)
            return;
        HideMask();
        (guideParam, aim) = (null, null);
        UILayerMgr.ResetUiLayers(closing.Lifted.Select(it => it.target));
        onClose?.Invoke();
    }

    void IUpdatable.Update() => Follow();

    void ShowMask() => mask.Active |= guideParam!.guideMask;

    void HideMask() => mask.Active &= !guideParam!.guideMask;

    void HighLightUIs() => guideParam!.Lifted.ForEach(it => UILayerMgr.HighLightUI(it.target, it.hasRaycaster));

    void Follow()
    {
        if (guideParam is null)
            return;
        if (aim is not null)
            arrowTarget.Position = aim();
        // On a wide screen the board moves over to an arrow near the edge, as far as the margins let it.
        var room = Math.Max(0, (Node.Width - board.Width) / 2 - BoardMargin);
        var (arrowX, span) = (arrowTarget.LocalPosition.X, board.Width / 3);
        var lean = arrowX - Math.Clamp(arrowX, -span, span);
        var height = Node.ToLocal(guideParam.targetInfo.target.WorldRect.Center).Y + boardY;
        board.LocalPosition = new(Math.Clamp(lean, -room, room), height);
    }
}
