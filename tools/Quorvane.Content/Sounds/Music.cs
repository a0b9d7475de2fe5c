/*
 * Writes out two looping pieces as notation. Each starts from a chord per bar, from which Harmony
 * spells the accompaniment, while the melodies are written by hand against the same bars. The bar
 * count also fixes the loop's length, and Loop folds whatever rings past it onto the beginning.
 * Melodies and chords must therefore cover the same number of bars.
 */
using static Quorvane.Content.Sounds.Instruments;

namespace Quorvane.Content.Sounds;

/// <summary>The game's two pieces. A step is an eighth note.</summary>
public static class Music
{
    /// <summary>
    /// Measured over the whole loop, whereas effects are measured by their loudest tenth of a
    /// second.
    /// </summary>
    const double Level = -29;

    public static Loop[] All => [Home(), Puzzle()];

    /// <summary>A stroll in four: the marimba asks and answers, then the flute leads back to the start.</summary>
    static Loop Home()
    {
        // 24 bars; a chord that Harmony has no voicing for throws when the parts are spelled.
        var harmony = new Harmony(
            """
            C  G/B  Am  Em  F    C/E  Dm7  G
            C  G/B  Am  Em  F    G    C    C/E
            F  G    Em  Am  Dm7  C/E  F    G
            """
        );
        // Eight words a bar, four bars a line. Bar lines are discarded on reading, so a missing
        // word shifts every later note.
        const string marimba = """
            E5 -  G5 -  .  E5 D5 C5 | D5 -  -  G4 B4 -  D5 -  | C5 -  E5 -  .  C5 B4 A4 | B4 -  -  -  G4 -  .  .
            A4 -  C5 -  F5 -  E5 D5 | E5 -  -  C5 G4 -  C5 -  | D5 -  F5 E5 D5 -  C5 -  | D5 -  -  -  .  G4 C5 D5
            E5 -  G5 -  .  E5 D5 C5 | D5 -  -  G4 B4 -  D5 -  | C5 -  E5 -  A5 -  G5 E5 | G5 -  -  -  E5 -  .  .
            F5 -  A5 -  .  F5 E5 C5 | D5 -  -  E5 D5 -  B4 -  | C5 -  -  -  -  -  .  .  | .  .  .  .  .  .  .  .
            .  .  .  .  .  .  .  .  | .  .  B4 D5 B4 .  .  .  | .  .  .  .  .  .  .  .  | .  .  C5 E5 C5 .  .  .
            .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  G4 C5 D5
            """;
        // Four words a bar, each lasting two steps through Stretch. A "-" holds across a bar line.
        const string flute = """
            .  .  .  .  | .  .  .  .  | .  .  .  .  | .  .  .  .  | .  .  .  .  | .  .  .  .  | .  .  .  .  | .  .  .  .
            G4 -  -  -  | -  -  -  .  | A4 -  -  -  | B4 -  -  .  | C5 -  A4 -  | G4 -  F4 -  | E4 -  -  .  | .  G4 A4 B4
            C5 -  F5 A5 | G5 -  -  D5 | E5 -  G5 B5 | A5 -  -  E5 | F5 -  E5 D5 | E5 -  G5 C5 | A4 C5 F5 E5 | D5 -  .  .
            """;
        // Lasts 24 * 8 * 0.3125 = 60 s. In a figure every digit is replaced by a chord note, so
        // over C "1 3" becomes "G3 E4". The shaker's C8 has to go through Repeat, as Play would
        // take its 8 for a voice.
        return new Loop(
            "Bgm/common_hm",
            Level,
            Step: Eighth(beatsPerMinute: 96),
            Steps: harmony.Bars * 8,
            Room: 0.6,
            new Track(Marimba, marimba),
            new Track(Flute, flute, 0.3) { Stretch = 2 },
            new Track(Harp, harmony.Play(". 1 3 . . 2 . 3"), 0.2),
            new Track(Harp, harmony.Play(". . 2 . . . 2+4 ."), 0.15),
            new Track(Bass, harmony.Play("0 - . 0 0 - - ."), 0.36),
            new Track(Pad, harmony.Play("1+2+3 - - - - - - ."), 0.04),
            new Track(Shaker, harmony.Repeat(". . C8 . . . C8 C8"), 0.1)
        );
    }

    /// <summary>A slow waltz with room to think in, which thins to a few bells before it comes round.</summary>
    static Loop Puzzle()
    {
        var harmony = new Harmony(
            """
            Am7  Fmaj7  C    G   Am7  Fmaj7  Dm7    G
            Am7  Fmaj7  C    Em  F    G      C      C/E
            F    C/E    Dm7  Am  F    C/E    Dm7    G
            C    Em     F    C   Dm7  Am     Fmaj7  G
            """
        );
        // Three words a bar, doubled by Stretch to fill six steps. The keys rest through most of
        // the last line, where the bells take the tune.
        const string keys = """
            E5 -  -  | .  C5 A4 | G4 -  C5 | D5 -  -  | E5 -  G5 | A5 -  E5 | F5 E5 C5 | D5 -  -
            E5 -  -  | .  C5 A4 | G4 C5 E5 | G5 -  -  | A5 G5 F5 | E5 -  D5 | C5 -  -  | .  .  .
            A4 -  C5 | G4 -  -  | F4 A4 D5 | C5 -  -  | A4 C5 F5 | E5 -  C5 | D5 -  A4 | B4 -  -
            C5 -  -  | .  .  .  | .  .  .  | .  .  .  | .  .  .  | .  .  .  | .  .  .  | .  B4 D5
            """;
        const string bells = """
            .  .  .  | .  .  .  | .  .  .  | .  .  .  | .  .  .  | .  .  .  | .  .  .  | .  .  .
            .  .  .  | .  .  .  | .  .  .  | .  .  .  | .  .  .  | .  .  .  | .  .  .  | G5 E5 C5
            .  .  .  | .  E5 G5 | .  .  .  | .  E5 A5 | .  .  .  | .  .  .  | .  .  .  | .  D5 F5
            E5 -  G5 | B5 -  -  | A5 -  F5 | G5 -  -  | F5 -  D5 | E5 -  -  | A5 G5 E5 | D5 -  -
            """;
        // Lasts 32 * 6 * 0.4 = 76.8 s.
        return new Loop(
            "Bgm/common_gm",
            Level,
            Step: Eighth(beatsPerMinute: 75),
            Steps: harmony.Bars * 6,
            Room: 0.8,
            new Track(Keys, keys, 0.6) { Stretch = 2 },
            new Track(Bell, bells, 0.35) { Stretch = 2 },
            new Track(Harp, harmony.Play(". 1 2 3 - ."), 0.2),
            new Track(Bass, harmony.Play("0 - - - - -"), 0.36),
            new Track(Pad, harmony.Play("1+2+3 - - - - ."), 0.05)
        );
    }

    /// <summary>
    /// Seconds per beat, halved: 96 beats a minute give 0.3125 s.
    /// </summary>
    static double Eighth(double beatsPerMinute) => 60 / beatsPerMinute / 2;
}
