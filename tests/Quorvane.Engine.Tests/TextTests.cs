/*
 * Checks text from markup to pixels: parsing tags, finding fonts, wrapping, shrinking and drawing.
 * The parsing tests read the marks that Markup returns, the layout tests ask a Label for its size,
 * and the drawing tests render the scene and examine the bright pixels. The picture is 540 pixels
 * wide, with one pixel for two units of the scene.
 */
using CsCheck;
using SkiaSharp;

namespace Quorvane.Engine.Tests;

public class TextTests : EngineTest
{
    /// <summary>
    /// A line height of 1 makes each line exactly 40 high, so a height tells the number of lines.
    /// With a single sprite, index 0 is valid and 1 is not.
    /// </summary>
    static readonly TextStyle Style = new(40) { LineHeight = 1, Sprites = [new Panel(Color.White, 4)] };

    /// <summary>
    /// A null expectation means that the text is shown unchanged, as for unknown tags, stray
    /// closing tags and values that are malformed or out of range. A valid sprite stands in the
    /// text as the one character U+FFFC.
    /// </summary>
    [Theory]
    [InlineData("a<color=#FF0000>b</color><size=150%>c</size>", "abc")]
    [InlineData("<indent=10%>a</indent><pos=30>b<sprite=0>", "ab\uFFFC")]
    [InlineData("1 < 2 <color=red>x</color> > 0", "1 < 2 x > 0")]
    [InlineData("<b>bold</b></color>", null)]
    [InlineData("<color=#FF00>a<color=>b<color", null)]
    [InlineData("<size=0>a<size=NaN>b<size=1e9>", null)]
    [InlineData("<sprite=1><sprite=-1><pos=far>", null)]
    public void Known_tags_vanish_and_any_other_shows_as_text(string text, string? shown) =>
        Assert.Equal(shown ?? text, string.Concat(Markup.Parse(text, Style).Select(it => (char)it.Character)));

    [Fact]
    public void A_style_can_end_the_line_with_its_colour()
    {
        var marks = Markup.Parse("a<color=red>b</color>c", Style with { BreaksAfterColor = true });

        Assert.Equal("ab\nc", string.Concat(marks.Select(it => (char)it.Character)));
    }

    [Fact]
    public void Tags_nest()
    {
        var marks = Markup.Parse("<color=red><size=50%>a<color=#0000FF>b</color></size>c</color>d", Style);

        var (red, blue) = (Color.Hex(0xFF0000), Color.Hex(0x0000FF));
        // Half of 40 is 20. Each closing tag brings back the value outside it, and null means that
        // no tag sets a colour.
        Assert.Equal([(red, 20), (blue, 20), (red, 40), (null, 40)], marks.Select(it => (it.Color, it.Size)));
    }

    /// <summary>
    /// A single character without a font makes the whole text undrawable, while line breaks, tabs
    /// and sprites need none.
    /// </summary>
    [Theory]
    [InlineData("Level 1: ready?", false, true)]
    [InlineData("<color=red>a</color>\n\t<sprite=0>", false, true)]
    [InlineData("关卡 (Level)", false, false)]
    [InlineData("Ad_impression累计", false, false)]
    [InlineData("关卡 (Level)", true, true)]
    public void A_text_is_drawable_only_where_some_font_has_each_character(string text, bool hasChinese, bool drawable)
    {
        // The machine's fonts are the host's to say; this one has Chinese or nothing beyond the shipped typeface.
        Host.InstalledFonts = character => hasChinese && character >= 0x2E80 ? SKTypeface.Default : null;
        var label = Root.AddChild(Box("text", 0, 0)).Add(new Label(text, Style));

        Assert.Equal(drawable, label.IsDrawable);
    }

    [Fact]
    public void One_typeface_of_a_family_is_kept_for_the_run_and_each_other_one_lent_is_let_go()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-Bold.ttf");
        List<SKTypeface> lent = [];
        // Opens a new typeface at each request. The two characters cause two requests, and since
        // the second typeface is of the family already kept, it is released at once.
        Host.InstalledFonts = _ =>
        {
            lent.Add(SKTypeface.FromFile(file));
            return lent[^1];
        };

