using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>What the engine asks of the machine it runs on.</summary>
public interface IHost
{
    /// <summary>The two-letter name of the user's region, such as "US".</summary>
    string Region { get; }

    /// <summary>The English name of the user's language.</summary>
    string Language => "English";

    IAudioDevice Audio { get; }

    /// <summary>Hands a mail or web address to the system, and says whether it took it. Any other kind is refused.</summary>
    bool OpenAddress(string address);

    void CopyToClipboard(string text);

    /// <summary>Takes an entry of the log, on any thread.</summary>
    void Write(LogEntry entry);

    /// <summary>Says whether a text field is taking typed characters.</summary>
    void SetTextInput(bool active);

    /// <summary>A typeface that has a character the shipped fonts lack, or null when the machine has none.</summary>
    SKTypeface? FontFor(int character) => MachineFonts.Find(character);
}
