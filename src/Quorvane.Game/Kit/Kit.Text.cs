namespace Quorvane.Game;

// Labels.
public static partial class Kit
{
    /// <summary>One line in a box as wide as a card's inside; a longer text shrinks.</summary>
    public static Node Text(
        string name,
        string text,
        float size,
        Color? color = null,
        FontWeight weight = FontWeight.Bold
    ) =>
        new Node(name)
            .Sized(CardInnerWidth, size * 1.3f)
            .With(new Label(text, new TextStyle(size, weight) { Wraps = false }) { Color = color ?? Palette.Ink });

    public static Node Title(string name, string text, float size = 68, Color? color = null) =>
        Text(name, text, size, color, FontWeight.ExtraBold);

    public static Node Caption(string name, string text, float size = 32) => Text(name, text, size, Palette.Sepia);

    /// <summary>A paragraph that wraps, and is as high as it needs.</summary>
    public static Node Body(string name, string text, float size = 42, Color? color = null) =>
        Text(name, text, size, color, FontWeight.SemiBold).Wrapping().With(new FitContent());

    /// <summary>Heavy white letters with a dark edge, which read on any picture.</summary>
    public static Node Shout(string name, string text, float size = 72) =>
        Title(name, text, size, Color.White)
            .Styled(style =>
                style with
                {
                    Outline = Palette.Night,
                    OutlineWidth = size / 16,
                    Shadow = Palette.Night,
                    ShadowDrop = size / 14,
                }
            );

    /// <summary>Heavy letters as they are written on a tile of that tone.</summary>
    public static Node Lettering(string name, string text, float size, Tone tone) =>
        Title(name, text, size, tone.Text)
            .Styled(style =>
                tone.Text == Color.White ? style with { Shadow = tone.Lip, ShadowDrop = size / 16 } : style
            );

    extension(Node label)
    {
        public Node Styled(Func<TextStyle, TextStyle> change) =>
            label.Do(it => it.Get<Label>().Style = change(it.Get<Label>().Style));

        /// <summary>Lets the text wrap in its box before it shrinks.</summary>
        public Node Wrapping() => label.Styled(style => style with { Wraps = true });

        /// <summary>Starts a new line after each coloured stretch.</summary>
        public Node BreakingAfterColor() => label.Styled(style => style with { BreaksAfterColor = true });

        public Node Aligned(Vector2 anchor) => label.Styled(style => style with { Align = anchor });

        /// <summary>Makes the label as wide as its text, as it must be beside something in a row.</summary>
        public Node Snug() => label.With(new FitContent(width: true, height: false));

        public Node Wide(float width) => label.Sized(width, label.SizeDelta.Y);
    }
}
