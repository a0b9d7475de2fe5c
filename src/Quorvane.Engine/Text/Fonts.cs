using SkiaSharp;

namespace Quorvane.Engine.Text;

/// <summary>The run's typefaces: the shipped ones, and the system's for characters that those lack.</summary>
sealed class Fonts : IDisposable
{
    const float MeasuredAt = 100;

    readonly Dictionary<FontWeight, SKFont> shipped = [];
    readonly Dictionary<string, SKFont> borrowed = [];
    readonly Dictionary<(FontWeight, int), (SKFont Font, float Width)> glyphs = [];

    public static Fonts Current => Run.State<Fonts>();

    /// <summary>The font that has a character, and its width as a multiple of the text size.</summary>
    public (SKFont Font, float Width) Glyph(FontWeight weight, int character)
    {
        if (glyphs.TryGetValue((weight, character), out var known))
            return known;
        var font = Shipped(weight);
        if (!font.ContainsGlyph(character) && SKFontManager.Default.MatchCharacter(character) is { } other)
            font = borrowed.GetValueOrDefault(other.FamilyName) ?? (borrowed[other.FamilyName] = FontOf(other));
        font.Size = MeasuredAt;
        return glyphs[(weight, character)] = (font, font.MeasureText([font.GetGlyph(character)]) / MeasuredAt);
    }

    public void Dispose()
    {
        foreach (var font in shipped.Values.Concat(borrowed.Values))
            font.Dispose();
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

    static SKFont FontOf(SKTypeface typeface) =>
        new(typeface)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };
}
