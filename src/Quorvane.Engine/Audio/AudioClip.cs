using System.Buffers.Binary;

namespace Quorvane.Engine.Audio;

/// <summary>A sound in memory, as interleaved signed 16-bit little-endian samples.</summary>
public sealed record AudioClip(string Key, int SampleRate, int Channels, ReadOnlyMemory<byte> Samples)
{
    public float Seconds => Samples.Length / (2f * Channels * SampleRate);

    /// <exception cref="InvalidDataException">The file is not a 16-bit PCM wave file.</exception>
    public static AudioClip FromWave(string key, byte[] file)
    {
        var format = Chunk(file, "fmt "u8).Span;
        var isPcm16 = format.Length >= 16 && Word(format, 0) == 1 && Word(format, 14) == 16;
        return isPcm16
            ? new(key, BinaryPrimitives.ReadInt32LittleEndian(format[4..]), Word(format, 2), Chunk(file, "data"u8))
            : throw new InvalidDataException($"{key} is not a 16-bit PCM wave file.");
    }

    static int Word(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes[at..]);

    static ReadOnlyMemory<byte> Chunk(byte[] file, ReadOnlySpan<byte> name)
    {
        for (var at = 12; at + 8 <= file.Length; )
        {
            var size = (int)
                Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at + 4)), file.Length - at - 8);
            if (file.AsSpan(at, 4).SequenceEqual(name))
                return file.AsMemory(at + 8, size);
            at += 8 + size + size % 2;
        }
        return default;
    }
}
