namespace Quorvane.Content.Sounds;

/// <summary>A piece of music that repeats after a number of steps, its last notes ringing on under its first.</summary>
public sealed record Loop(string Name, double Level, double Step, int Steps, double Room, params Track[] Tracks)
    : Sound(Name, Level, Step, Room, Tracks)
{
    protected override int Rate => 32000;

    public override double Loudness(Clip clip) => clip.Loudness(clip.Seconds);

    protected override double[] Finish(double[] mix)
    {
        var loop = new double[(int)Math.Round(Steps * Step * Rate)];
        for (var i = 0; i < mix.Length; i++)
            loop[i % loop.Length] += mix[i];

        // The wrapped tail would make the very first play start with a click, so begin where it crosses zero.
        var silence = loop.Max(Math.Abs) / 2000;
        var start = Array.FindLastIndex(loop, sample => Math.Abs(sample) < silence);
        return [.. loop[start..], .. loop[..start]];
    }
}
