namespace Quorvane.Game.Board;

/// <summary>The effects that play over a square, drawn for one of the native size. Each starts when it gets a parent.</summary>
static class CellEffects
{
    const float Side = BaseCellManager.NativeCellSize;

    static ParticleStyle TrailStyle =>
        new(Kit.Sprite("sparkle"), Color.White, Tone.Honey.Top, Palette.Glow)
        {
            Burst = 4,
            Rate = 36,
            Speed = 110,
            Size = 44,
            Seconds = 0.5f,
        };

    /// <summary>The sparkles behind a flying letter.</summary>
    public static Node EffectPrefab_Trail() => new Node("Trail").Sized(40).With(new Particles(TrailStyle));

    /// <summary>The ring where a flying letter has landed.</summary>
    public static Node EffectPrefab_FlyMark() => new("Landing", Ripple());

    public static Node EffectPrefab_Correct() => new("Correct", Flare(Tone.Mint.Top, 0.45f), Effects.Sparkles(6, 340));

    /// <summary>A square lit by the bulb's sweep.</summary>
    public static Node EffectPrefab_Hint4Correct() => new("Lit", Flare(Palette.Glow, 0.6f), Effects.Sparkles(4, 240));

    /// <summary>The bulb as it sweeps along a word.</summary>
    public static Node EffectPrefab_Hint4() =>
        new("Sweep", Glow(2.6f), Effects.Trail(), Kit.Icon("Bulb", "bulb", Side));

    /// <summary>A spark of the lightning.</summary>
    public static Node EffectPrefab_Hint3() =>
        new Node("Spark", Glow(1.7f), Effects.Trail(), Kit.Icon("Bolt", "lightning", Side * 0.8f)).With(
            Once(
                1.25f,
                static (spark, t) =>
                {
                    spark.Find("Bolt").Rotation = 16 * Curves.Wobble(Curves.Between(t, 0.4f, 0.8f), 4);
                    spark.Alpha = 1 - Curves.Between(t, 0.75f, 0.9f);
                }
            )
        );

    /// <summary>A hand comes down and touches the square 0.4 s in, when its letter appears.</summary>
    public static Node EffectPrefab_Hint1() =>
        new Node(
            "Finger",
            Ripple().Hidden(),
            Effects.Sparkles().Hidden(),
            Kit.Icon("Hand", "finger", Side * 1.2f)
        ).With(
            Once(
                0.8f,
                static (finger, t) =>
                {
                    var away = Math.Abs(1 - 2 * t);
                    finger
                        .Find("Hand")
                        .At(10 + 60 * away, -58 - 50 * away)
                        .Scaled(0.9f + 0.5f * away)
                        .Faded(1 - Curves.Between(away, 0.6f, 1));
                    finger.Find("Ripple").Active = t >= 0.5f;
                    finger.TryFind("Sparkles")?.Active = t >= 0.5f;
                }
            )
        );

    static Node Glow(float sides) => Kit.Icon("Glow", "glow", Side * sides, Palette.Glow);

    static Node Flare(Color color, float seconds) =>
        Kit.Icon("Flare", "glow", Side * 1.7f, color)
            .With(Once(seconds, static (flare, t) => flare.Alpha = 0.7f * (1 - Ease.OutQuad.At(t))));

    static Node Ripple() =>
        Kit.Icon("Ripple", "ring", Side * 1.8f, Tone.Honey.Top)
            .With(Once(0.45f, static (ring, t) => ring.Scaled(float.Lerp(0.4f, 1, Ease.OutCubic.At(t))).Faded(1 - t)));

    static Animator Once(float seconds, Pose pose) => new Animator("play").State("play", seconds, pose);
}
