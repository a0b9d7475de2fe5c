/*
 * Checks that the game stays playable without an audio device and says so in one notice, with no
 * chatter from the native sound library. SDL hints make opening the device fail, Clip supplies a
 * small sound in memory, and Terminal records what native code writes to the error stream while
 * the speaker runs.
 */
using System.Runtime.InteropServices;
using Quorvane.Desktop;
using static SDL.SDL3;

namespace Quorvane.Game.Tests.Launch;

public class SpeakerTests
{
    const int ErrorStream = 2;

    [Fact]
    public void Without_an_audio_device_the_game_says_once_in_plain_words_that_it_is_silent()
    {
        using var game = GameDriver.Start();
        game.Enter();
        // The test runner keeps its own signal handlers, as the game does.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "alsa");
        // A device name that does not exist makes the failure the same on a computer that does
        // have sound.
        SDL_SetHint(SDL_HINT_AUDIO_ALSA_DEFAULT_DEVICE, "none-such");
        var notices = new StringWriter();

        var terminal = Terminal(() =>
        {
            using var speaker = new Speaker(notices);
            // Two sounds are played so that a notice given for each of them would be caught.
            speaker.Play(Clip(), 1, loop: true);
            speaker.Play(Clip(), 1, loop: false);
        });
        // The audio system and the hints belong to the whole process, so they are put back for
        // later tests.
        SDL_QuitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO);
        SDL_ResetHints();

        Assert.Equal(
            ["No sound: this computer has no audio device that the game can play on."],
            notices.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)
        );
        // Other tests may write to the same stream meanwhile, so only the sound library's own lines are looked for.
        Assert.DoesNotContain("ALSA lib", terminal);
    }

    static AudioClip Clip()
    {
        byte[] wave =
        [
            .. "RIFF....WAVEfmt \x10\0\0\0"u8,
            .. (byte[])[1, 0, 1, 0, 0x40, 0x1F, 0, 0, 0x80, 0x3E, 0, 0, 2, 0, 16, 0],
            .. "data\x10\0\0\0"u8,
            .. new byte[16],
        ];
        // Each opening gets a new stream and so reads from the start.
        return new("tick", () => new MemoryStream(wave));
    }

    /// <summary>What the program's native code writes to the terminal's error stream meanwhile.</summary>
    static string Terminal(Action act)
    {
        using var scratch = new ScratchFolder();
        var file = scratch["stderr"];
        // Native code writes to the descriptor and bypasses Console.Error, so the descriptor
        // itself is pointed at a file. The saved duplicate is the only way back to the real
        // stream.
        var saved = Dup(ErrorStream);
        using (var capture = File.Create(file))
        {
            Dup2((int)capture.SafeFileHandle.DangerousGetHandle(), ErrorStream);
            try
            {
                act();
            }
            finally
            {
                Dup2(saved, ErrorStream);
                Close(saved);
            }
        }
        return File.ReadAllText(file);
    }

    [DllImport("libc", EntryPoint = "dup")]
    static extern int Dup(int descriptor);

    [DllImport("libc", EntryPoint = "dup2")]
    static extern int Dup2(int descriptor, int replaced);

    [DllImport("libc", EntryPoint = "close")]
    static extern int Close(int descriptor);
}
