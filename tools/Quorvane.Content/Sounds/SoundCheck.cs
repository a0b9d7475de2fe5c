/*
 * Reads each sound of the bank back from its file and yields a line of text for each fault.
 * FileFaults stops at a missing or undecodable file, and otherwise hands the clip to the overload
 * that measures one sound. All of it is lazy: files are read only as the result is enumerated.
 */
namespace Quorvane.Content.Sounds;

/// <summary>Measures the shipped sound files for what a listener would notice.</summary>
public static class SoundCheck
{
    const double HighestPeak = 0.99;
    const double Silence = 0.002;
    const double ShortestMusicSeconds = 45;
    const double LoudnessToleranceDecibels = 1.5;

    public static IEnumerable<string> Faults(string assetsFolder) =>
        from sound in SoundBank.All
        from fault in FileFaults(sound, Path.Combine(assetsFolder, sound.File))
        select $"{sound.File}: {fault}";

    public static IEnumerable<string> Faults(Sound sound, Clip clip)
    {
        if (clip.Peak > HighestPeak)
            yield return "clips";
        if (Math.Abs(clip.Samples[0]) > Silence)
            yield return "clicks at its start";
        // A loop need not end in silence, as it runs on into its own start; HasSeam judges that
        // join.
        if (sound is Effect && Math.Abs(clip.Samples[^1]) > Silence)
            yield return "clicks at its end";
        if (sound is Loop && clip.Seconds < ShortestMusicSeconds)
            yield return $"is shorter than {ShortestMusicSeconds} s";
        else if (sound is Loop && HasSeam(clip.Samples))
            yield return "clicks where it loops";

        // Positive means too loud: 1.6 is over the tolerance and prints as "2 dB too loud".
        var excess = sound.Loudness(clip) - sound.Level;
        if (Math.Abs(excess) > LoudnessToleranceDecibels)
            yield return $"is {Math.Abs(excess):0} dB too {(excess > 0 ? "loud" : "quiet")}";
    }

    static IEnumerable<string> FileFaults(Sound sound, string path)
    {
        if (!File.Exists(path))
            return ["is missing"];
        return Wav.Decode(File.ReadAllBytes(path)) is { } clip ? Faults(sound, clip) : ["is not 16-bit mono PCM"];
    }

    // A click is a sharper bend in the wave at the join than the music makes on either side of it.
    static bool HasSeam(double[] samples)
    {
        // A shorter clip would make the slices throw; the check on length comes first and keeps
        // such loops away.
        const int side = 40;
        return Bend([.. samples[^2..], .. samples[..2]])
            > Math.Max(Bend(samples[^side..]), Bend(samples[..side])) + Silence;
    }

    /// <summary>
    /// The second difference: 0, 0.1, 0.2 is straight and gives 0, while 0, 0.5, 0 gives 1.
    /// </summary>
    static double Bend(double[] wave) =>
        Enumerable.Range(1, wave.Length - 2).Max(i => Math.Abs(wave[i - 1] - 2 * wave[i] + wave[i + 1]));
}
