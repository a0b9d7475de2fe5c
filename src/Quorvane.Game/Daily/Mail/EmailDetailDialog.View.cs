/*
 * Lays out the window for a single mail, with empty texts and hidden reward tiles that
 * OnCreatedAsync fills by path. Node names are therefore part of the contract with that method,
 * down to the space in "Text _Date".
 */
namespace Quorvane.Game.Daily;

public sealed partial class EmailDetailDialog
{
    const float TextWidth = Kit.CardInnerWidth - 72;

    /// <summary>
    /// The scroll list's height of 0 is only a placeholder: FitToLetter measures the filled text
    /// and sets between 280 and 760. Collect and OK are both built here, and the mail's status
    /// decides which one shows, if either.
    /// </summary>
    [View("Email/EmailDetailDialog.prefab")]
    static Node Template() =>
        Kit.Window(
            Kit.Card(
                "Content",
                Kit.Title("Text_Title", "", 56).Wrapping().Sized(Kit.CardInnerWidth - 64, 110),
                Kit.ScrollList(
                        "ScrollView",
                        32,
                        Kit.Gap(0),
                        Kit.Body("Text_Body", "", 38).Aligned(Anchor.TopLeft).Wide(TextWidth),
                        Kit.Column(
                            "GameObject",
                            4,
                            Kit.Text("Text_Sender", "", 36).Aligned(Anchor.Right).Wide(TextWidth),
                            Kit.Caption("Text _Date", "").Aligned(Anchor.Right).Wide(TextWidth)
                        ),
                        Kit.Gap(0)
                    )
                    .With(new Image(new Panel(Palette.Sand, 36)))
                    .Sized(Kit.CardInnerWidth, 0),
                Kit.Row("Reward", 16, [.. AttachmentTiles.Build((name, _) => Tile(name))]),
                Kit.Button("Claim_Btn", "Collect", Tone.Leaf),
                Kit.Button("OKBtn", "OK", Tone.Sky),
                Kit.CloseButton()
            )
        );

    /// <summary>
    /// AttachmentTiles.Show looks up Text_Num and Img_Reward_Prop inside each tile.
    /// </summary>
    static Node Tile(string name) =>
        Kit.Well(
                name,
                Kit.Disc("Disc", 128).At(0, 30),
                Kit.Icon("Img_Reward_Prop", "gift", 88).At(0, 30),
                Kit.Title("Text_Num", "", 42).Wide(160).At(0, -68)
            )
            .Sized(180, 220);
}
