namespace Quorvane.Game.Board;

/// <summary>Covers the level while a hint waits for its target, and hands it the next tap.</summary>
public sealed class HintClickArea : Component, IPressHandler
{
    /// <summary>The hint that is waiting. Without one the area is switched off.</summary>
    public BaseDragHint? hint
    {
        get;
        set
        {
            field = value;
            Node.Active = IsDuringChoose;
        }
    }

    public bool IsDuringChoose => hint is not null;

    public static Node View() => Kit.Group(nameof(HintClickArea)).With(new HintClickArea()).Hidden();

    public void OnPointerUp(PointerEvent pointer) => hint?.OnChooseTargetClick(pointer);
}
