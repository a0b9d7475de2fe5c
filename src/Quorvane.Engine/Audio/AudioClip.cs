namespace Quorvane.Engine.Audio;

/// <summary>
/// A sound of interleaved signed 16-bit little-endian samples. They are read as they are played, so that music takes no
/// room in memory.
/// </summary>
public sealed class AudioClip
{
    const int RiffHeaderSize = 12;
    const int ChunkHeaderSize = 8;
    const int FormatSize = 16;

    readonly Func<Stream> open;
    readonly long start;

    /// <param name="open">Opens the wave file anew at each call.</param>
    /// <exception cref="InvalidDataException">The file is not a 16-bit PCM wave file.</exception>
    public AudioClip(string key, Func<Stream> open)
    {
        (Key, this.open) = (key, open);
        using var file = new BinaryReader(open());
        if (SeekChunk(file, "fmt "u8) < FormatSize)
            throw NotPcm16();
        var encoding = file.ReadUInt16();
        (Channels, SampleRate) = (file.ReadUInt16(), file.ReadInt32());
        file.BaseStream.Position += sizeof(int) + sizeof(short);
        if (encoding != 1 || file.ReadUInt16() != 16 || Channels == 0)
            throw NotPcm16();

        Length = SeekChunk(file, "data"u8) / FrameSize * FrameSize;
        start = file.BaseStream.Position;

        InvalidDataException NotPcm16() => new($"{key} is not a 16-bit PCM wave file.");
    }

    public string Key { get; }
    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>The size of all the samples in bytes.</summary>
    public int Length { get; }

    /// <summary>The size of one sample of every channel in bytes.</summary>
    public int FrameSize => sizeof(short) * Channels;

    public float Seconds => Length / (float)(FrameSize * SampleRate);

    /// <summary>Fills <paramref name="samples"/> with the bytes from <paramref name="offset"/> on.</summary>
    public void Read(int offset, Span<byte> samples)
    {
        using var file = open();
        file.Position = start + offset;
        file.ReadExactly(samples);
    }

    /// <summary>Moves to a chunk's content and returns as much of its size as the file holds; 0 when there is none.</summary>
    static int SeekChunk(BinaryReader file, ReadOnlySpan<byte> name)
    {
        var stream = file.BaseStream;
        for (stream.Position = RiffHeaderSize; stream.Position + ChunkHeaderSize <= stream.Length; )
        {
            var isWanted = name.SequenceEqual(file.ReadBytes(name.Length));
            var size = (int)Math.Min(file.ReadUInt32(), stream.Length - stream.Position);
            if (isWanted)
                return size;
            stream.Position += size + size % 2;
        }
        return 0;
    }
}
