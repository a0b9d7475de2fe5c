namespace Quorvane.Engine.Text;

/// <summary>Text in its node's rectangle. It wraps, and shrinks when it still does not fit; it never clips.</summary>
public sealed class Label(string text, TextStyle style) : Graphic, IContent
{
    TextSprite? shown;
    (string Text, TextStyle Style, float Width, Vector2 Size)? measured;

    /// <summary>As set, tags included. Null counts as empty.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => SetLook(ref field, value ?? "");
    } = text;

    public TextStyle Style
    {
        get;
        set => SetLook(ref field, value);
    } = style;

    /// <summary>The text's size unshrunk: wrapped at the node's width, unless the node takes its width from it.</summary>
    public Vector2 ContentSize =>
        Measure(Node.TryGet<FitContent>() is { FitsWidth: true } ? float.PositiveInfinity : Node.Width);

    /// <summary>Whether the fonts at hand have every character of the text: one that none has draws as a blank.</summary>
    public bool IsDrawable => Fonts.Current.CanDraw(Text, Style);

    /// <summary>The text's width unshrunk and unwrapped.</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity).X;

    internal override float Overhang => Style.Size;

    internal override void Draw(Painter painter, Rect rect)
    {
        if (Text.Length == 0)
            return;
        var ink = Color.WithAlpha(1);
        if (shown is null || (shown.Text, shown.Style, shown.Color, shown.Box) != (Text, Style, ink, rect.Size))
            shown = new TextSprite(Text, Style, ink, rect.Size);
        painter.Draw(shown, rect, Color.White.WithAlpha(Color.A));
    }

    Vector2 Measure(float width)
    {
        if (measured is not { } last || (last.Text, last.Style, last.Width) != (Text, Style, width))
            measured = (Text, Style, width, new TextLayout(Markup.Parse(Text, Style), Style, width).Size);
        return measured.Value.Size;
    }
}
