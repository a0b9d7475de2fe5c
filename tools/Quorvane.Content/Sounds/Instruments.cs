/*
 * Builds each instrument once from one of four recipes: decaying partials, steady harmonics, a
 * sliding tone or swept noise. A recipe returns an Instrument whose Voice is called once per note
 * and gives a function from time to wave. Instrument.Play samples that function and applies the
 * attack and release ramps, so the recipes shape only what happens between them. Pitched waves
 * depend on time alone, while noise carries state from sample to sample.
 */
namespace Quorvane.Content.Sounds;

/// <summary>The band: struck wood and metal, a few soft held tones, and moving air.</summary>
public static class Instruments
{
    /// <summary>
    /// At a step of 0.03 s a note lasts 0.15 s with its release, five decay times of the main mode,
    /// so it has all but died before it ends.
    /// </summary>
    public static readonly Instrument Wood = Struck(
        0.001,
        0.12,
        new(1, 1, 0.03),
        new(2.76, 0.4, 0.009),
        new(5.4, 0.14, 0.004)
    );
    public static readonly Instrument Marimba = Struck(
        0.002,
        0.6,
        new(1, 1, 0.24),
        new(2, 0.08, 0.15),
        new(4, 0.3, 0.06),
        new(9.9, 0.06, 0.015)
    );
    public static readonly Instrument Bell = Struck(
        0.002,
        1.1,
        new(1, 1, 0.4),
        new(2, 0.3, 0.25),
        new(3, 0.1, 0.14),
        new(4.2, 0.1, 0.06),
        new(6.8, 0.04, 0.03)
    );
    public static readonly Instrument Coin = Struck(
        0.001,
        0.3,
        new(1, 1, 0.08),
        new(2.01, 0.25, 0.05),
        new(3.43, 0.12, 0.02)
    );
    public static readonly Instrument Harp = Struck(
        0.004,
        0.9,
        new(1, 1, 0.6),
        new(2, 0.5, 0.35),
        new(3, 0.26, 0.2),
        new(4, 0.12, 0.12),
        new(5, 0.07, 0.08),
        new(7, 0.03, 0.04)
    );
    /// <summary>
    /// The second mode lies 0.2% above the first, so the two beat slowly: at A4 they differ by 0.88
    /// Hz.
    /// </summary>
    public static readonly Instrument Keys = Struck(
        0.006,
        1,
        new(1, 1, 1.1),
        new(1.002, 0.2, 1.3),
        new(2, 0.28, 0.6),
        new(3, 0.08, 0.3),
        new(7, 0.025, 0.06)
    );
    public static readonly Instrument Bass = Struck(
        0.012,
        0.25,
        new(1, 1, 0.9),
        new(2, 0.55, 0.5),
        new(3, 0.2, 0.3),
        new(4, 0.06, 0.15)
    );

    public static readonly Instrument Flute = Blown(0.06, 0.22, vibrato: 0.004, [1, 0.22, 0.1, 0.03]);
    /// <summary>
    /// The long ramps cross-fade chords: in the puzzle music one is held for 2 s and fades for 1 s,
    /// while the next begins after 2.4 s.
    /// </summary>
    public static readonly Instrument Pad = Blown(0.7, 1, vibrato: 0.0015, [1, 0.3, 0.1, 0.04]);
    /// <summary>
    /// The second harmonic is stronger than the first, which gives a buzz rather than a pure tone.
    /// </summary>
    public static readonly Instrument Bee = Blown(
        0.05,
        0.1,
        vibrato: 0.03,
        [0.6, 1, 0.8, 0.6, 0.45, 0.3, 0.2, 0.12, 0.07]
    );

    /// <summary>
    /// Starting below the pitch makes it slide up; a factor above 1, as in Thud, makes it slide
    /// down.
    /// </summary>
    public static readonly Instrument Bubble = Bent(from: 0.55, decay: 0.04, overtone: 0.08);

