/*
 * Builds a fixed help page: a card holding three illustrated steps and a row of boosters, with a
 * close button as its one wired control. Step frames each drawing beside its text, and Board turns
 * short strings into rows of letter tiles through Cell. Highlights, icons and flying tiles are
 * then laid over the board by hand.
 */
namespace Quorvane.Game.Meta;

/// <summary>The rules, in pictures.</summary>
public sealed class HowToPlayDialogUI : ChimingWindow
{
    const float Width = 872;
    /// <summary>
    /// The offsets in the drawings are plain numbers that do not follow this size, so check them
    /// after changing it.
    /// </summary>
    const float CellSize = 62;

    public override void OnCreatedAsync(object?[] objs)
    {
        base.OnCreatedAsync(objs);
        OnButton("Content/UI/CloseBtn/BtnPress", Close);
    }

    [View("Basic/HowToPlayDialogUI.prefab")]
    static Node Template() =>
        Kit.Window(
            Kit.Group(
                "Content",
                Kit.Card(
                        "UI",
                        Kit.Title("Title", "How to Play"),
                        Kit.CloseButton().At(-52, -12),
                        Kit.Column("Steps", 20, Typing(), FlyingLetters(), Theme(), Boosters())
                    )
                    .Sized(984, 0)
                    .At(0, -36)
            )
        );

    /// <summary>
    /// Five cells of 62 and four gaps of 6 make a row 334 wide; the focus frame is 5 * 62 + 40 =
    /// 350, which leaves 8 on either side.
    /// </summary>
    static Node Typing() =>
        Step(
            "Solve the clues",
            "Tap a word, read its clue and type the missing letters.",
            Board("ST*__").At(0, 76),
            Kit.Shape("Focus", Panel.Outline(Tone.Honey.Body, 5, 22)).Sized(5 * CellSize + 40, CellSize + 26).At(0, 76),
            Kit.Tile(
                    "Clue",
                    Tone.Paper,
                    24,
                    Kit.Text("Text", "A rolling one gathers no moss", 30).Wrapping().Fill(16, 4, 16, 14)
                )
                .Sized(356, 108)
                .At(0, -68),
            Kit.Icon("Hand", "hand", 96).At(24, 22)
        );

    /// <summary>
    /// The spaces pad each row to five cells, so that MAP keeps to the left, above the empty word.
    /// The sparkles grow from 24 to 44 towards the flying A, which makes them read as its trail.
    /// </summary>
    static Node FlyingLetters() =>
        Step(
            "Earn free letters",
            "Each solved word sends letters flying into the others.",
            Board("MAP  ", "     ", "_____").At(0, 0),
            Kit.Tick("Solved").At(Anchor.Center, 36, 104).Scaled(0.8f),
            Kit.Icon("Spark", "sparkle", 24, Palette.Glow).At(-52, 18),
            Kit.Icon("Spark", "sparkle", 34, Palette.Glow).At(-20, 4),
            Kit.Icon("Spark", "sparkle", 44, Palette.Glow).At(20, -4),
            Kit.LetterTile("Flying", "A", Tone.Honey, CellSize).At(76, -18).Turned(-14)
        );

    /// <summary>
    /// Read down, the small letters spell BUN and TEA, which go with the bakery picture. The
    /// capital A only joins them into BAT across, so it stays plain.
    /// </summary>
    static Node Theme() =>
        Step(
            "Find the theme",
            "The purple words that run down all share a hidden theme.",
            Board("bAt", "u e", "n a").At(-80, 0),
            Kit.Picture("Picture", "CardImage/theme_bakery", 20).Sized(140).At(112, 0)
        );

    static Node Boosters() =>
        Kit.Well(
                "Boosters",
                Kit.Title("Title", "Stuck? Use a booster", 42).Pin(Anchor.Top, 0, -20),
                Kit.Row(
                        "List",
                        0,
                        Booster("finger", "Reveal", "One square"),
                        Booster("bulb", "Solve", "One word"),
                        Booster("lightning", "Letter Storm", "Every word"),
                        Booster("bee", "Bees", "A first letter")
                    )
                    .Pin(Anchor.Bottom, 0, 20)
            )
            .Sized(Width, 330);

    /// <summary>
    /// Four of these at 210 wide take 840 of the well's 872, so a fifth or a wider one would not
    /// fit.
    /// </summary>
    static Node Booster(string icon, string name, string use) =>
        Kit.Column(
            "Booster",
            4,
            Kit.Medallion("Picture", icon, 124),
            Kit.Title("Name", name, 32).Wide(210),
            Kit.Caption("Text", use, 30).Wide(210)
        );

    /// <summary>
    /// The drawing and the text column take 410 each and the right margin 24, which leaves 872 -
    /// 844 = 28 between them.
    /// </summary>
    static Node Step(string title, string text, params Node?[] drawing) =>
        Kit.Well(
                "Step",
                Kit.Shape("Drawing", new Panel(Palette.Night, 36) { Top = Palette.Dusk }, drawing)
                    .Sized(410, 300)
                    .Pin(Anchor.Left),
                Kit.Title("Title", title, 42).Aligned(Anchor.Left).Wide(410).Pin(Anchor.TopRight, -24, -40),
                Kit.Body("Text", text, 34).Aligned(Anchor.TopLeft).Wide(410).Pin(Anchor.TopRight, -24, -108)
            )
            .Sized(Width, 300);

    /// <summary>Capitals are plain letters and small ones belong to the theme; _ is empty, * is selected, a space no cell.</summary>
    static Node Board(params string[] rows) =>
        Kit.Column("Board", 4, [.. rows.Select(row => Kit.Row("Row", 6, [.. row.Select(Cell)]))]);

    /// <summary>
    /// Case picks the tone before the letter is shown as a capital: 'b' gives B on lilac, 'A' gives
    /// A on paper. A space still takes up a full cell, or the letters after it would slip out of
    /// their columns.
    /// </summary>
    static Node Cell(char mark) =>
        mark switch
        {
            ' ' => Kit.Gap(CellSize),
            '_' => Kit.LetterTile("Cell", "", Tone.Paper, CellSize),
            '*' => Kit.LetterTile("Cell", "", Tone.Honey, CellSize),
            _ => Kit.LetterTile(
                "Cell",
                $"{mark}".ToUpperInvariant(),
                char.IsLower(mark) ? Tone.Lilac : Tone.Paper,
                CellSize
            ),
        };
}
