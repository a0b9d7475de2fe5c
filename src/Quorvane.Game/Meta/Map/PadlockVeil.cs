namespace Quorvane.Game.Meta;

/// <summary>The shade and the padlock over the picture of a place that has not been reached.</summary>
static class PadlockVeil
{
    public static Node Template(string name) =>
        Kit.Box(name, Palette.Night.WithAlpha(0.5f), 28, Kit.Icon("Padlock", "padlock", 200));

    /// <summary>The padlock rattles, then springs away with the shade.</summary>
    public static void Lift(Node veil, float t)
    {
        var gone = Curves.Between(t, 0.45f, 1);
        veil.Alpha = 1 - gone;
        Motions.Rattle(veil.Find("Padlock").Scaled(1 + Ease.OutQuad.At(gone)), Curves.Between(t, 0, 0.5f));
    }
}
