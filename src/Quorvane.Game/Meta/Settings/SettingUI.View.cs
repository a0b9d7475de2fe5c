/*
 * Builds the node tree of the settings window and the poses of its two switches. The names given
 * here make up the paths by which the other half of the class binds buttons and sets texts, so
 * renaming a node means changing its path there too. Rows that depend on the account are all
 * built, and Init then shows those that apply.
 */
namespace Quorvane.Game.Meta;

public sealed partial class SettingUI
{
    /// <summary>
    /// How far the knob moves to either side of the centre. In a track 172 wide, a knob of 72 at 38
    /// leaves 86 - 38 - 36 = 12 at the end, the same margin as above and below it.
    /// </summary>
    const float KnobTravel = 38;

    [View("Setting/SettingUI.prefab")]
    static Node Template() =>
        Kit.Dialog(
            "Settings",
            Kit.Group("Close", Kit.CloseButton()).Floating(),
            Kit.Column(
                "BaseSetting",
                0,
                Kit.Row("ToggleButtons", 24, SwitchTile("Music", "music"), SwitchTile("Sound", "sound"))
            ),
            Kit.Column(
                "ButtonList",
                16,
                [
                    Entry("SaveButton", "Sign In", "cloud", Tone.Leaf),
                    .. LogoutButtons.Select(it => Entry(it.Button, $"Log Out of {it.Platform}", "logout", Tone.Sky)),
                    Entry("HowToPlayButton", "How to Play", "question", Tone.Sky),
                    Entry("GameEmailButton", "Mail", "mail", Tone.Sky),
                    Entry("EmailButton", "Contact Us", "person", Tone.Sky),
                    Entry("RestoreBtn", "Restore Purchases", "restore", Tone.Sky),
                    Entry("DeleteAccont", "Delete Account", "trash", Tone.Coral),
                ]
            ),
            Kit.Tappable(
                    "PlayerLoginID",
                    Kit.Well("Bg").Fill(),
                    Kit.Caption("Text_LoginID", "", 34).Aligned(Anchor.Left).Fill(36, 0, 100, 0),
                    Kit.Icon("Icon", "copy", 48, Palette.Sepia).At(Anchor.Right, -58, 0)
                )
                .Sized(Kit.CardInnerWidth, 96),
            Kit.Gap(20),
            Footer(Kit.Text("Text_Private", "Privacy Policy", 36, Tone.Sky.Lip).Pressable(), Anchor.BottomLeft, 92),
            Footer(Kit.Caption("Version", ""), Anchor.BottomRight, -92)
        );

    /// <summary>
    /// The text keeps the corner's horizontal side but is centred in height, so the two footers
    /// share a line while one reads from the left and the other from the right.
    /// </summary>
    static Node Footer(Node text, Vector2 corner, float x) =>
        text.Aligned(corner with { Y = 0.5f }).Sized(320, 96).Pin(corner, x, 44).Floating();

    /// <summary>
    /// The outer node carries the entry's name and the tile inside it is the button, which gives
    /// the name/BtnPress path that Listed builds.
    /// </summary>
    static Node Entry(string name, string label, string icon, Tone tone)
    {
        var face = Kit.Tile(
            Kit.Press,
            tone,
            40,
            Kit.Icon("Icon", icon, 60).At(Anchor.Left, 68, 5),
            Kit.Lettering("Text", label, 44, tone).Aligned(Anchor.Left).Fill(132, 0, 90, 10),
            Kit.Icon("More", "right", 36, Color.White.WithAlpha(0.7f)).At(Anchor.Right, -52, 5)
        );
        return new Node(name, face.Fill().Pressable()).Sized(Kit.CardInnerWidth, 120);
    }

    /// <summary>
    /// The name is used twice, for the well and for the switch inside it, hence paths such as
    /// Music/Music. The animator sits on the inner node, from which PoseSwitch finds BG and Icon.
    /// The ON bool picks a resting state without motion when the window opens; the two triggers
    /// play the slide after a tap.
    /// </summary>
    static Node SwitchTile(string name, string icon) =>
        Kit.Well(
                name,
                Kit.Title("Text", name, 42).AcrossTop(56, gap: 20),
                new Node(
                    name,
                    Kit.Icon("Icon", icon, 76, Palette.Ink)
                        .Containing(Kit.Icon("Slash", "slash", 88, Tone.Coral.Body))
                        .At(-100, 0),
                    Kit.Box("BG", Color.White, Panel.Round, Kit.Disc("Knob", 72, Color.White))
                        .Sized(172, 96)
                        .At(52, 0)
                        .With(new Button { Reach = 24 })
                )
                    .AcrossBottom(96, gap: 24)
                    .With(
                        new Animator("Off")
                            .State("Off", 0, static (node, _) => PoseSwitch(node, 0))
                            .State("On", 0, static (node, _) => PoseSwitch(node, 1))
                            .Bool("ON", "On", "Off")
                            .State("OffToOn", 0.15f, static (node, t) => PoseSwitch(node, Ease.OutQuad.At(t)))
                            .State("OnToOff", 0.15f, static (node, t) => PoseSwitch(node, 1 - Ease.OutQuad.At(t)))
                    )
            )
            .Sized(372, 210);

    /// <summary>
    /// Poses the switch for a value from 0 (off) to 1 (on). At 0 the knob is at -38 and the slash
    /// is opaque, at 0.5 the knob is centred and the slash half faded, at 1 the knob is at 38 and
    /// the slash gone. Resting states and slides share this method, so a slide ends exactly on the
    /// resting pose.
    /// </summary>
    static void PoseSwitch(Node node, float on)
    {
        node.Find("BG/Knob").At(float.Lerp(-KnobTravel, KnobTravel, on), 0);
        node.Get<Image>("BG").Color = Color.Lerp(Tone.Slate.Body, Tone.Leaf.Body, on);
        node.Get<Image>("Icon").Color = Color.Lerp(Tone.Slate.Lip, Palette.Ink, on);
        node.Find("Icon/Slash").Alpha = 1 - on;
    }
}
