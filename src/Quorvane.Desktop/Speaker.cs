namespace Quorvane.Desktop;

/// <summary>The default audio device, opened for the first sound. Without one, the game is silent, and says so once.</summary>
/// <param name="notices">Where the player reads that the game is silent.</param>
public sealed unsafe class Speaker(TextWriter notices) : IAudioDevice, IDisposable
{
    const int MostVoices = 32;

    readonly List<Voice> voices = [];
    readonly Lazy<SDL_AudioDeviceID> device = new(() => Open(notices));

    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        if (voices.Count >= MostVoices)
            voices.Find(it => !it.Loops)?.Stop();
        var voice = new Voice(device.Value, clip, volume, loop);
        voices.Add(voice);
        Update();
        return voice;
    }

    /// <summary>Keeps the voices fed, and drops those that have ended.</summary>
    public void Update() => voices.RemoveAll(static voice => !voice.Feed());

    public void SetPaused(bool paused)
    {
        if (device is { IsValueCreated: true, Value: not 0 })
            _ = paused ? SDL_PauseAudioDevice(device.Value) : SDL_ResumeAudioDevice(device.Value);
    }

    public void Dispose() => voices.ForEach(voice => voice.Stop());

    static SDL_AudioDeviceID Open(TextWriter notices)
    {
        // The music plays all the time, and mixing it at its own rate halves the load at rest.
        SDL_SetHint(SDL_HINT_AUDIO_FREQUENCY, "32000");
        SoundLibraryErrors.Silence();
        var opened = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)
            : 0;
        if (opened != 0)
            return opened;
        notices.WriteLine("No sound: this computer has no audio device that the game can play on.");
        Log.Info($"The audio device did not open: {SDL_GetError()}");
        return 0;
    }
}
