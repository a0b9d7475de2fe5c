using System.Buffers.Binary;
using System.Text.RegularExpressions;

namespace Quorvane.Playtest;

/// <summary>What the real program sent to the loudspeaker, as the audio driver that writes to a file caught it.</summary>
sealed partial class MixCapture(float[] loudness, float[] peaks)
{
    const double WindowSeconds = 0.5;

    /// <summary>The start, before the first page plays its music.</summary>
    const int SkippedWindows = 4;

    /// <summary>Far below the quietest passage of the music.</summary>
    const double SilenceDecibels = -50;

    /// <summary>An effect stands out of the music by at least this much, peak to peak.</summary>
    const double EffectRise = 2;

    /// <exception cref="PlaytestException">The driver wrote nothing, or in a format that is not 16-bit.</exception>
    public static MixCapture Read(string file, string driverSaid)
    {
        if (Format().Match(driverSaid) is not { Success: true } format || !File.Exists(file))
            throw new PlaytestException($"No mix was captured. The driver said: {driverSaid}");
        var channels = int.Parse(format.Groups["channels"].Value);
        var frames = (int)(int.Parse(format.Groups["rate"].Value) * WindowSeconds);
        var bytes = File.ReadAllBytes(file);
        var windows = bytes.Length / (frames * channels * sizeof(short));
        var (loudness, peaks) = (new float[windows], new float[windows]);
        for (var w = 0; w < windows; w++)
        {
            var window = bytes.AsSpan(w * frames * channels * sizeof(short), frames * channels * sizeof(short));
            double sum = 0;
            for (var i = 0; i < window.Length; i += sizeof(short))
            {
                var sample = BinaryPrimitives.ReadInt16LittleEndian(window[i..]) / 32768f;
                sum += sample * sample;
                peaks[w] = Math.Max(peaks[w], Math.Abs(sample));
            }
            loudness[w] = (float)(10 * Math.Log10(Math.Max(sum / (window.Length / sizeof(short)), 1e-12)));
        }
        return new(loudness, peaks);
    }

    /// <summary>What is wrong with the mix: the music must sound all through it, and effects must rise above it.</summary>
    public string? Fault()
    {
        var heard = loudness.Skip(SkippedWindows).ToList();
        if (heard.Count < SkippedWindows)
            return $"The mix lasts only {loudness.Length * WindowSeconds} s.";
        var silent = heard.Count(decibels => decibels < SilenceDecibels);
        if (silent > heard.Count / 10)
            return $"The mix is silent for {silent * WindowSeconds} s of {heard.Count * WindowSeconds}: the music is missing.";
        var heardPeaks = peaks.Skip(SkippedWindows).ToList();
        var usual = heardPeaks.Order().ElementAt(heard.Count / 2);
        return heardPeaks.Any(peak => peak > usual * EffectRise) ? null : "No effect rises above the music in the mix.";
    }

    [GeneratedRegex(@"format=S16LE channels=(?<channels>\d+) freq=(?<rate>\d+)")]
    private static partial Regex Format();
}
