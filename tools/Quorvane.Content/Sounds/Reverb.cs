namespace Quorvane.Content.Sounds;

/// <summary>A small warm room: a handful of echoes that feed back on themselves, duller each time round.</summary>
public static class Reverb
{
    /// <summary>The time in which an echo falls by 60 dB.</summary>
    public const double Seconds = 1.4;

    const double Brightness = 0.55;
    static readonly double[] Echoes = [0.0253, 0.0297, 0.0331, 0.0371, 0.0411, 0.0437, 0.0479, 0.0533];
    static readonly double[] Scatters = [0.0126, 0.0051, 0.0017];

    public static double[] Add(double[] dry, int rate, double amount)
    {
        var wet = new double[dry.Length];
        foreach (var delay in Echoes)
            AddEcho(dry, wet, (int)(delay * rate), feedback: Math.Pow(0.001, delay / Seconds));
        foreach (var delay in Scatters)
            Scatter(wet, (int)(delay * rate));
        return [.. dry.Zip(wet, (direct, room) => direct + room * amount / Echoes.Length)];
    }

    static void AddEcho(double[] dry, double[] wet, int delay, double feedback)
    {
        var line = new double[delay];
        double dulled = 0;
        for (var i = 0; i < dry.Length; i++)
        {
            dulled += Brightness * (line[i % delay] - dulled);
            wet[i] += dulled;
            line[i % delay] = dry[i] + dulled * feedback;
        }
    }

    // An all-pass filter smears separate echoes into a wash without colouring them.
    static void Scatter(double[] samples, int delay)
    {
        const double gain = 0.6;
        var line = new double[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + gain * delayed;
            samples[i] = delayed - gain * line[i % delay];
        }
    }
}
