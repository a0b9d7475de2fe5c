namespace Quorvane.Engine.Text;

/// <summary>A mark at its place in a line, from the line's left end.</summary>
readonly record struct PlacedMark(Mark Mark, float X, float Width);

/// <summary>One line of a layout. Its size is that of its largest mark.</summary>
sealed record TextLine(List<PlacedMark> Marks, float Width, float Size);

/// <summary>Marks broken into lines of a width, at a scale.</summary>
sealed class TextLayout
{
    const float SmallestScale = 0.3f;
    const float ShrinkStep = 0.95f;

    /// <summary>A word too long for its line shrinks the text this far before it is split instead.</summary>
    const float SplitBelowScale = 0.6f;

    readonly TextStyle style;
    readonly float width;
    bool splitAWord;

    public TextLayout(List<Mark> marks, TextStyle style, float width, float scale = 1)
    {
        (this.style, this.width, Scale) = (style, width, scale);
        var at = 0;
        do at = AddLine(marks, at);
        while (at < marks.Count);
        Size = new(Lines.Max(line => line.Width), Lines.Sum(line => line.Size) * style.LineHeight);
    }

    public List<TextLine> Lines { get; } = [];
    public float Scale { get; }
    public Vector2 Size { get; }

    /// <summary>The largest setting of the text that fits a box.</summary>
    public static TextLayout Fitting(List<Mark> marks, TextStyle style, Vector2 box)
    {
        var layout = new TextLayout(marks, style, box.X);
        while (!layout.Fits(box) && layout.Scale > SmallestScale)
            layout = new TextLayout(marks, style, box.X, layout.Scale * ShrinkStep);
        return layout;
    }

    /// <summary>The empty space above the first line and below the last need not be inside the box.</summary>
    bool Fits(Vector2 box) =>
        Size.X <= box.X + 0.5f
        && Size.Y - Lines[0].Size * (style.LineHeight - 1) <= box.Y + 0.5f
        && !(splitAWord && Scale > SplitBelowScale);

    /// <summary>Sets one line and returns the index of the next line's first mark.</summary>
    int AddLine(List<Mark> marks, int start)
    {
        var line = new List<PlacedMark>();
        var x = start < marks.Count ? Across(marks[start].Indent) : 0;
        var (next, afterBreak) = (start, 0);
        while (next < marks.Count && marks[next++] is { Character: not '\n' } mark)
        {
            if (mark.Jump is { } jump)
                x = line.Count == 0 ? Across(jump) : Math.Max(x, Across(jump));
            var advance =
                Scale
                * mark.Size
                * (mark.Sprite is null ? Fonts.Current.Glyph(style.Weight, mark.Character).Width : 1.1f);
            if (style.Wraps && line.Count > 0 && mark.Character != ' ' && x + advance > width + 0.5f)
            {
                splitAWord |= afterBreak == 0;
                if (afterBreak > 0)
                    line.RemoveRange(afterBreak, line.Count - afterBreak);
                next = start + line.Count;
                break;
            }
            line.Add(new(mark, x, advance));
            x += advance;
            // Chinese and Japanese have no spaces, and break anywhere.
            if (mark.Character is ' ' or '-' or >= 0x2E80)
                afterBreak = line.Count;
        }
        var last = line.FindLast(it => it.Mark.Character != ' ');
        Lines.Add(new(line, last.X + last.Width, Scale * (line.Count > 0 ? line.Max(it => it.Mark.Size) : style.Size)));
        return next;
    }

    float Across(Length length) => length.In(float.IsFinite(width) ? width : 0);
}
