namespace Quorvane.Game.Board;

/// <summary>The bee that flies over the board. It faces left, the way that it walks a word.</summary>
public static class BeeView
{
    public const string Key = "Basic/BeeFly.prefab";

    [View(Key)]
    static Node Template() =>
        new Node(
            "Bee",
            Effects.Trail().Scaled(2),
            new Node("Body", Kit.Icon("Glow", "glow", 440, Palette.Glow.WithAlpha(0.6f)), Kit.Icon("Icon", "bee", 280))
        )
            .Above(Overlay.Flight)
            .With(new Animator("fly").State("fly", 0.3f, Buzz, next: "fly").State("hint", 0.6f, Loop, next: "fly"));

    static void Buzz(Node bee, float t) => Pose(bee, new(0, 12 * MathF.Sin(MathF.Tau * t)), tilt: 0, beats: 3 * t);

    /// <summary>A loop-the-loop over the square whose letter is about to show.</summary>
    static void Loop(Node bee, float t)
    {
        var turn = Ease.InOutSine.At(t);
        var (sin, cos) = MathF.SinCos(MathF.Tau * turn);
        Pose(bee, 90 * new Vector2(-sin, 1 - cos), tilt: -360 * turn, beats: 6 * t);
    }

    static void Pose(Node bee, Vector2 offset, float tilt, float beats)
    {
        bee.Find("Body").Turned(tilt).AnchoredPosition = offset;
        bee.Find("Body/Icon").Scale = new(-1, 1 + 0.06f * MathF.Sin(MathF.Tau * beats));
    }
}
