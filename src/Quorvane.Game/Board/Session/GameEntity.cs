namespace Quorvane.Game.Board;

/// <summary>A part of the level screen. Parts find each other through their session.</summary>
public abstract class GameEntity : Component
{
    public BaseGameManager GameManager { get; set; } = null!;

    /// <summary>The optional child that dims this part and keeps taps from it.</summary>
    public Node? mask => Node.TryFind(MaskPath);

    protected virtual string MaskPath => "Mask";

    /// <summary>A mask for a part's template, not showing.</summary>
    public static Node Mask(float radius = 0) =>
        new Node("Mask") { PointerMode = PointerMode.PassThrough }
            .Fill()
            .Faded(0)
            .With(new Image(new Panel(Color.Hex(0x0D152B).WithAlpha(0.72f), radius)), new Button());

    public T? GetGameManager<T>()
        where T : BaseGameManager => GameManager as T;

    public void ShowMask(bool show)
    {
        if (mask is not { } shade)
            return;
        shade.PointerMode = show ? PointerMode.Normal : PointerMode.PassThrough;
        shade.KillTweens();
        shade.FadeTo(show ? 1 : 0, 0.2f);
    }
}
