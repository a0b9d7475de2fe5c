namespace Quorvane.Game;

/// <summary>The game's flat colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x23304F);
    public static readonly Color Night = Color.Hex(0x1B2A4E);
    public static readonly Color Dusk = Color.Hex(0x2C4C86);
    public static readonly Color Paper = Color.Hex(0xFFF8EA);
    public static readonly Color Sand = Color.Hex(0xF1E2C3);

    /// <summary>Small print on paper or sand.</summary>
    public static readonly Color Sepia = Color.Hex(0x8A6A3A);

    /// <summary>Small print on tiles.</summary>
    public static readonly Color Muted = Color.Hex(0x6B7390);

    /// <summary>Small print on the night sky.</summary>
    public static readonly Color Mist = Color.Hex(0xB4C6EA);

    public static readonly Color Glow = Color.Hex(0xFFE9A8);
}
