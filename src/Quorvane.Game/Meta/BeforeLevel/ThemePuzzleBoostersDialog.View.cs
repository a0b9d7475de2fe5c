/*
 * Builds the node tree of the boosters window: wallet strip, theme heading, status line, two
 * booster cards, Play button and a mask over them. The rest of the class reaches these nodes by
 * path, so a name changed here must change there too.
 */
namespace Quorvane.Game.Meta;

public sealed partial class ThemePuzzleBoostersDialog
{
    /// <summary>
    /// The Guidehide state, which ExitAnim triggers, fades the window from opaque to clear. The
    /// icon on Play is renamed so that ShowSelection can find it.
    /// </summary>
    [View("ThemedPuzzle/ThemePuzzleBoostersDialog.prefab")]
    static Node Template() =>
        Kit.Window(
                Kit.Card(
                        "Content",
                        [
                            WalletBar
                                .View(sellsBees: true, Kit.IconButton("ButtonHelp", "question", size: 96))
                                .AcrossTop(96, -132, sides: 12),
                            .. HiddenTheme.View(pictureHeight: 220),
                            Kit.Box("Status", Palette.Night, Panel.Round, Kit.Title("Text", "", 38).Fill(24, 0, 24, 0))
                                .Sized(560, 68),
                            Kit.Row("Layout", 24, BeeCard(), LightningCard()),
                            Kit.Column(
                                "Play",
                                0,
                                Kit.Button("BtnPlay", "Play", Tone.Leaf, "video")
                                    .Do(it => it.Find($"{Kit.Press}/Icon").Named("Img_Watch_1"))
                            ),
                        ]
                    )
                    .At(0, -64),
                Kit.BlockMask("Mask_Block")
            )
            .Do(it => it.Get<Animator>().State("Guidehide", 0.16f, static (window, t) => window.Alpha = 1 - t));

    /// <summary>
    /// OfferBees shows Img_Watch only while an advert pays for the bees. BeeAni is where the coins
    /// land when they are bought.
    /// </summary>
    static Node BeeCard() =>
        BoosterCard
            .View("BoostersBee", Art("Bee", "BeeAni", EItemType.Bee))
            .Do(card => card.Find("Bee/BeeAni/Icon").Named("BeeFly"))
            .Containing(Kit.Icon("Img_Watch", "video", 44).At(Anchor.Bottom, -128, 164));

    /// <summary>
    /// The badge starts without text; OfferLightning writes the number held and hides it at zero.
    /// </summary>
    static Node LightningCard() =>
        BoosterCard
            .View("BoostersLight", Art("Light", "LightAni", EItemType.Lightning))
            .Containing(Kit.Badge("RedPoint", ""));

    /// <summary>
    /// The empty text is filled by OfferBees or OfferLightning each time the cards are offered.
    /// </summary>
    static Node Art(string name, string discName, EItemType type) =>
        new(
            name,
            Kit.Medallion(discName, type.IconName, 144).Pin(Anchor.Top, 0, -8),
            Kit.Title("Text", "", 36).Wrapping().AcrossBottom(104)
        );
}
