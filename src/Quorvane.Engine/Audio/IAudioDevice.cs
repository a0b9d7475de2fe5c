namespace Quorvane.Engine.Audio;

/// <summary>The host's loudspeaker: it mixes any number of voices.</summary>
public interface IAudioDevice
{
    IVoice Play(AudioClip clip, float volume, bool loop);
}

/// <summary>One clip being played. A voice that does not loop ends by itself.</summary>
public interface IVoice
{
    bool IsPaused { get; set; }

    void Stop();
}
