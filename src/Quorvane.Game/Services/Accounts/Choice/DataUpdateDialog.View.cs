/*
 * Lays out the choice between two profiles as a table: two wells side by side, rows of values
 * across them, a grey cover for each column, and a Keep button below each. A confirmation panel
 * lies at the bottom, hidden until a copy is picked. The other half of the class fills and toggles
 * all this by path, so node names, row order and FirstRow are shared between the two.
 */
namespace Quorvane.Game.Services;

public sealed partial class DataUpdateDialog
{
    /// <summary>
    /// Horizontal centres of the two columns. They are 296 apart and 280 wide, which leaves a gap
    /// of 16 between them.
    /// </summary>
    const float LocalX = 8;
    const float CloudX = 304;
    const float ColumnWidth = 280;
    const float TableTop = 250;
    const float HeadHeight = 176;
    const float RowHeight = 76;
    /// <summary>
    /// The 9 is the number of entries in Rows and has to change with it: 176 + 9 * 76 + 16 = 876.
    /// </summary>
    const float TableHeight = HeadHeight + 9 * RowHeight + 16;
    const string Differ = "This device and the cloud differ.\nThe one you keep replaces the other.";
    const string Damaged =
        "<color=#C2452F>Part of the cloud copy could not be read.</color>\nThe one you keep replaces the other.";

    /// <summary>
    /// The order must match ProfileSummary.Values, as Fill writes values by index. Level has to
    /// stay third, because Fill looks for its star in Item4.
    /// </summary>
    static readonly (string Icon, string Name)[] Rows =
    [
        ("map", "Country"),
        ("pin", "City"),
        ("letters", "Level"),
        ("brain", "Brain Power"),
        ("coin", "Coins"),
        ("finger", "Reveal"),
        ("bulb", "Solve"),
        ("lightning", "Letter Storm"),
        ("bee", "Bees"),
    ];

    /// <summary>
    /// Order matters among the children: the covers come after the wells and the rows so that they
    /// lie over both, and the confirmation comes last so that it lies over the Keep buttons.
    /// </summary>
    [View("Login/DataUpdateDialog.prefab")]
    static Node Template() =>
        Kit.Window(
            Kit.Sheet(
                    "Content",
                    Kit.Title("Title", "Choose Your Progress", 64).Pin(Anchor.Top, 0, -44),
                    Kit.Body("Text", Differ, 36).Pin(Anchor.Top, 0, -136),
                    InColumn(LocalX, Kit.Well("Img_Local", Head("Local", "device"))),
                    InColumn(CloudX, Kit.Well("Img_Cloud", Head("Cloud", "cloud_sync"))),
                    Kit.Column("DataLayout", 0, [.. Rows.Select(Line)]).Pin(Anchor.Top, 0, -TableTop - HeadHeight),
                    InColumn(LocalX, Cover("Img_Local_Gray")),
                    InColumn(CloudX, Cover("Img_Cloud_Gray")),
                    KeepButton("BtnLocal", LocalX),
                    KeepButton("BtnCloud", CloudX),
                    Kit.Owl("Owl", "owl_read", 130).Pin(Anchor.BottomLeft, 110, 40),
                    Confirmation()
                )
                .Sized(984, 1340)
                .At(0, 80)
        );

    /// <summary>
    /// A well and its cover both pass through here, so they share size and place and the cover fits
    /// the column exactly.
    /// </summary>
    static Node InColumn(float x, Node node) => node.Sized(ColumnWidth, TableHeight).Pin(Anchor.Top, x, -TableTop);

    static Node Head(string title, string icon) =>
        Kit.Column("Head", 0, Kit.Icon("Icon", icon, 100), Kit.Title("Text", title, 42).Wide(ColumnWidth))
            .Pin(Anchor.Top, 0, -16);

    static Node Cover(string name) => Kit.Box(name, Tone.Slate.Top.WithAlpha(0.8f), 36).Hidden();

    static Node KeepButton(string name, float x) =>
        Kit.Button(name, "Keep", Tone.Sky, width: ColumnWidth, height: 128).Pin(Anchor.Bottom, x, 58);

    static Node Line((string Icon, string Name) row, int index)
    {
        // Numbering starts at FirstRow, which is 2: Country is Item2 and Bees, at index 8, is
        // Item10. Fill counts in the same way.
        return new Node(
            $"Item{FirstRow + index}",
            Kit.Box("Rule", Tone.Paper.Lip.WithAlpha(0.5f), 0).AcrossTop(2),
            Kit.Icon("Icon", row.Icon, 54).At(Anchor.Left, 30, 0),
            Kit.Caption("Name", row.Name).Aligned(Anchor.Left).Wide(220).Pin(Anchor.Left, 74, 0),
            Cell("Local", LocalX),
            Cell("Cloud", CloudX)
        ).Sized(888, RowHeight);

        // Both Level cells get a star, and Fill leaves it on for the profile with the higher
        // level, or for the cloud's when they are equal.
        Node Cell(string name, float x) =>
            new Node(
                name,
                Kit.Text("Text", "", 40).Fill(16, 0, 16, 0),
                row.Name == "Level" ? Kit.Icon("Img_UI", "star", 56).At(Anchor.Right, -50, 0) : null
            )
                .Sized(ColumnWidth, RowHeight)
                .At(x, 0);
    }

    /// <summary>
    /// The animator sits on the outer node and not on the panel, because PosePanel switches the
    /// panel itself off. The panel starts hidden and appears with the pop_up trigger.
    /// </summary>
    static Node Confirmation() =>
        Kit.Group(
                "reconfirm",
                Kit.Shape(
                        "Ani",
                        new Panel(Palette.Dusk, 56) { Lip = Palette.Night, LipDepth = 16 },
                        Kit.Text("Text_bottom", "", 42, Color.White)
                            .BreakingAfterColor()
                            .AcrossTop(130, gap: 36, sides: 56),
                        Kit.Button("BtnLater", "Later", Tone.Sky, width: 400)
                            .Do(it => it.Find(Kit.Press).Dismissing())
                            .Pin(Anchor.Bottom, -220, 56),
                        Kit.Button("BtnConfirm", "Confirm", Tone.Leaf, width: 400, undoable: false)
                            .Pin(Anchor.Bottom, 220, 56)
                    )
                    .Sized(1000, 400)
                    .At(Anchor.Bottom, 0, 0)
                    .With(new Blocker())
                    .Hidden()
            )
            .With(
                new Animator()
                    .State("pop_up", 0.25f, static (node, t) => PosePanel(node, Motions.PopIn, t, isLeaving: false))
                    .State("disappear", 0.16f, static (node, t) => PosePanel(node, Motions.PopOut, t, isLeaving: true))
            );

    /// <summary>
    /// While leaving, the panel stays active until t reaches 1 so that its exit can be seen, but
    /// Confirm is disabled from the first frame, so a late tap cannot keep a copy the player has
    /// just backed away from. Popping up turns both on again.
    /// </summary>
    static void PosePanel(Node reconfirm, Pose pose, float t, bool isLeaving)
    {
        var panel = reconfirm.Find("Ani");
        panel.Active = !isLeaving || t < 1;
        panel.Get<Button>("BtnConfirm/BtnPress").Interactable = !isLeaving;
        pose(panel, t);
    }
}
