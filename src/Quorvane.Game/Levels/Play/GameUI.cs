/*
 * Shows a notice that no puzzle is open, with a button that calls HomeScene.GameToHome;
 * OnCreatedAsync finds that button by the name given in Template.
 */
namespace Quorvane.Game.Levels;

/// <summary>All that a <see cref="GameScene"/> offers: the way home.</summary>
public sealed class GameUI : BaseWindow
{
    public override void OnCreatedAsync(object?[] objs) => OnButton("BackBtn", HomeScene.GameToHome);

    [View("Game/GameUI.prefab")]
    static Node Template() =>
        Kit.Group(
            "GameUI",
            Kit.Owl("Owl", "owl_read", 340).At(0, 250),
            Kit.Shout("Title", "No puzzle is open", 64),
            Kit.BareButton("BackBtn", "Back to the Map", Tone.Leaf).At(0, -180)
        );
}
