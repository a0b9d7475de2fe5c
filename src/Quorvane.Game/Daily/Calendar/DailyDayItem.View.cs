/*
 * Builds one calendar cell: four alternative looks under Ani, and an Animator whose states choose
 * which of them is visible. The component's Trigger passes state names as plain strings, so they
 * must match the names here. Init writes the day number into the labels of all four looks, so
 * switching looks needs no new text.
 */
namespace Quorvane.Game.Daily;

public sealed partial class DailyDayItem
{
    const float FlipSeconds = 0.5f;

    public static Node Template() =>
        new Node("Blank", Kit.Group("Ani", OpenDay(), CurrentDay(), WonDay(), LaterDay().Fill())).With(
            new Animator()
                .State("uncomplete", 0, static (cell, _) => Show(cell, "Uncomplete"))
                .State("complete", 0, static (cell, _) => Show(cell, "Complete"))
                .State("future", 0, static (cell, _) => Show(cell, "Out"))
                .State("new", 0.5f, Beckon)
                .State("to_complete", FlipSeconds, static (cell, t) => Flip(cell, "Uncomplete", t))
                .State("new_to_complete", FlipSeconds, static (cell, t) => Flip(cell, "Current", t)),
            new DailyDayItem()
        );

    static Node OpenDay() => Kit.Group("Uncomplete", Face("Uncomplete_Img", Tone.Paper));

    static Node CurrentDay() =>
        Kit.Group(
            "Current",
            Kit.Shape("Ring", Panel.Outline(Tone.Coral.Body, 6, 36)).Fill(-9),
            Face("Image", Tone.Honey)
        );

    static Node WonDay() =>
        Kit.Group(
            "Complete",
            Face("Complete_Img", Tone.Mint).Containing(Kit.Icon("Star", "star", 50).At(Anchor.TopRight, -14, -12))
        );

    /// <summary>
    /// Not built with Face, so unlike the other three looks it is not made pressable.
    /// </summary>
    static Node LaterDay() =>
        Kit.Box("Out", Tone.Paper.Lip.WithAlpha(0.35f), 28)
            .Containing(Kit.Text("Text", "", 42, Palette.Sepia.WithAlpha(0.55f)).Fill(0, 0, 0, 10));

    static Node Face(string name, Tone tone) =>
        Kit.Tile(name, tone, 28, Kit.Lettering("Text", "", 48, tone).Fill(0, 0, 0, 10)).Fill().Pressable();

    static void Show(Node cell, string look)
    {
        foreach (var child in cell.Find("Ani").Children)
            child.Active = child.Name == look;
    }

    static void Beckon(Node cell, float t)
    {
        Show(cell, "Current");
        Motions.Bounce(cell.Find("Ani"), t);
    }

    /// <summary>
    /// The look changes at t = 0.5, which is 0.25 s into the half-second flip. The turn is linear,
    /// so that is also its midpoint; another easing would move the two apart.
    /// </summary>
    static void Flip(Node cell, string from, float t)
    {
        Show(cell, t < 0.5f ? from : "Complete");
        Motions.TurnOver(cell.Find("Ani"), t, Ease.Linear, swell: 0.3f);
    }
}