        Assert.True(Root.AddChild(Box("text", 0, 0)).Add(new Label("关卡", Style)).IsDrawable);
        Assert.Equal([false, true], lent.Select(IsLetGo));
        Running.Dispose();
        Assert.Equal([true, true], lent.Select(IsLetGo));

        // SkiaSharp clears the handle when an object is disposed.
        static bool IsLetGo(SKTypeface typeface) => typeface.Handle == IntPtr.Zero;
    }

    /// <summary>
    /// An empty line counts, a hyphen allows a break, and a word with no break point is split where
    /// the width runs out. A position of 90% in 200 leaves 20 for "two", and an indent of 100
    /// leaves 100 for both words.
    /// </summary>
    [Theory]
    [InlineData("one two", 1000, 1)]
    [InlineData("one two", 100, 2)]
    [InlineData("one\n\ntwo", 1000, 3)]
    [InlineData("well-known", 150, 2)]
    [InlineData("mmmmmm", 100, 3)]
    [InlineData("one<pos=90%>two", 200, 2)]
    [InlineData("<indent=100>one two</indent>", 200, 2)]
    public void Text_wraps_at_its_width(string text, float width, int lines)
    {
        var label = Root.AddChild(Box("text", 0, 0, width)).Add(new Label(text, Style));

        Assert.Equal(lines * Style.Size, label.ContentSize.Y, 0.01f);
    }

    [Theory]
    [InlineData("A clue that is far too long for the little box it was given", true)]
    [InlineData("Incomprehensibilities", true)]
    [InlineData("One line only, please", false)]
    public void Text_that_does_not_fit_shrinks_into_its_box(string text, bool wraps)
    {
        Root.AddChild(Box("text", 400, 860, 300, 100).With(new Label(text, Style with { Wraps = wraps })));

        using var picture = Render();

        var ink = picture
            .Pixels.Index()
            .Where(it => it.Item.Red > 128)
            .Select(it => (X: it.Index % 540, Y: it.Index / 540))
            .ToList();
        // The box is 150 pixels wide, so the ink must fill most of it: shrinking too far fails as
        // surely as spilling over.
        Assert.InRange(ink.Max(it => it.X) - ink.Min(it => it.X), 110, 150);
        Assert.DoesNotContain(ink, it => it.X is < 200 or > 350 || it.Y is < 479 or > 531);
    }

    [Fact]
    public void Text_that_hangs_out_of_its_box_is_drawn_whole()
    {
        var label = Root.AddChild(Box("text", 400, 860, 300, 100))
            .Add(new Label("", Style with { Align = Anchor.Left }));

        // The shift of 30 units is 15 whole pixels, so the glyphs are drawn alike and an equal
        // count means that nothing was cut off at the box's edge.
        Assert.Equal(InkOf("12A."), InkOf("<pos=-30>12A."));

        int InkOf(string text)
        {
            label.Text = text;
            using var picture = Render();
            return picture.Pixels.Count(pixel => pixel.Red > 128);
        }
    }

    [Fact]
    public void No_text_in_no_box_breaks_drawing()
    {
        // Fragments that are awkward alone or together: unclosed tags, half a surrogate pair, huge
        // sizes and positions far out of range.
        string[] pieces =
        [
            "<",
            ">",
            "a",
            " ",
            "\n",
            "🐝",
            "\uD800",
            "語",
            "<size=900>",
            "<pos=-1e30>",
            "<pos=3e38%>",
            "<indent=500%>",
            "<sprite=0>",
            "</size>",
        ];
        var node = Root.AddChild(Box("text", 100, 100));
        var label = node.Add(new Label("", Style with { OutlineWidth = 2 }));

        // Joins up to eight pieces at random and tries them in boxes of negative, zero, tiny and
        // ordinary size. One thread only, because the samples share the run and the label.
        Gen.Select(Gen.OneOf(pieces).Array[0, 8], Gen.OneOf(-5, 0, 1, 300))
            .Sample(
                (text, side) =>
                {
                    Running.Enter();
                    (label.Text, node.Size) = (string.Concat(text), new(side));
                    Render().Dispose();
                    Assert.Empty(Host.TakeExceptions());
                },
                threads: 1
            );
    }
}
