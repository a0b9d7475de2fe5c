/*
 * Turns a label's text into a flat list of marks, each carrying the size, colour, indent and jump
 * in force where it stands. Parse walks the string once and offers each bracketed stretch to Obey,
 * which changes the parser's state or refuses, leaving the bracket to be read as text. Add stamps
 * the current state onto each new mark. Percentages of the width stay unresolved, because only
 * TextLayout knows the width.
 */
using System.Globalization;
using System.Text;

namespace Quorvane.Engine.Text;

/// <summary>A distance across a label: in units, or in hundredths of the label's width.</summary>
public readonly record struct Length(float Value, bool IsPercent)
{
    public float In(float width) => IsPercent ? Value * width / 100 : Value;
}

/// <summary>One character or inline sprite, with what the tags before it have set.</summary>
/// <param name="Jump">The place in its line that a pos or indent tag has just moved it to.</param>
public readonly record struct Mark(
    int Character,
    Sprite? Sprite,
    float Size,
    Color? Color,
    Length Indent,
    Length? Jump
);

/// <summary>Reads the tags color, size, sprite, indent, pos and noparse. Any other or broken tag shows as text.</summary>
public sealed class Markup
{
    readonly List<Mark> marks = [];
    readonly Stack<Color> colors = new();
    readonly Stack<float> sizes = new();
    readonly Stack<Length> indents = new();
    readonly TextStyle style;
    /// <summary>
    /// Waits for the next mark, which alone carries it.
    /// </summary>
    Length? jump;
    bool isLiteral;

    Markup(TextStyle style) => this.style = style;

    public static List<Mark> Parse(string text, TextStyle style)
    {
        var markup = new Markup(style);
        for (var at = 0; at < text.Length; )
        {
            var close = style.ReadsTags && text[at] == '<' ? text.IndexOf('>', at) : -1;
            // A refused tag gives up only its '<' as text, so in "<b<size=20>" the second '<'
            // still opens a tag.
            if (close > 0 && markup.Obey(text[(at + 1)..close]))
            {
                at = close + 1;
                continue;
            }
            // A lone surrogate decodes to the replacement character with length 1, so the loop
            // still advances.
            Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length);
            if (rune.Value != '\r')
                markup.Add(rune.Value == '\t' ? ' ' : rune.Value, null);
            at += length;
        }
        return markup.marks;
    }

    bool Obey(string tag)
    {
        switch (tag.Split('='))
        {
            // Stands before the literal case, or nothing could end a noparse stretch.
            case [var name] when name == (isLiteral ? "/noparse" : "noparse"):
                isLiteral = !isLiteral;
                return true;
            case var _ when isLiteral:
                return false;
            case ["color", var value] when Color.Parse(value.Trim('"')) is { } color:
                colors.Push(color);
                return true;
            case ["size", var value] when ReadLength(value) is { Value: > 0 and <= 1000 } size:
                // A percentage is of the style's size, not the enclosing tag's: at style size 40,
                // 50% gives 20 however deeply nested.
                sizes.Push(size.In(style.Size));
                return true;
            case ["indent", var value] when ReadLength(value) is { } indent:
                indents.Push(indent);
                // Moves the current line too; the mark's indent alone affects only where a line
                // starts.
                jump = indent;
                return true;
            case ["pos", var value] when ReadLength(value) is { } position:
                jump = position;
                return true;
            case ["sprite", var value]
                when int.TryParse(value, out var index) && style.Sprites.ElementAtOrDefault(index) is { } sprite:
                Add(0xFFFC, sprite);
                return true;
            case ["/color"] when colors.TryPop(out _):
                if (style.BreaksAfterColor)
                    Add('\n', null);
                return true;
            case ["/size"]:
                return sizes.TryPop(out _);
            case ["/indent"]:
                return indents.TryPop(out _);
            default:
                return false;
        }
    }

    void Add(int character, Sprite? sprite)
    {
        // A stack enumerates from its top, so FirstOrDefault gives the innermost indent, or zero
        // units when none is open. A null colour leaves the mark to the label's own.
        var size = sizes.TryPeek(out var tagged) ? tagged : style.Size;
        marks.Add(
            new(character, sprite, size, colors.Count > 0 ? colors.Peek() : null, indents.FirstOrDefault(), jump)
        );
        jump = null;
    }

    /// <summary>
    /// Accepts negatives; "-5%" gives -5 and true. The finite check is needed because "NaN" and
    /// "Infinity" parse as floats.
    /// </summary>
    static Length? ReadLength(string text) =>
        float.TryParse(text.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && float.IsFinite(value)
            ? new(value, text.EndsWith('%'))
            : null;
}
