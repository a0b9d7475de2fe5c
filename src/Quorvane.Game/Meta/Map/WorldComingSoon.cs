/*
 * Shows a card of fixed text whose OK button closes the window.
 */
namespace Quorvane.Game.Meta;

/// <summary>Shown in place of a level whose country is not available yet.</summary>
public sealed class WorldComingSoon : BaseWindow
{
    public override string? closeAnim => null;

    /// <summary>
    /// The path follows the node names in Template, with BtnPress as the part of the button that
    /// takes the press, so renaming Content or CommonBtn there means changing it here too.
    /// </summary>
    public override void OnCreatedAsync(object?[] objs) => OnClick("Content/CommonBtn/BtnPress", Close);

    [View("Map/WorldComingSoon.prefab")]
    static Node Template() =>
        Kit.Window(
            Kit.Card(
                "Content",
                Kit.Crest("Crest", "signpost"),
                Kit.Ribbon("Ribbon", "Coming Soon"),
                Kit.Gap(24),
                Kit.Owl("Owl", "owl_read"),
                Kit.Body(
                    "Text",
                    "The owl is still writing the puzzles for this country. Thank you for travelling so far!"
                ),
                Kit.Button("CommonBtn", "OK", Tone.Leaf)
            )
        );
}
