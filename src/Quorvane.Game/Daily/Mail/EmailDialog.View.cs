/*
 * Lays out the inbox: a header, a well holding the scrolling mail list and the owl for an empty
 * inbox, and two buttons for the whole list. Rows are not built here; EmailDialog adds them under
 * the scroll view's content.
 */
namespace Quorvane.Game.Daily;

public sealed partial class EmailDialog
{
    /// <summary>
    /// The well stops 236 above the bottom of the sheet. The buttons reach 64 + 136 = 200, which
    /// leaves 36 between them and the list.
    /// </summary>
    [View("Email/EmailDialog.prefab")]
    static Node Template() =>
        Kit.Window(
            Kit.Sheet(
                    "Content",
                    new Node(
                        "Theme_HeadUI",
                        Kit.Title("Title", "Mail").Wide(500),
                        Kit.IconButton("ButtonBack", "back").Pin(Anchor.Left)
                    ).AcrossTop(124, gap: 40, sides: Kit.Margin),
                    Kit.Well(
                            "Slider",
                            Kit.Owl("Owl", "owl_read", 320),
                            Kit.Caption("Text", "No message!").Hidden(),
                            Kit.ScrollList("Scroll View", 20).Fill(0, 20, 0, 20)
                        )
                        .Fill(Kit.Margin, 196, Kit.Margin, 236),
                    Kit.Row(
                            "Btn",
                            32,
                            Kit.Button("DeleteBtn", "Delete Read", Tone.Coral, width: 428, height: 136),
                            Kit.Button("ClaimBtn", "Collect All", Tone.Leaf, width: 428, height: 136)
                        )
                        .Pin(Anchor.Bottom, 0, 64)
                )
                .Sized(EmailItem.Width + 40 + 2 * Kit.Margin, 1640)
        );
}
