/*
 * Builds the level button's node tree and dresses it in one of four looks. Template creates the
 * parts and hands them to the component through its required members, so its methods need not
 * search for them by path. Wear then sets the tile, the ink and the visibility of number, lock,
 * slider and tick together, so nothing of the previous look stays behind.
 */
namespace Quorvane.Game.Meta;

public sealed partial class ThemedPuzzleLevelItem
{
    /// <summary>
    /// Flip waits half of this before it changes the look, so a new length here keeps the two in
    /// step.
    /// </summary>
    const float FlipSeconds = 0.8f;

    static readonly Color OnGoingInk = Color.Hex(0x413387);

    enum Look
    {
        Locked,
        UnPlayed,
        OnGoing,
        Completed,
    }

    internal static Node Template(string name)
    {
        var face = Kit.Shape(
            Kit.Press,
            Tone.Honey.Tile(44),
            Kit.Title("Text", "", 76).Wide(156).Exposing(out Label number),
            Kit.Icon("Lock", "lock", 76, Tone.Slate.Lip).At(0, 8).As(out var padlock),
            Kit.Box(
                    "Slider",
                    Color.White,
                    Panel.Round,
                    Kit.Box("Fill", OnGoingInk, Panel.Round).Fill().Exposing(out Image bar)
                )
                .Sized(128, 18)
                .At(0, -46)
                .As(out var slider),
            Kit.Tick("Tick").At(-18, -18).As(out var tick)
        );
        return new Node(name, face.Fill().Pressable()).With(
            new Animator().State("complete", FlipSeconds, TurnOver),
            new ThemedPuzzleLevelItem
            {
                levelIDText = number,
                levelImg = face.Get<Image>(),
                progressSlider = slider,
                progressBar = bar,
                completedMark = tick,
                lockMark = padlock,
            }
        );
    }

    static void TurnOver(Node level, float t) => Motions.TurnOver(level, t, Ease.InOutQuad, swell: 0.25f);

    void Wear(Look look)
    {
        var (tone, ink) = look switch
        {
            Look.UnPlayed => (Tone.Honey, Color.Hex(0x7E2C00)),
            Look.OnGoing => (Tone.Lilac, OnGoingInk),
            Look.Completed => (Tone.Mint, Color.Hex(0x015214)),
            _ => (Tone.Slate, Color.Clear),
        };
        (levelImg.Sprite, levelIDText.Color) = (tone.Tile(44, 14), ink);
        // While a level is ongoing its number sits at 22 instead of 8, which leaves room for the
        // slider at -46.
        levelIDText.Node.At(0, look == Look.OnGoing ? 22 : 8).Active = look != Look.Locked;
        lockMark.Active = look == Look.Locked;
        progressSlider.Active = look == Look.OnGoing;
        completedMark.Active = look == Look.Completed;
    }
}
