/*
 * Checks how layout groups place their children and when they do it again. Layout runs during a
 * tick, so each test builds or changes nodes, ticks, and then reads positions. Expected corners
 * count from the bottom left of the screen.
 */
namespace Quorvane.Engine.Tests;

public class LayoutTests : EngineTest
{
    /// <summary>
    /// Factories, not instances, so that each case attaches a component of its own.
    /// </summary>
    static readonly Dictionary<string, Func<LayoutGroup>> Groups = new()
    {
        ["row"] = () => new Row(10),
        ["padded row"] = () => new Row(10) { Align = Anchor.BottomLeft, Padding = new(5, 6, 7, 8) },
        ["column"] = () => new Column(10) { Align = Anchor.TopRight },
        ["stretched column"] = () =>
            new Column
            {
                Align = Anchor.Top,
                Stretch = true,
                Padding = new(20, 0),
            },
        ["grid"] = () => new Grid(2, new(50, 30), new(10, 5)) { Align = Anchor.TopLeft },
    };

    /// <summary>
    /// The children are 100, 60 and 40 wide. In the plain row they and two gaps of 10 make 220,
    /// which leaves 90 on each side of 400. In the grid the second row starts one cell of 30 and a
    /// gap of 5 lower, at 335.
    /// </summary>
    [Theory]
    [InlineData("row", "90,180 200,170 270,190")]
    [InlineData("padded row", "5,8 115,8 185,8")]
    [InlineData("column", "300,360 340,290 360,260")]
    [InlineData("stretched column", "20,360 20,300 20,280")]
    [InlineData("grid", "0,370 60,370 0,335")]
    public void A_group_places_its_active_children_whatever_their_pivots(string group, string corners)
    {
        Node[] placed =
        [
            new Node("a").Sized(100, 40),
            Box("b", 0, 0, 60, 60),
            new Node("c").Pin(Anchor.Top).Sized(40, 20),
        ];
        // A hidden child takes up no room, and a floating one keeps its own position; neither may
        // shift the others.
        var floating = Box("floating", 1, 2).Floating();
        Root.AddChild(Box("group", 0, 0, 400, 400).With(Groups[group]()))
            .Containing([Box("hidden", 0, 0).Hidden(), floating, .. placed]);
        Tick();

        Assert.Equal(corners, string.Join(' ', placed.Select(it => $"{it.WorldRect.Min.X:0},{it.WorldRect.Min.Y:0}")));
        Near(new(1, 2), floating.WorldRect.Min);
    }

    [Fact]
    public void Nested_content_settles_in_one_frame()
    {
        var label = new Label("short", new(40) { LineHeight = 1 });
        var text = new Node("text").With(label, new FitContent());
        var badge = new Node("badge").Sized(20);
        var overlay = new Node("overlay", badge).Fill().Floating().With(new Column { Align = Anchor.Bottom });
        var card = new Node("card", text, overlay).With(
            new Column { Stretch = true, Padding = new(10) },
            new FitContent()
        );
        var next = Box("next", 0, 0);
        var list = Root.AddChild(Box("list", 0, 0, 300, 0).With(new Column { Stretch = true }, new FitContent()));
        list.Containing(card, next);
        Tick();

        // The card is 300 wide with 10 of padding, so the text has 280 and its second line wraps,
        // making three lines of 40. The card adds 20 for padding and the list another 100 for the
        // next box. Widths must pass down before heights pass up, all in one tick.
        label.Text = "wrapping\nletters wrapping";
        Tick();

        Assert.Equal((120f, 140f, 240f), (text.Height, card.Height, list.Height));
        Assert.Equal(next.WorldRect.Max.Y, card.WorldRect.Min.Y, 0.01f);
        // The badge sits at the bottom of a filling overlay, so it shows that the overlay followed
        // the card's new height.
        Assert.Equal(card.WorldRect.Min.Y, badge.WorldRect.Min.Y, 0.01f);
    }

    [Fact]
    public void A_tween_may_borrow_a_child_until_its_place_changes()
    {
        var row = Root.AddChild(Box("row", 0, 0, 400).With(new Row { Align = Anchor.Left }));
        var (first, second) = (row.AddChild(Box("a", 0, 0)), row.AddChild(Box("b", 0, 0)));
        Tick();

        second.MoveTo(new(700, 700), 0.1f);
        // The tween has ended, yet the row leaves the child at its target because its place in the
        // row is still the same.
        Wait(0.2);
        Near(new(700, 700), second.Position);

        // Hiding the first child moves the second one's place from 100 to 0, and this makes the
        // row take it back.
        first.Active = false;
        Tick();
        Near(Vector2.Zero, second.Position);
    }
}
