/*
 * Checks what Node.Copy duplicates and what it leaves behind. References to nodes inside the
 * copied tree must lead to their twins, also within lists and dictionaries, while references
 * outside stay as they were. Listeners and running state belong to the original alone.
 */
namespace Quorvane.Engine.Tests;

public class CopyTests : EngineTest
{
    /// <summary>
    /// Holds the same inner node directly, in a list and in a dictionary, so each way of keeping a
    /// reference is tried.
    /// </summary>
    sealed class Wired(Node inside, Node outside) : Component
    {
        public Node Inside => inside;
        public Node Outside => outside;
        public List<Node> List { get; } = [inside];
        public Dictionary<string, Node> Named { get; } = new() { ["it"] = inside };
    }

    [Fact]
    public void A_copy_points_into_itself()
    {
        var inside = Box("Inside", 5, 6).Hidden();
        var original = Root.AddChild(Box("Item", 10, 20).Scaled(2).Containing(inside).With(new Wired(inside, Root)));

        var copy = original.Copy(Root);

        var (wired, twin) = (copy.Get<Wired>(), copy.Find("Inside"));
        Assert.Equal([twin, twin, twin, Root], [wired.Inside, wired.List[0], wired.Named["it"], wired.Outside]);
        // The original's collections must still hold the original node, so the copy needs
        // collections of its own.
        Assert.Equal([inside, inside], [original.Get<Wired>().List[0], original.Get<Wired>().Named["it"]]);
        Assert.Equal((inside.WorldRect, false), (twin.WorldRect, twin.Active));
    }

    [Fact]
    public void Listeners_and_motions_stay_with_the_original()
    {
        var animator = new Animator().State("Fade", 0.5f, (node, t) => node.Alpha = 1 - t);
        var original = Root.AddChild(Tappable("original", 0, 0).With(animator));
        var copy = original.Copy(Root).At(200, 0);

        Tap(250, 50);
        Saw("");
        // The state acts on the node it is given and captures none, so the copied animator fades
        // only the copy.
        copy.Get<Animator>().SetTrigger("Fade");
        Wait(1);

        Assert.Equal((1f, 0f), (original.Alpha, copy.Alpha));
    }
}
