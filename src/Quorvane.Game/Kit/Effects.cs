namespace Quorvane.Game;

/// <summary>Particle effects. Each plays when it is put under a parent, and removes itself when it is over.</summary>
public static class Effects
{
    static readonly Color[] Golden = [Color.White, Tone.Honey.Top, Palette.Glow];
    static readonly Color[] Festive = [Tone.Honey.Top, Tone.Leaf.Top, Tone.Sky.Top, Tone.Coral.Top, Tone.Lilac.Body];

    public static Node Sparkles(int count = 8, float speed = 320) =>
        Emitter(
            "Sparkles",
            new(Kit.Sprite("sparkle"), Golden)
            {
                Burst = count,
                Speed = speed,
                Size = 44,
            }
        );

    /// <summary>Stars thrown high, as from a chest.</summary>
    public static Node StarBurst(int count = 16) =>
        Emitter(
            "StarBurst",
            new(Kit.Sprite("star"))
            {
                Burst = count,
                Speed = 1300,
                Size = 64,
                Seconds = 1.1f,
                Spread = 130,
                Gravity = 1400,
            }
        );

    public static Node Confetti(int count = 70) =>
        Emitter(
            "Confetti",
            new(new Panel(Color.White, 6), Festive)
            {
                Burst = count,
                Speed = 2400,
                Size = 30,
                Seconds = 2.2f,
                Spread = 110,
                Gravity = 1300,
                Drag = 2.4f,
                Spin = 540,
            }
        );

    /// <summary>Sparks left behind by a moving parent, for as long as that lasts.</summary>
    public static Node Trail() =>
        Emitter(
            "Trail",
            new(Kit.Sprite("sparkle"), Golden)
            {
                Burst = 0,
                Rate = 45,
                Speed = 90,
                Size = 36,
                Seconds = 0.4f,
            }
        );

    public static Node Emitter(string name, ParticleStyle style) =>
        new Node(name).Floating().With(new Particles(style) { DestroysNode = true });
}
