using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Quorvane.Engine.Text;

/// <summary>The run's typefaces: the shipped ones, and the machine's for characters that those lack.</summary>
sealed class Fonts(IHost host) : IDisposable
{
    const float MeasuredAt = 100;

    readonly Dictionary<FontWeight, SKFont> shipped = [];
    readonly Dictionary<string, SKFont> borrowed = [];

    // A font does not own its typeface, so the run keeps each one that it made or was lent, and lets it go at its end.
    readonly List<SKTypeface> typefaces = [];
    readonly Dictionary<(FontWeight, int), (SKFont Font, float Width, bool IsFound)> glyphs = [];

    public static Fonts Current => Run.Find<Fonts>() ?? Run.Provide(new Fonts(Run.Current.Host));

    /// <summary>
    /// The font to draw a character with, its width as a multiple of the text size, and whether that font has it at
    /// all: where no font has it, the shipped one draws a blank.
    /// </summary>
    public (SKFont Font, float Width, bool IsFound) Glyph(FontWeight weight, int character)
    {
        if (glyphs.TryGetValue((weight, character), out var known))
            return known;
        var font = Shipped(weight);
        var isFound = font.ContainsGlyph(character);
        if (!isFound && host.FontFor(character) is { } other)
        {
            font = Borrowed(other);
            isFound = true;
        }
        font.Size = MeasuredAt;
        var width = font.MeasureText([font.GetGlyph(character)]) / MeasuredAt;
        return glyphs[(weight, character)] = (font, width, isFound);
    }

    /// <summary>Whether some font has every character that a text shows. Spaces, breaks and sprites need none.</summary>
    public bool CanDraw(string text, TextStyle style) =>
        Markup
            .Parse(text, style)
            .All(mark =>
                mark.Sprite is not null || NeedsNoGlyph(mark.Character) || Glyph(style.Weight, mark.Character).IsFound
            );

    public void Dispose()
    {
        foreach (var font in shipped.Values.Concat(borrowed.Values))
            font.Dispose();
        typefaces.ForEach(typeface => typeface.Dispose());
    }

    /// <summary>The font of the lent typeface's family. A second typeface of a family already borrowed is let go.</summary>
    SKFont Borrowed(SKTypeface lent)
    {
        if (borrowed.TryGetValue(lent.FamilyName, out var font))
        {
            if (!typefaces.Contains(lent))
                lent.Dispose();
            return font;
        }
        return borrowed[lent.FamilyName] = FontOf(lent);
    }

    SKFont Shipped(FontWeight weight)
    {
        if (shipped.TryGetValue(weight, out var font))
            return font;
        var file = Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf");
        return shipped[weight] = FontOf(
            SKTypeface.FromFile(file) ?? throw new StartupException($"The font {file} cannot be read.")
        );
    }

    static bool NeedsNoGlyph(int character) =>
        new Rune(character) is var rune
        && (
            Rune.IsWhiteSpace(rune)
            || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format
        );

    SKFont FontOf(SKTypeface typeface)
    {
        typefaces.Add(typeface);
        return new(typeface)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };
    }
}
