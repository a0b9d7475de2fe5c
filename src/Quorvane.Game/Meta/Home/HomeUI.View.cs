/*
 * Lays out the home page, from the logo and counters at the top to the Play and Daily buttons at
 * the bottom. The rest of HomeUI reaches these nodes by path to wire taps, fill in texts and show
 * or hide parts, so renaming or moving one means changing its path there too. LevelText and
 * ThemeName start empty, and Init fills them in.
 */
namespace Quorvane.Game.Meta;

public sealed partial class HomeUI
{
    [View("UI/HomeUI.prefab")]
    static Node Template() =>
        Kit.Group(
                "Page",
                Kit.Logo("Logo").At(Anchor.Top, 0, -470).Scaled(Kit.Zoom),
                RubyBalance.Bar(BQUserBuyEntry.Home).Pin(Anchor.TopLeft, Kit.Margin, -50),
                Kit.Counter("Wisdom", EItemType.BrainPower.IconName, textName: "Text_Wisdom_Num")
                    .Pin(Anchor.TopLeft, 416, -56),
                BeeCount.View().Pin(Anchor.TopLeft, Kit.Margin, -170),
                Kit.IconButton("Email_Button", "envelope").Pin(Anchor.TopRight, -180, -44),
                Kit.Column(
                        "BtnArry",
                        20,
                        Kit.IconButton("SettingButton", "gear")
                            .Do(it => it.Find(Kit.Press).AddChild(Kit.RedDot("Img_point"))),
                        Kit.IconButton("FBLoginButton", "cloud"),
                        Kit.IconButton("FanPageButton", "thumb").Hidden()
                    )
                    .Pin(Anchor.TopRight, -Kit.Margin, -44),
                NewPlayerRewardEntrance.View().Pin(Anchor.TopLeft, Kit.Margin, -620),
                Kit.Column("BtnGroup", 36, Play(), Daily()).At(Anchor.Bottom, 0, 240)
            )
            .With(new Receding());

    /// <summary>
    /// The owl and the bee sit beside the pressable shape, not inside it. The first home guide
    /// takes its Button from that shape, but aims by the centre of this outer node.
    /// </summary>
    static Node Play() =>
        new Node(
            "PlayButton",
            Kit.Owl("Owl").Pin(Anchor.Bottom, 0, 222),
            Kit.Icon("Bee", "bee", 120).At(Anchor.Top, 250, 110).Turned(12),
            Kit.Shape(
                    Kit.Press,
                    Tone.Leaf.Tile(80, 16),
                    Kit.Lettering("LevelText", "", 78, Tone.Leaf).Wide(620).At(0, 38),
                    Kit.Text("ThemeName", "", 42, Color.White).Wide(600).At(0, -44)
                )
                .Fill()
                .Pressable()
                .Leading()
        ).Sized(700, 234);

    /// <summary>
    /// GuiPos is an empty marker from which the daily guide measures its arrow's offset, so moving
    /// it moves the arrow.
    /// </summary>
    static Node Daily() =>
        Kit.Button("DailyButton", "Daily Puzzle", Tone.Sky, "daily", 560, 136)
            .Containing(Kit.NewTag("New_Img").At(Anchor.TopRight, -36, -8), new Node("GuiPos").At(Anchor.Top, 0, 90));
}
