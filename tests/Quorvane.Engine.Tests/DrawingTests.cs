/*
 * Checks the painter by reading pixels from rendered frames, at half the screen's size. Some tests
 * change a node and compare colours at a few points, one compares a moved sprite with Skia's own
 * result, and one measures the memory that idle frames allocate. Rendering also settles whether
 * the stage still needs drawing, so that flag must be read before the next picture is taken.
 */
using SkiaSharp;

namespace Quorvane.Engine.Tests;

public class DrawingTests : EngineTest
{
    static readonly Color Red = Color.Hex(0xFF0000);

    // Each changes a red square of 200 on a blue ground.
    static readonly Dictionary<string, Action<Node>> Changes = new()
    {
        ["none"] = _ => { },
        ["move"] = it => it.At(100, 0),
        ["hide"] = it => it.Hidden(),
        ["destroy"] = it => it.Destroy(),
        ["disable"] = it => it.Get<Image>().Enabled = false,
        ["fade the parent"] = it => it.Parent!.Faded(0.5f),
        ["clip"] = it => it.Parent!.Sized(100, 200).Clipped(),
        ["sink"] = it => it.With(new Sorting(0, -1)),
        ["shrink"] = it => it.Scaled(0.5f),
        ["half fill"] = it => it.Get<Image>().FillAmount = 0.5f,
        ["tint"] = it => it.Get<Image>().Color = Color.Black,
    };

    /// <summary>
    /// Takes screen positions across, at a height of about 50 above the bottom. The bitmap is half
    /// size with its rows counted from the top, so x 150 is read at column 75, row 935. Each call
    /// renders a new picture.
    /// </summary>
    string ColoursAt(params float[] across)
    {
        using var picture = Render();
        return string.Join(' ', across.Select(x => Name(picture.GetPixel((int)x / 2, 960 - 25))));

        // Purple is red at half strength over blue, which gives about 127 in both channels; the
        // range allows for rounding.
        static string Name(SKColor pixel) =>
            (pixel.Red, pixel.Green, pixel.Blue) switch
            {
                (255, 0, 0) => "red",
                (0, 0, 255) => "blue",
                (0, 0, 0) => "black",
                (> 124 and < 131, 0, > 124 and < 131) => "purple",
                _ => $"{pixel}",
            };
    }

    /// <summary>
    /// The points at 50, 150 and 250 lie in the square's left half, its right half and outside it.
    /// Moved by 100 it covers 100 to 300, hence blue red red. Shrinking keeps the bottom left
    /// corner in place, so only the first point stays red.
    /// </summary>
    [Theory]
    [InlineData("none", "red red blue")]
    [InlineData("move", "blue red red")]
    [InlineData("hide", "blue blue blue")]
    [InlineData("destroy", "blue blue blue")]
    [InlineData("disable", "blue blue blue")]
    [InlineData("fade the parent", "purple purple blue")]
    [InlineData("clip", "red blue blue")]
    [InlineData("sink", "blue blue blue")]
    [InlineData("shrink", "red blue blue")]
    [InlineData("half fill", "red blue blue")]
    [InlineData("tint", "black black blue")]
    public void Every_change_asks_for_a_picture_and_shows_in_it(string change, string colours)
    {
        var square = Box("square", 0, 0, 200, 200).With(new Image(new Panel(Red, Radius: 10)));
        Root.AddChild(new Node("ground").Fill().With(new Image(new Panel(Color.Hex(0x0000FF)))));
        Root.AddChild(Box("holder", 0, 0).Containing(square));
        // The second picture is the one that the painter keeps as its backdrop.
        Render().Dispose();
        Render().Dispose();

        Changes[change](square);
        Tick();

        // This comes before ColoursAt, which draws and would hide whether the change itself had
        // asked for a picture.
        Assert.Equal(change != "none", Running.Stage.NeedsDrawing);
        Assert.Equal(colours, ColoursAt(50, 150, 250));
    }

