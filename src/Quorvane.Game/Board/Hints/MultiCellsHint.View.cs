/*
 * Builds the two effects of the lightning and poses them frame by frame. The Storm routine owns
 * their timing: it sends the bolt to the board's centre while Charge plays for a second, then
 * hides it and plays Burst there for half a second. Charge and Burst keep no state, and set each
 * child's look from the progress t alone.
 */
namespace Quorvane.Game.Board;

// The bolt that flies to the middle of the board and gathers its charge there, and the burst that lets it go.
public sealed partial class MultiCellsHint
{
    Node flyEffect => Node.Find("Bolt");
    Node boomEffect => Node.Find("Burst");

    public static Node View() =>
        Button(
            "Lightning",
            "lightning",
            new MultiCellsHint(),
            new Node(
                "Bolt",
                Kit.Icon("Glow", "glow", 340, Tone.Sky.Top),
                Kit.Icon("Rays", "rays", 300, Palette.Glow),
                Kit.Icon("Ring", "ring", 330, Color.White),
                Effects.Trail(),
                Kit.Icon("Icon", "lightning", 130)
            )
                .Above(Overlay.Flight)
                .Hidden(),
            new Node(
                "Burst",
                Kit.Box("Flash", Tone.Sky.Top, 0).Sized(2400),
                Kit.Icon("Rays", "rays", 480, Tone.Honey.Top),
                Kit.Icon("Glow", "glow", 380, Color.White),
                Kit.Icon("Ring", "ring", 440, Tone.Sky.Top)
            )
                .Scaled(2)
                .Above(Overlay.Flight)
                .Hidden()
        );

    static void Charge(Node bolt, float t)
    {
        // The charge starts at t 0.45, just before the flight ends at half a second, so the glow
        // holds at 0.4 on the way and reaches 1 as the bolt gives way to the burst.
        var charge = Curves.Between(t, 0.45f, 1);
        bolt.Find("Glow").Alpha = 0.4f + 0.6f * charge;
        bolt.Find("Rays").Faded(charge).Turned(-90 * t);
        bolt.Find("Ring").Faded(0.8f * Curves.Hump(charge)).Scaled(1 - 0.8f * charge);
        bolt.Find("Icon").Turned(9 * charge * MathF.Sin(70 * t)).Scaled(1 + 0.25f * Ease.InCubic.At(charge));
    }

    static void Burst(Node burst, float t)
    {
        var reach = Ease.OutCubic.At(t);
        // The flash is gone at t 0.6, which is 0.3 seconds into the burst, while the rays fade
        // until its end.
        burst.Find("Flash").Alpha = 0.45f * (1 - Curves.Between(t, 0, 0.6f));
        burst.Find("Rays").Faded(1 - t).Scaled(0.5f + 0.7f * reach).Turned(25 * t);
        burst.Find("Glow").Faded(1 - reach);
        burst.Find("Ring").Faded(1 - reach).Scaled(0.2f + reach);
    }
}
