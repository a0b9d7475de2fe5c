namespace Quorvane.Content.Sounds;

/// <summary>A sound that plays once, from silence to silence.</summary>
public sealed record Effect(string Name, double Level, double Step, double Room, params Track[] Tracks)
    : Sound(Name, Level, Step, Room, Tracks)
{
    protected override int Rate => 44100;

    // The ear judges a short sound by its loudest tenth of a second.
    public override double Loudness(Clip clip) => clip.Loudness(0.1);

    protected override double[] Finish(double[] mix)
    {
        var inaudible = mix.Max(Math.Abs) / 500;
        var fade = Rate / 50;
        var length = Array.FindLastIndex(mix, sample => Math.Abs(sample) > inaudible) + fade;
        return [.. mix.Take(length).Select((sample, i) => sample * Instrument.Ramp((double)(length - i) / fade))];
    }
}
