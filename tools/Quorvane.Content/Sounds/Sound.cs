namespace Quorvane.Content.Sounds;

/// <summary>The recipe for one sound file.</summary>
/// <param name="Name">The asset key without its extension.</param>
/// <param name="Level">The loudness of the finished sound, in dB below full scale.</param>
/// <param name="Step">Seconds per step of the tracks.</param>
/// <param name="Room">How much reverberation is added.</param>
public abstract record Sound(string Name, double Level, double Step, double Room, Track[] Tracks)
{
    public string File => $"Sounds/{Name}.wav";

    protected abstract int Rate { get; }

    public abstract double Loudness(Clip clip);

    public Clip Render()
    {
        var clip = new Clip(Finish(Reverb.Add(Mix(), Rate, Room)), Rate);
        return clip.Amplified(Level - Loudness(clip));
    }

    /// <summary>Deals with the tail that rings on after the last note.</summary>
    protected abstract double[] Finish(double[] mix);

    double[] Mix()
    {
        var notes = (
            from track in Tracks
            from note in Note.Parse(track.Notation, Step * track.Stretch)
            select (Start: (int)(note.Start * Rate), Samples: track.Instrument.Play(note, Rate), track.Gain)
        ).ToList();
        var mix = new double[notes.Max(note => note.Start + note.Samples.Length) + (int)(Reverb.Seconds * Rate)];
        foreach (var (start, samples, gain) in notes)
        {
            for (var i = 0; i < samples.Length; i++)
                mix[start + i] += samples[i] * gain;
        }
        return mix;
    }
}
