namespace Quorvane.Engine.Audio;

/// <summary>Plays one clip at a time in a mixer group, and any number of one-shots beside it.</summary>
public sealed class AudioSource(AudioGroup group, bool loop = false)
{
    IVoice? voice;

    static IAudioDevice Device => Run.Current.Host.Audio;

    public AudioClip? Clip { get; private set; }
    public bool IsPaused => voice?.IsPaused ?? false;

    /// <summary>Plays a clip from its start, in place of the one before.</summary>
    public void Play(AudioClip clip)
    {
        voice?.Stop();
        Clip = clip;
        voice = Device.Play(clip, group.Volume, loop);
    }

    public void PlayOneShot(AudioClip clip, float volume = 1) => Device.Play(clip, group.Volume * volume, loop: false);

    public void Pause() => voice?.IsPaused = true;

    public void Resume() => voice?.IsPaused = false;
}
