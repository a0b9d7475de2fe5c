namespace Quorvane.Content.Sounds;

/// <summary>What one instrument plays, in the notation of <see cref="Note.Parse"/>, and how loudly.</summary>
public sealed record Track(Instrument Instrument, string Notation, double Gain = 1)
{
    /// <summary>Steps per word, so that a slow line need not be written mostly in dashes.</summary>
    public int Stretch { get; init; } = 1;
}