    /// <summary>
    /// The 20 by 10 picture goes into a box of 400 by 100. Contain makes it 200 by 100 in the
    /// middle, from 100 to 300, with black at both sides. Cover makes it 400 by 200 and cuts its
    /// height, so across this row it looks like Stretch.
    /// </summary>
    [Theory]
    [InlineData(ImageFit.Contain, "black red blue black")]
    [InlineData(ImageFit.Stretch, "red red blue blue")]
    [InlineData(ImageFit.Cover, "red red blue blue")]
    public void A_picture_takes_its_box(ImageFit fit, string colours)
    {
        Folder.Write(
            "assets/flag.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10"><path d="M0 0h10v10H0z" fill="red"/><path d="M10 0h10v10H10z" fill="blue"/></svg>"""
        );
        Root.AddChild(Box("flag", 0, 0, 400, 100).With(new Image(AssetStore.Load<Sprite>("flag.svg")) { Fit = fit }));

        Assert.Equal(colours, ColoursAt(50, 150, 250, 350));
    }

    [Theory]
    [InlineData(ImageFit.Contain)]
    [InlineData(ImageFit.Cover)]
    public void A_broken_picture_is_logged_once_and_the_rest_is_drawn(ImageFit fit)
    {
        Folder.Write("assets/torn.svg", "<svg><path");
        Root.AddChild(Box("torn", 0, 0).With(new Image(AssetStore.Load<Sprite>("torn.svg")) { Fit = fit }));
        Root.AddChild(Box("whole", 100, 0).With(new Image(new Panel(Red))));

        // Drawing twice shows that the failure is logged once and not once a frame. Taking the
        // exceptions also keeps Dispose from failing the test.
        Assert.Equal(["black red", "black red"], [ColoursAt(50, 150), ColoursAt(50, 150)]);
        Assert.Contains("torn.svg", Assert.Single(Host.TakeExceptions()));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.7f, 0)]
    [InlineData(1.5f, 0)]
    [InlineData(-1, 0)]
    [InlineData(1, 5)]
    [InlineData(0.8f, 130)]
    public void A_sprite_in_motion_lands_where_Skia_would_put_it(float scale, float degrees)
    {
        var sprite = new Panel(Red, 40) { Top = Color.Hex(0x00FFFF).WithAlpha(0.5f) };
        var node = Root.AddChild(
            new Node("tile").Sized(302, 202).At(Anchor.TopRight, -151, -101).With(new Image(sprite))
        );
        using var upright = Render();
        // The node fills the top right 302 by 202 units, which is 151 by 101 pixels starting at
        // column 389. This unmoved picture is what Skia then transforms.
        using var tile = SKImage.FromBitmap(upright).Subset(SKRectI.Create(389, 0, 151, 101));

        node.Scaled(scale).Turned(degrees);
        using var moved = Render();

        using var expected = new SKBitmap(moved.Info);
        using var canvas = new SKCanvas(expected);
        canvas.Clear(SKColors.Black);
        // This is the node's centre in pixels: 389 + 75.5 across and 50.5 down. The image is drawn
        // from minus those halves so that it turns and scales about its middle.
        canvas.Translate(464.5f, 50.5f);
        // The engine turns anticlockwise with y upwards, whereas Skia's y runs downwards, so the
        // sign is reversed.
        canvas.RotateDegrees(-degrees);
        canvas.Scale(scale);
        using var smooth = new SKPaint { IsAntialias = true };
        canvas.DrawImage(tile, -75.5f, -50.5f, new SKSamplingOptions(SKFilterMode.Linear), smooth);
        // The two smooth their edges a little differently.
        Assert.DoesNotContain(expected.Bytes.Zip(moved.Bytes, (a, b) => Math.Abs(a - b)), gap => gap > 80);
    }

    [Fact]
    public void A_screen_comes_to_rest_and_its_frames_then_allocate_nothing()
    {
        var content = new Node("content", Tappable("item", 0, 0).With(new Label("Hello", new(40))))
            .AcrossTop(0)
            .With(
                new Column(),
                new FitContent(),
                new Animator("Open").State("Open", 0.5f, (it, t) => it.Scaled(0.9f * t))
            );
        Root.AddChild(Box("list", 0, 0, 400, 400).Containing(content).With(new ScrollView(content)));
        var sparks = Root.AddChild(
            Box("sparks", 0, 0).With(new Particles(new(new Panel(Red, 5))) { DestroysNode = true })
        );
        // These two waits are started before the measurement, so the cost of keeping them is part
        // of what is counted.
        Clock.Delay(60_000).Forget();
        Root.After(60, null);
        // The opening animation and the sparks finish in this second, and the two pictures after
        // it leave the painter with its backdrop. Measuring sooner would count that work as well.
        Wait(1);
        Render().Dispose();
        Render().Dispose();

        // The count covers this thread, including Tick in the base class, so anything that
        // allocates there fails this test too.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Wait(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((true, false), (sparks.IsDestroyed, Running.Stage.NeedsDrawing));
    }
}
