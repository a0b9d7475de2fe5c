using System.Collections.Concurrent;
using SkiaSharp;

namespace Quorvane.Playtest;

/// <summary>A device with no window and no loudspeaker, which remembers what it was asked to do.</summary>
public sealed class RecordingHost(string region = "US") : IHost, IAudioDevice
{
    readonly ConcurrentQueue<LogEntry> exceptions = [];

    public string Region => region;
    public IAudioDevice Audio => this;

    public ConcurrentQueue<LogEntry> Logged { get; } = [];
    public List<string> Sounds { get; } = [];
    public List<string> Opened { get; } = [];

    /// <summary>The voices that loop and have not been stopped.</summary>
    public List<RecordedVoice> Loops { get; } = [];

    public string? Clipboard { get; private set; }
    public bool TakesText { get; private set; }

    public IReadOnlyCollection<LogEntry> Exceptions => exceptions;

    /// <summary>The typefaces of the device for the characters that the shipped fonts lack; at first, this machine's.</summary>
    public Func<int, SKTypeface?> InstalledFonts { get; set; } = MachineFonts.Find;

    /// <summary>Whether the device has a mail program and a browser.</summary>
    public bool OpensAddresses { get; set; } = true;

    public bool OpenAddress(string address)
    {
        if (!OpensAddresses || !Addresses.MayOpen(address))
            return false;
        Opened.Add(address);
        return true;
    }

    public void CopyToClipboard(string text) => Clipboard = text;

    public void SetTextInput(bool active) => TakesText = active;

    public SKTypeface? FontFor(int character) => InstalledFonts(character);

    public void Write(LogEntry entry)
    {
        Logged.Enqueue(entry);
        if (entry.Level == LogLevel.Exception)
            exceptions.Enqueue(entry);
    }

    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        Sounds.Add(clip.Key);
        var voice = new RecordedVoice(clip.Key, volume, Loops);
        if (loop)
            Loops.Add(voice);
        return voice;
    }

    /// <summary>Drops the logged exceptions that were to be expected, and says how many there were.</summary>
    public int Forgive(Func<Exception?, bool> isExpected)
    {
        var logged = exceptions.Count;
        for (var i = 0; i < logged && exceptions.TryDequeue(out var entry); i++)
            if (!isExpected(entry.Exception))
                exceptions.Enqueue(entry);
        return logged - exceptions.Count;
    }

    /// <summary>The texts of the exceptions logged since this was last asked.</summary>
    public List<string> TakeExceptions()
    {
        List<string> taken = [];
        while (exceptions.TryDequeue(out var entry))
            taken.Add(entry.Text);
        return taken;
    }
}

/// <summary>A sound that would be playing.</summary>
public sealed class RecordedVoice(string key, float volume, List<RecordedVoice> loops) : IVoice
{
    public string Key => key;
    public float Volume => volume;
    public bool IsPaused { get; set; }

    public void Stop() => loops.Remove(this);
}
