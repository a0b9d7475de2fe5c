/*
 * Turns a clip into the bytes of a sound file and back. Encode puts the header before the samples;
 * Decode leaves the parsing to AudioClip and divides by the factor that Encode multiplied by, so a
 * round trip loses only the rounding and what was clamped.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Content.Sounds;

/// <summary>The game's sound file format: 16-bit mono PCM behind the plain 44-byte WAV header.</summary>
public static class Wav
{
    const int HeaderSize = 44;
    const int SampleSize = sizeof(short);

    public static byte[] Encode(Clip clip)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(Header(clip.Rate, clip.Samples.Length));
        // 1 becomes 32767 and -1 becomes -32767; the clamp keeps a louder sample from overflowing
        // the short.
        foreach (var sample in clip.Samples)
            writer.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        return bytes.ToArray();
    }

    /// <summary>Reads a file as the game does. Null when it is empty or in another format.</summary>
    public static Clip? Decode(byte[] file)
    {
        try
        {
            var audio = new AudioClip("sound", () => new MemoryStream(file));
            var samples = new short[audio.Length / SampleSize];
            audio.Read(0, MemoryMarshal.AsBytes(samples.AsSpan()));
            // A stereo file, or one without samples, gives null here, as unreadable data does in
            // the catch.
            return audio is { Channels: 1, SampleRate: > 0 } && samples.Length > 0
                ? new Clip([.. samples.Select(sample => sample / (double)short.MaxValue)], audio.SampleRate)
                : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    static byte[] Header(int rate, int sampleCount)
    {
        const int formatSize = 16;
        const short pcm = 1;
        const short channels = 1;
        var header = new byte[HeaderSize];
        using var writer = new BinaryWriter(new MemoryStream(header));
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 100 samples give 36 + 200 = 236.
        writer.Write(HeaderSize - 8 + sampleCount * SampleSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(formatSize);
        writer.Write(pcm);
        writer.Write(channels);
        writer.Write(rate);
        // Bytes per second, then bytes per sample and bits per sample: 88200, 2 and 16 at 44100
        // Hz.
        writer.Write(rate * SampleSize);
        writer.Write((short)SampleSize);
        writer.Write((short)(SampleSize * 8));
        writer.Write("data"u8);
        writer.Write(sampleCount * SampleSize);
        return header;
    }
}
