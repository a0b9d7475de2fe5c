/*
 * Checks where nodes land in the world. One test compares fixed placements with corners worked out
 * by hand; the other moves randomly placed nodes between parents and expects their corners to stay
 * put. Both draw on the same table of placements, so an entry added there also joins the random
 * test.
 */
using CsCheck;

namespace Quorvane.Engine.Tests;

public class GeometryTests : EngineTest
{
    static readonly Dictionary<string, Func<Node, Node>> Placements = new()
    {
        ["centred"] = it => it.Sized(100, 50).At(10, 20),
        ["pinned"] = it => it.Sized(100, 50).Pin(Anchor.TopRight, -10, -20),
        ["filling"] = it => it.Fill(1, 2, 3, 4),
        ["across the top"] = it => it.AcrossTop(50, gap: 10, sides: 20),
        ["scaled and turned"] = it => it.Sized(100, 50).Pin(Anchor.BottomLeft).Scaled(2).Turned(90),
    };

    /// <summary>
    /// The parent spans 100 to 500 across and 200 to 500 up. Filling with 1, 2, 3, 4 insets left,
    /// top, right and bottom, giving 101, 498, 497 and 204. The turned node is 200 by 100 after
    /// scaling; a quarter turn anticlockwise about its bottom left corner puts it to the left of
    /// the parent, from 0 to 100.
    /// </summary>
    [Theory]
    [InlineData("centred", 260, 345, 360, 395)]
    [InlineData("pinned", 390, 430, 490, 480)]
    [InlineData("filling", 101, 204, 497, 498)]
    [InlineData("across the top", 120, 440, 480, 490)]
    [InlineData("scaled and turned", 0, 200, 100, 400)]
    public void Anchors_place_a_node_in_its_parent(string placement, float left, float bottom, float right, float top)
    {
        var node = Root.AddChild(Box("parent", 100, 200, 400, 300)).AddChild(Placements[placement](new Node("node")));

        Near(new(left, bottom), node.WorldRect.Min);
        Near(new(right, top), node.WorldRect.Max);
    }

    [Fact]
    public void Moving_to_another_parent_can_keep_every_corner_on_the_screen()
    {
        var point = Gen.Select(Gen.Float[-500, 500], Gen.Float[-500, 500], (x, y) => new Vector2(x, y));
        // One factor scales both axes and is at least 0.5, so a parent's transform can be undone
        // and never skews its child.
        var placed = Gen.Select(point, Gen.Float[0.5f, 2], Gen.Float[-180, 180], Gen.OneOf(Placements.Keys.ToArray()));
        Node Make((Vector2 At, float Scale, float Turn, string How) it) =>
            Placements[it.How](new Node("n")).At(it.At.X, it.At.Y).Scaled(it.Scale).Turned(it.Turn);

        Gen.Select(placed, placed, placed)
            .Sample(
                (from, to, own) =>
                {
                    // CsCheck calls this, so each sample enters the run itself, as Tick does
                    // before each frame.
                    Running.Enter();
                    var node = Root.AddChild(Make(from)).AddChild(Make(own));
                    // Two opposite corners are kept, not just the position, because a filling node
                    // must also keep its size under a parent of another size.
                    var (min, max) = (node.ToWorld(node.Rect.Min), node.ToWorld(node.Rect.Max));

                    node.SetParent(Root.AddChild(Make(to)), keepWorld: true);

                    // The tolerance is 0.05 up to 1000 units from the origin and then grows, to
                    // 0.25 at 5000.
                    NearInFloats(min, node.ToWorld(node.Rect.Min));
                    NearInFloats(max, node.ToWorld(node.Rect.Max));
                },
                threads: 1
            );
    }

    /// <summary>
    /// Near, as far as single floats can say after a chain of turns and scales: far from the origin their steps are
    /// coarser than the usual tolerance.
    /// </summary>
    static void NearInFloats(Vector2 expected, Vector2 actual) =>
        Assert.True(
            Vector2.Distance(expected, actual) < Math.Max(0.05f, expected.Length() * 5e-5f),
            $"Expected {expected}, found {actual}."
        );
}
