/*
 * Draws the backdrop of a level and names ThemedPuzzleGameUI as its page. Creation registers the
 * in-game popup check, and destruction lets go of the level's resources.
 */
namespace Quorvane.Game.Levels;

/// <summary>The night sky under which a level is played.</summary>
public sealed class ThemedPuzzleScene : BaseScene
{
    public override Type BaseUI => typeof(ThemedPuzzleGameUI);

    public override void OnCreatedAsync(object?[] objs) => PopupChecker.Register(PopupCheckScene.Game);

    /// <summary>
    /// ExitLevel skips the release while another level is opening, because the current level is
    /// then already the new one.
    /// </summary>
    public override void OnDestroy() => SystemManager.ThemedPuzzleSystem.ExitLevel();

    [View("ThemedPuzzle/ThemedPuzzleScene.prefab")]
    static Node Template() =>
        Kit.Shape(
                "Sky",
                new Panel(Palette.Night) { Top = Palette.Dusk },
                new Node("Hills")
                    .AcrossBottom(1060)
                    .With(
                        new Image(Kit.Sprite("hills")) { Fit = ImageFit.Stretch, Color = Color.White.WithAlpha(0.04f) }
                    )
            )
            .Fill();
}
