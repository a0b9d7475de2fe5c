namespace Quorvane.Game.Levels;

/// <summary>The level scene without a board. The journey itself is played in <see cref="ThemedPuzzleScene"/>.</summary>
public sealed class GameScene : BaseScene
{
    public override Type BaseUI => typeof(GameUI);

    public override void OnCreatedAsync(object?[] objs) => PopupChecker.Register(PopupCheckScene.Game);

    [View("Game/GameScene.prefab")]
    static Node Template() => Kit.Group("Scene", Kit.NightSky());
}
