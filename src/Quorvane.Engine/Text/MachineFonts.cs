using SkiaSharp;

namespace Quorvane.Engine.Text;

/// <summary>The fonts installed on the machine, for the characters that the shipped typeface lacks.</summary>
public static class MachineFonts
{
    /// <summary>A typeface of the machine's that has the character, or null when none has it.</summary>
    public static SKTypeface? Find(int character)
    {
        var typeface = SKFontManager.Default.MatchCharacter(character);
        if (typeface is null)
            return null;
        using (var font = typeface.ToFont())
            if (font.ContainsGlyph(character))
                return typeface;
        typeface.Dispose();
        return null;
    }
}
