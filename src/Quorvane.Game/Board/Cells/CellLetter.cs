/*
 * Passes text, colour, size and fade to its node's Label, keeping no state itself.
 */
namespace Quorvane.Game.Board;

/// <summary>The letter on a square.</summary>
public sealed class CellLetter : Component
{
    public string text
    {
        get => Glyph.Text;
        // Trims, then keeps one character in upper case: " ab" becomes "A", and blanks become
        // empty.
        set => Glyph.Text = value.Trim() is [var first, ..] ? $"{char.ToUpperInvariant(first)}" : "";
    }

    public Color color
    {
        get => Glyph.Color;
        set => Glyph.Color = value;
    }

    Label Glyph => Node.Get<Label>();

    public void SetSize(float size) => Glyph.Style = Glyph.Style with { Size = size };

    public Tween DOFade(float endValue, float duration) => Glyph.FadeTo(endValue, duration);
}
