/*
 * Checks the path from notation to notes, to a rendered clip, to a WAV file and back, and then the
 * checker that judges clips. Two small sounds, an effect and a loop, serve as known good input.
 * The damage test alters their rendered clips and expects the matching fault for each.
 */
using Quorvane.Content.Sounds;

namespace Quorvane.Content.Tests;

/// <summary>The synthesiser, and the check that guards its files.</summary>
public class SoundTests
{
    static readonly Effect Chime = new("chime", -20, 0.1, 0.3, new Track(Instruments.Bell, "C5 G5"));

    // The last note is still ringing when the loop comes round.
    static readonly Loop Tune = new("tune", -28, 15, 3, 0.3, new Track(Instruments.Flute, ". . A4"));

    /// <summary>
    /// With steps of 0.5 s, A4 is held by the dash for 1 s, the bar takes no time, the dot rests
    /// until 1.5 s, and the two joined notes start there together.
    /// </summary>
    [Fact]
    public void Notation_holds_rests_and_stacks_notes() =>
        Assert.Equal([new(440, 0, 1), new(220, 1.5, 0.5), new(880, 1.5, 0.5)], Note.Parse("A4 - | . A3+A5", 0.5));

    /// <summary>
    /// A track's words times its stretch must equal the loop's steps, or its notes would drift
    /// against the other tracks.
    /// </summary>
    [Fact]
    public void Every_track_of_the_pieces_fills_its_loop_exactly()
    {
        foreach (var loop in Music.All)
            Assert.All(
                loop.Tracks,
                track => Assert.Equal(loop.Steps, Note.Words(track.Notation).Length * track.Stretch)
            );
    }

    [Fact]
    public void A_loop_carries_its_tail_over_the_seam()
    {
        // A4 is the third step of 15 s, so it starts at 30 s and its ringing passes the end at 45
        // s. That tail must be mixed into the start, hence the loud first tenth of a second.
        var clip = Tune.Render();
        Assert.Equal(45, clip.Seconds);
        Assert.True(clip.Samples.Take(clip.Rate / 10).Max() > clip.Peak / 2);
        Assert.Empty(SoundCheck.Faults(Tune, clip));
    }

    [Fact]
    public void A_file_reads_back_but_a_stray_one_does_not()
    {
        var file = Wav.Encode(new Clip([0, 1, -1], 32000));
        var clip = Wav.Decode(file)!;
        Assert.Equal([0, 1, -1], clip.Samples);
        Assert.Equal(32000, clip.Rate);
        Assert.Null(Wav.Decode([1, 2, 3]));
    }

    [Fact]
    public void The_check_names_each_kind_of_damage()
    {
        // Clips are changed through copies, so each case starts from the same undamaged render.
        var chime = Chime.Render();
        var tune = Tune.Render();
        (Sound Sound, Clip Clip, string Fault)[] cases =
        [
            (Chime, chime.Amplified(20), "clips"),
            (Chime, chime.Amplified(-6), "is 6 dB too quiet"),
            (Chime, chime with { Samples = [0.1, .. chime.Samples] }, "clicks at its start"),
            (Chime, chime with { Samples = [.. chime.Samples, 0.1] }, "clicks at its end"),
            (Tune, tune with { Samples = tune.Samples[..^18] }, "is shorter than 45 s"),
            (Tune, tune with { Samples = [.. tune.Samples, .. tune.Samples[..18]] }, "clicks where it loops"),
        ];
        Assert.Empty(SoundCheck.Faults(Chime, chime));
        Assert.All(cases, damaged => Assert.Contains(damaged.Fault, SoundCheck.Faults(damaged.Sound, damaged.Clip)));
        Assert.Contains("Sounds/Bgm/common_gm.wav: is missing", SoundCheck.Faults("no such folder"));
    }
}