    // The overtone is what a small speaker plays of so low a note.
    public static readonly Instrument Thud = Bent(from: 1.7, decay: 0.08, overtone: 0.55);

    public static readonly Instrument RisingAir = Air(0.12, 0.14, octavesPerSecond: 4);
    /// <summary>
    /// The band's centre halves every 0.2 s.
    /// </summary>
    public static readonly Instrument FallingAir = Air(0.04, 0.18, octavesPerSecond: -5);
    public static readonly Instrument Wind = Air(0.6, 0.8, octavesPerSecond: 1);
    public static readonly Instrument Thunder = Air(0.02, 0.8, octavesPerSecond: -1.5);
    public static readonly Instrument Shaker = Air(0.015, 0.05, octavesPerSecond: 0, decay: 0.035);

    /// <summary>One way in which a body rings: a multiple of the pitch, its level, and its decay time.</summary>
    readonly record struct Mode(double Ratio, double Level, double Decay);

    /// <summary>
    /// Decay is the time in which a mode falls to about 37%, not to silence. Holding a note longer
    /// only postpones the release; it does not sustain the ring.
    /// </summary>
    static Instrument Struck(double attack, double release, params Mode[] modes) =>
        new(
            attack,
            release,
            (note, rate) =>
            {
                // A mode above half the sample rate would fold back as a false note.
                var audible = modes.Where(mode => mode.Ratio * note.Hertz < rate / 2.0).ToArray();
                // Runs for every sample, so the modes are filtered beforehand, once per note.
                return time =>
                    audible.Sum(mode =>
                        mode.Level * Sine(mode.Ratio * note.Hertz * time) * Math.Exp(-time / mode.Decay)
                    );
            }
        );

    static Instrument Blown(double attack, double release, double vibrato, double[] harmonics) =>
        new(
            attack,
            release,
            (note, _) =>
                time =>
                {
                    const double vibratoHertz = 5;
                    // This is the phase, the integral of a frequency that swings by the vibrato
                    // fraction: 0.004 at 440 Hz gives 1.76 Hz either way. Multiplying the
                    // frequency by a wobble directly would make the swing grow with time.
                    var cycles = note.Hertz * (time + vibrato * Sine(vibratoHertz * time) / (Math.Tau * vibratoHertz));
                    return harmonics.Select((level, i) => level * Sine((i + 1) * cycles)).Sum();
                }
        );

    /// <summary>A short tone that starts at a multiple of its pitch and slides home.</summary>
    static Instrument Bent(double from, double decay, double overtone) =>
        new(
            0.003,
            decay * 3,
            (note, _) =>
                time =>
                {
                    const double slide = 0.015;
                    // Again an integrated frequency, starting at "from" times the pitch. Bubble on
                    // A5 starts at 0.55 * 880 = 484 Hz and is within about 2% of 880 after three
                    // slide times, 0.045 s.
                    var cycles = note.Hertz * (time + (from - 1) * slide * (1 - Math.Exp(-time / slide)));
                    return (Sine(cycles) + overtone * Sine(2 * cycles) + overtone / 2 * Sine(3 * cycles))
                        * Math.Exp(-time / decay);
                }
        );

    /// <summary>A band of noise that starts around the note's pitch and sweeps away from it.</summary>
    static Instrument Air(
        double attack,
        double release,
        double octavesPerSecond,
        double decay = double.PositiveInfinity
    ) =>
        new(
            attack,
            release,
            (note, rate) =>
            {
                // Seeding from start and pitch makes each render repeatable, yet gives repeated
                // hits different noise.
                var noise = new BandNoise(seed: (uint)(note.Start * rate + note.Hertz), rate);
                // Each call advances the filter, so every note needs its own BandNoise. With an
                // infinite decay the last factor is 1.
                return time => noise.Next(note.Hertz * Math.Pow(2, octavesPerSecond * time)) * Math.Exp(-time / decay);
            }
        );

    /// <summary>
    /// Takes whole turns, not radians.
    /// </summary>
    static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);
}
