using SkiaSharp;

namespace Quorvane.Engine.Text;

/// <summary>A text set in a box, ready to paint.</summary>
sealed record TextSprite(string Text, TextStyle Style, Color Color, Vector2 Box) : Sprite
{
    /// <summary>Half the height of a capital, as a multiple of the text size: capitals sit in the middle of their line.</summary>
    const float HalfCapital = 0.357f;

    readonly int hash = HashCode.Combine(Text, Style, Color, Box);

    TextLayout Layout => field ??= TextLayout.Fitting(Markup.Parse(Text, Style), Style, Box);

    /// <summary>The top left corner of the block of lines.</summary>
    Vector2 Corner => (Box - Layout.Size) * new Vector2(Style.Align.X, 1 - Style.Align.Y);

    public bool Equals(TextSprite? other) =>
        other is not null && (Text, Style, Color, Box) == (other.Text, other.Style, other.Color, other.Box);

    public override int GetHashCode() => hash;

    internal override SKRect Bounds(Vector2 size)
    {
        var margin = Style.OutlineWidth + Math.Abs(Style.ShadowDrop) + Style.Size * 0.12f;
        // A negative pos tag hangs the start of a line out to the left.
        var hang = Math.Min(0, Layout.Lines.Min(line => line.Marks.FirstOrDefault().X));
        return SKRect.Inflate(
            SKRect.Create(Corner.X + hang, Corner.Y, Layout.Size.X - hang, Layout.Size.Y),
            margin,
            margin
        );
    }

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.StrokeWidth = 2 * Style.OutlineWidth * Layout.Scale;
        paint.Style = Style.OutlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (Style.ShadowDrop != 0)
            PaintLines(canvas, paint, Style.Shadow, Style.ShadowDrop * Layout.Scale);
        if (Style.OutlineWidth > 0)
            PaintLines(canvas, paint, Style.Outline, 0);
        paint.Style = SKPaintStyle.Fill;
        PaintLines(canvas, paint, null, 0);
    }

    /// <param name="backing">The one colour of a shadow or outline; null paints the text itself.</param>
    void PaintLines(SKCanvas canvas, SKPaint paint, Color? backing, float drop)
    {
        var top = Corner.Y + drop;
        foreach (var line in Layout.Lines)
        {
            var left = (Box.X - line.Width) * Style.Align.X;
            var baseline = top + line.Size * (Style.LineHeight / 2 + HalfCapital);
            foreach (var (mark, x, _) in line.Marks)
            {
                var size = mark.Size * Layout.Scale;
                paint.Color = (backing ?? mark.Color ?? Color).ToSkia();
                if (mark.Sprite is null)
                {
                    var font = Fonts.Current.Glyph(Style.Weight, mark.Character).Font;
                    font.Size = size;
                    canvas.DrawText(
                        char.ConvertFromUtf32(mark.Character),
                        left + x,
                        baseline,
                        SKTextAlign.Left,
                        font,
                        paint
                    );
                }
                else if (backing is null)
                {
                    using var restore = new SKAutoCanvasRestore(canvas);
                    canvas.Translate(left + x, baseline - size * (0.5f + HalfCapital));
                    mark.Sprite.Paint(canvas, new Vector2(size));
                }
            }
            top += line.Size * Style.LineHeight;
        }
    }
}
