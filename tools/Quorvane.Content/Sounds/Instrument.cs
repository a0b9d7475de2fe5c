namespace Quorvane.Content.Sounds;

/// <summary>Turns a note into samples.</summary>
/// <param name="Attack">Seconds that a note takes to reach its full level.</param>
/// <param name="Release">Seconds that a note takes to fall silent once it is let go.</param>
/// <param name="Voice">Starts a note at a sample rate, and gives its wave, which is then read in order of time.</param>
public sealed record Instrument(double Attack, double Release, Func<Note, int, Func<double, double>> Voice)
{
    public double[] Play(Note note, int rate)
    {
        var wave = Voice(note, rate);
        var end = note.Held + Release;
        var samples = new double[(int)(end * rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / rate;
            samples[i] = wave(time) * Ramp(time / Attack) * Ramp((end - time) / Release);
        }
        return samples;
    }

    /// <summary>Rises from 0 to 1 without a corner, since a corner is heard as a click.</summary>
    public static double Ramp(double progress) => progress >= 1 ? 1 : (1 - Math.Cos(Math.PI * progress)) / 2;
}
