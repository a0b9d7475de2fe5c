namespace Quorvane.Content.Sounds;

/// <summary>Mono audio, with samples from -1 to 1.</summary>
public sealed record Clip(double[] Samples, int Rate)
{
    public double Seconds => (double)Samples.Length / Rate;

    public double Peak => Samples.Select(Math.Abs).DefaultIfEmpty().Max();

    /// <summary>The mean power, in dB below full scale, of the loudest stretch of the given length.</summary>
    public double Loudness(double seconds)
    {
        var window = (int)(seconds * Rate);
        double energy = 0;
        double loudest = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            var leaving = i >= window ? Samples[i - window] : 0;
            energy += Samples[i] * Samples[i] - leaving * leaving;
            loudest = Math.Max(loudest, energy);
        }
        return 10 * Math.Log10(loudest / window);
    }

    public Clip Amplified(double decibels)
    {
        var gain = Math.Pow(10, decibels / 20);
        return this with { Samples = [.. Samples.Select(sample => sample * gain)] };
    }
}
