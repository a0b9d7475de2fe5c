namespace Quorvane.Game;

/// <summary>The game's stock of movements: poses for animators, and one-call tweens made of them.</summary>
public static class Motions
{
    public static void PopIn(Node node, float t) =>
        (node.Scale, node.Alpha) = (new(float.Lerp(0.7f, 1, Ease.OutBack.At(t))), Curves.Between(t, 0, 0.4f));

    public static void PopOut(Node node, float t) =>
        (node.Scale, node.Alpha) = (new(float.Lerp(1, 0.85f, Ease.InQuad.At(t))), 1 - t);

    public static void Bounce(Node node, float t) => node.Scale = new(1 + 0.22f * Curves.Hump(t));

    /// <summary>From side to side about its anchor, so for a node whose own x is 0.</summary>
    public static void Shake(Node node, float t) =>
        node.AnchoredPosition = node.AnchoredPosition with { X = 14 * Curves.Wobble(t) };

    public static void Rattle(Node node, float t) => node.Rotation = 12 * Curves.Wobble(t, 4);

    /// <summary>Like a card, which is seen edge on at half time: the moment to change its face.</summary>
    public static void TurnOver(Node node, float t, Ease ease, float swell) =>
        node.Scale = new Vector2(Math.Abs(1 - 2 * ease.At(t)), 1) * (1 + swell * Curves.Hump(t));

    /// <summary>Turns the pages of the book that an owl holds.</summary>
    public static void Read(Node owl, float t) =>
        owl.Get<Image>().Sprite = Kit.Sprite(t is > 0.55f and < 0.85f ? "owl_read_turn" : "owl_read");

    /// <summary>"show" and "hide" for a window with a child Dim and a card at that path.</summary>
    public static Animator WindowAnimator(string content = "Content") =>
        new Animator()
            .State("show", 0.25f, (window, t) => PoseWindow(window, content, PopIn, t, dim: t))
            .State("hide", 0.16f, (window, t) => PoseWindow(window, content, PopOut, t, dim: 1 - t));

    /// <summary>Plays a pose once on a node: <c>chest.Play(Motions.Rattle, 0.5f)</c>.</summary>
    public static Tween Play(this Node node, Pose pose, float seconds = 0.35f) =>
        node.Animate(seconds, t => pose(node, t));

    /// <summary>Counts a label from one number to another.</summary>
    public static Tween CountTo(this Label label, int from, int to, float seconds) =>
        label.Node.Tween(() => 0, 1, seconds, t => label.Text = $"{Math.Round(double.Lerp(from, to, t))}");

    static void PoseWindow(Node window, string path, Pose pose, float t, float dim)
    {
        window.TryFind("Dim")?.Alpha = dim;
        if (window.TryFind(path) is { } content)
            pose(content, t);
    }
}
