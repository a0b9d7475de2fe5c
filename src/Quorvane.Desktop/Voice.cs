/*
 * Plays one clip by copying its bytes into an SDL stream bound to the audio device. The
 * constructor only sets the stream up; sound comes with Feed, which Speaker calls over and over. A
 * null stream means that the voice has ended, failed or never started, and makes Feed return false
 * so that Speaker drops it.
 */
namespace Quorvane.Desktop;

/// <summary>One clip on a stream of its own, fed a little ahead so that a loop has no seam.</summary>
sealed unsafe class Voice : IVoice
{
    const int SecondsAhead = 1;
    const int MostBytesAtATime = 1 << 16;

    readonly SDL_AudioDeviceID device;
    readonly AudioClip clip;
    SDL_AudioStream* stream;
    int fed;

    public Voice(SDL_AudioDeviceID device, AudioClip clip, float volume, bool loop)
    {
        (this.device, this.clip, Loops) = (device, clip, loop);
        if (device == 0 || clip.Length == 0)
            return;
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_S16LE,
            channels = clip.Channels,
            freq = clip.SampleRate,
        };
        stream = SDL_CreateAudioStream(&format, null);
        SDL_SetAudioStreamGain(stream, volume);
        if (!SDL_BindAudioStream(device, stream))
            Stop();
    }

    public bool Loops { get; }

    /// <summary>
    /// Unbinding keeps what is queued, so the sound goes on from the same place.
    /// </summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                SDL_UnbindAudioStream(stream);
            else
                SDL_BindAudioStream(device, stream);
        }
    }

    /// <summary>Tops the stream up, and says whether the voice is still alive.</summary>
    public bool Feed()
    {
        if (stream is null)
            return false;
        // In bytes: 44,100 frames a second of 4 bytes make 176,400.
        var ahead = SecondsAhead * clip.SampleRate * clip.FrameSize;
        // Put may stop the voice, hence the repeated null check. Pieces hold whole frames: for
        // 6-byte frames, 65,536 is cut to 65,532.
        while (stream is not null && fed < clip.Length && SDL_GetAudioStreamQueued(stream) < ahead)
            Put(Math.Min(MostBytesAtATime - MostBytesAtATime % clip.FrameSize, clip.Length - fed));
        // Put sets fed back to 0 for a loop, so only a voice that plays once ends here.
        if (fed == clip.Length && !IsPaused && SDL_GetAudioStreamAvailable(stream) <= 0)
            Stop();
        return stream is not null;
    }

    public void Stop()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    void Put(int count)
    {
        // At most 64 KB, given back when Put returns, so the loop in Feed does not pile it up.
        var samples = stackalloc byte[count];
        try
        {
            clip.Read(fed, new(samples, count));
            if (!SDL_PutAudioStreamData(stream, (nint)samples, count))
                Stop();
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            Log.Exception(cause);
            Stop();
        }
        fed += count;
        if (fed < clip.Length)
            return;
        if (Loops)
            fed = 0;
        else
            SDL_FlushAudioStream(stream);
    }
}
