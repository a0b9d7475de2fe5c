/*
 * Plays overlapping effects and competing music, then compares the list of sounds that the game
 * really started.
 */
namespace Quorvane.Game.Tests.Framework;

public class SoundTests
{
    [Fact]
    public void Effects_overlap_and_obey_their_switch_and_the_latest_music_wins()
    {
        using var game = FrameworkGame.Start();
        SoundMgr.Init();
        // Loaded beforehand, so the second music request can overtake the first, whose clip may
        // arrive later and must not replace it.
        game.Await(ResMgr.LoadAsync<AudioClip>("Bgm/common_hm.wav"));

        SoundMgr.PlayMusic("Bgm/common_gm.mp3");
        SoundMgr.PlayMusic("Bgm/common_hm.wav");
        SoundMgr.PlaySFX("Game/WordRight.wav");
        SoundMgr.PlaySFX("Game/WordRight.wav");
        SoundMgr.PlaySFX("Game/absent.wav");
        Local.SFX.Value = false;
        SoundMgr.PlaySFX("Game/wordWrong.wav");
        game.Wait(0.2f);

        Assert.Equal(["Bgm/common_hm.wav", "Game/WordRight.wav", "Game/WordRight.wav"], game.Sounds);
    }
}
