namespace Quorvane.Game;

/// <summary>The colours of a chunky tile: its face from top to body, its lip, and what is written on it.</summary>
public sealed record Tone(Color Top, Color Body, Color Lip, Color Text)
{
    /// <summary>Focus, coins and unplayed levels.</summary>
    public static readonly Tone Honey = Of(0xFFD35C, 0xFDB51E, 0xD98A0B, 0x7A2E0A);

    /// <summary>The one main action of a screen.</summary>
    public static readonly Tone Leaf = Of(0x7EDB7A, 0x43B658, 0x2B8A42, 0xFFFFFF);

    /// <summary>Other actions, boosters and typed letters.</summary>
    public static readonly Tone Sky = Of(0x6CC4F5, 0x3A9BE0, 0x2672B3, 0xFFFFFF);

    /// <summary>Close, danger, badges and wrong letters.</summary>
    public static readonly Tone Coral = Of(0xFF9B7F, 0xF2684E, 0xC2452F, 0xFFFFFF);

    /// <summary>Theme words and levels in progress.</summary>
    public static readonly Tone Lilac = Of(0xDCCFFB, 0xBCA8F2, 0x8E78D4, 0x41308A);

    /// <summary>Cards, cells and keys.</summary>
    public static readonly Tone Paper = Of(0xFFFFFF, 0xFFF8EA, 0xD9C7A0, 0x23304F);

    /// <summary>Quiet keys, and what cannot be used yet.</summary>
    public static readonly Tone Slate = Of(0xC9CFDB, 0xAEB6C7, 0x8790A6, 0x23304F);

    /// <summary>What is finished.</summary>
    public static readonly Tone Mint = Of(0xC9F2BE, 0x9BE08F, 0x5FB866, 0x0B4F1C);

    public Panel Tile(float radius, float lip = 10) =>
        new(Body, radius)
        {
            Top = Top,
            Lip = Lip,
            LipDepth = lip,
        };

    static Tone Of(uint top, uint body, uint lip, uint text) =>
        new(Color.Hex(top), Color.Hex(body), Color.Hex(lip), Color.Hex(text));
}
