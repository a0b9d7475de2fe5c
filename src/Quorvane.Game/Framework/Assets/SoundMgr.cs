namespace Quorvane.Game.Framework;

/// <summary>Plays the music and the effects by asset key. A sound asked for before the mixer is loaded is dropped.</summary>
public static class SoundMgr
{
    sealed class State
    {
        public bool Inited;
        public AudioSource? Music;
        public AudioSource? Sfx;
        public string? WantedMusic;
    }

    static State Now => Run.State<State>();

    public static void Init() => CreateSources().Forget();

    public static void PlaySFX(string sfxName, float volume = 1)
    {
        if (Now.Sfx is { } source && DataMgr.localData.SFX)
            PlayEffect(source, sfxName, volume).Forget();
    }

    /// <summary>Starts a loop in place of the one before. With the music switched off it waits, paused.</summary>
    public static void PlayMusic(string musicName) => PlayLoop(musicName).Forget();

    public static void PauseMusic() => Now.Music?.Pause();

    public static void ResumeMusic() => Now.Music?.Resume();

    static async Task CreateSources()
    {
        if (Now.Inited)
            return;
        Now.Inited = true;
        if (await ResMgr.LoadAsync<AudioMixer>("Sound/Mixer.mixer") is not { } mixer)
            return;
        Now.Music = new AudioSource(mixer.Group("Music"), loop: true);
        Now.Sfx = new AudioSource(mixer.Group("SFX"));
    }

    static async Task PlayEffect(AudioSource source, string sfxName, float volume)
    {
        if (await ResMgr.LoadAsync<AudioClip>(sfxName) is { } clip)
            source.PlayOneShot(clip, volume);
    }

    static async Task PlayLoop(string musicName)
    {
        // A clip that is slow to load must not take over from one that was asked for after it.
        Now.WantedMusic = musicName;
        if (await ResMgr.LoadAsync<AudioClip>(musicName) is not { } clip || Now.WantedMusic != musicName)
            return;
        Now.Music?.Play(clip);
        if (!DataMgr.localData.Music)
            PauseMusic();
    }
}
