/*
 * Stages the opening of a country through two animator states. "show" runs Reveal, which brings in
 * the card, lifts the padlock veil and swaps the locked name for the unlocked one; "hide" runs
 * FlyAway, which removes the card and sends a plane across. The attached WorldUnlock fills in the
 * country, and its button triggers "hide" and closes the window afterwards.
 */
namespace Quorvane.Game.Meta;

/// <summary>Celebrates a newly opened country. It is opened with the country's id.</summary>
public sealed class ThemedPuzzleWorldUnlock : BaseWindow
{
    public override string? closeAnim => null;

    public override void OnCreatedAsync(object?[] objs) => transform.Get<WorldUnlock>().Init((int)objs[0]!);

    [View("Map/EpisodeUnlockDialog.prefab")]
    static Node Template() =>
        Kit.Group("Window", Kit.Dim(), Card().At(0, -90), Plane().Hidden())
            .Zoomed(Kit.Zoom)
            .With(new Animator().State("show", 1.4f, Reveal).State("hide", 1.5f, FlyAway), new WorldUnlock());

    static Node Card() =>
        Kit.Card(
            "Content",
            Kit.Crest("Crest", "map", 240),
            Kit.Ribbon("Ribbon", "New Country"),
            Kit.Gap(16),
            Kit.Picture("WorldImageUnLock")
                .Sized(Kit.CardInnerWidth, 620)
                .Containing(PadlockVeil.Template("WorldImageLock").Fill()),
            Names().Sized(Kit.CardInnerWidth, 100),
            Kit.Button("CommonBtn", "Let's Go", Tone.Leaf)
        );

    static Node Names() =>
        new("Name", Kit.Title("WorldNameLock", "", 84, Tone.Slate.Body), Kit.Title("WorldNameUnLock", "", 84));

    static Node Plane() => Kit.Icon("Plane", "plane", 420).Containing(Effects.Trail());

    static void Reveal(Node window, float t)
    {
        // Over the state's 1.4 seconds, the card is in after about 0.25 s (0.18 × 1.4), and the
        // new name pops in between 0.84 s and 1.19 s.
        var (opened, named) = (Curves.Between(t, 0, 0.18f), Curves.Between(t, 0.6f, 0.85f));
        window.Find("Dim").Alpha = opened;
        Motions.PopIn(window.Find("Content"), opened);
        PadlockVeil.Lift(window.Find("Content/WorldImageUnLock/WorldImageLock"), Curves.Between(t, 0.25f, 1));
        window.Find("Content/Name/WorldNameLock").Active = named == 0;
        Motions.PopIn(window.Find("Content/Name/WorldNameUnLock"), named);
    }

    static void FlyAway(Node window, float t)
    {
        window.Find("Dim").Alpha = 1 - Curves.Between(t, 0.4f, 1);
        Motions.PopOut(window.Find("Content"), Curves.Between(t, 0, 0.2f));
        // In a window 1080 wide, x runs from -800 through 0 at half time to 800, which is 260 past
        // the half width on either side.
        var x = (window.Width / 2 + 260) * (2 * t - 1);
        window.Find("Plane").At(x, 900 * t * t - 300).Turned(45 * t).Active = true;
    }
}
