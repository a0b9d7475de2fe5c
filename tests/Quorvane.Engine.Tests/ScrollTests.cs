/*
 * Checks scrolling by finger, fling and wheel on content 3000 high in a viewport of 1000, so the
 * offset runs from 0 to 2000. The item inside is tappable, which shows whether a swipe was also
 * taken for a click.
 */
namespace Quorvane.Engine.Tests;

public class ScrollTests : EngineTest
{
    readonly ScrollView scroll;

    public ScrollTests()
    {
        var content = new Node("content", Tappable("item", 0, 0, 400, 3000)).AcrossTop(3000);
        scroll = Root.AddChild(Box("viewport", 0, 0, 400, 1000).Clipped().Containing(content))
            .Add(new ScrollView(content));
    }

    void Swipe(params float[] heights) => Drag([.. heights.Select(y => new Vector2(200, y))]);

    [Fact]
    public void Content_follows_the_finger_within_its_ends_and_takes_no_click()
    {
        // Thirty more points at 400 hold the finger still, so the release has no speed and the
        // offset stays at 400 - 100 = 300.
        Swipe([100, .. Enumerable.Repeat(400f, 30)]);
        Wait(1);
        Near(new(0, 300), scroll.Offset);

        Swipe(900, 100);
        Wait(1);
        Near(Vector2.Zero, scroll.Offset);
        Saw("");
    }

    [Fact]
    public void A_fling_glides_on_until_a_finger_catches_it()
    {
        Swipe(100, 130, 160, 190, 220);
        Tick(5);
        // The finger travelled only 120, so 180 or more proves that the content glided on.
        Assert.InRange(scroll.Offset.Y, 180, 400);

        Running.Input.PointerDown(new(200, 500));
        Tick();
        var caught = scroll.Offset;
        Tick(10);

        Near(caught, scroll.Offset);
    }

    [Theory]
    [InlineData(-1, 100, 300)]
    [InlineData(-100, 2000, 2000)]
    [InlineData(1, 0, 0)]
    public void The_wheel_scrolls_and_comes_to_rest(float notches, float least, float most)
    {
        Running.Input.Wheel(new(200, 500), notches);
        Wait(3);

        Assert.InRange(scroll.Offset.Y, least - 0.01f, most + 0.01f);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Fact]
    public void Content_that_fits_stays_put_and_keeps_its_clicks()
    {
        // Lower than the viewport, so there is nothing to scroll and the same swipe stays a click.
        scroll.Content.Height = 900;

        Swipe(300, 600);

        Near(Vector2.Zero, scroll.Offset);
        Saw("item");
    }
}
