/*
 * Checks how asset keys become files, how views load and how audio clips are read and played. The
 * file tests write into the scratch folders that the base class hands to the run, with fixtures
 * searched before assets. Views come instead from methods marked with View in this assembly.
 */
namespace Quorvane.Engine.Tests;

public class AssetTests : EngineTest
{
    /// <summary>
    /// The root's own name is replaced by one taken from the key, so the loaded path begins with
    /// Card and not with anything.
    /// </summary>
    [View("Cards/Card.prefab")]
    static Node Card() => new("anything", new Node("Face"));

    [Theory]
    [InlineData("Level_US_7.txt", "fixture")]
    [InlineData("Level_US_8.txt", "shipped")]
    [InlineData("Level_US_9.txt", null)]
    [InlineData("Level_US_../secret.txt", null)]
    public void Keys_lead_to_files_in_the_first_folder_that_has_them_and_nowhere_else(string key, string? text)
    {
        // The id part of a key fills the file pattern, so the last case points at
        // Levels/../secret.json. That file does exist in assets, which shows that the key is
        // refused and not merely unmatched.
        Folder.Write(
            "fixtures/catalogue.json",
            """[{ "key": "Level_{region}_{id}.txt", "file": "Levels/{id}.json" }]"""
        );
        Folder.Write("fixtures/Levels/7.json", "fixture");
        Folder.Write("assets/Levels/7.json", "shipped");
        Folder.Write("assets/Levels/8.json", "shipped");
        Folder.Write("assets/secret.json", "secret");
        // The constructor started a run before these files were written; the restart gives the
        // test one that begins with them in place.
        KillAndRestart();

        Assert.Equal(text, AssetStore.Load<string>(key));
        Assert.Equal(text is null, AssetStore.MissingKeys.Contains(key));
    }

    [Fact]
    public void A_view_arrives_on_a_later_frame_unless_it_is_in_memory_and_is_named_after_its_key()
    {
        var loading = AssetStore.LoadAsync<ViewTemplate>("Cards/Card.prefab");
        Assert.False(loading.IsCompleted);
        Tick();

        Assert.True(loading.IsCompleted);
        Assert.True(AssetStore.LoadAsync<ViewTemplate>("Cards/Card.prefab").IsCompleted);
        Assert.Equal("Card/Face", AssetStore.Load<ViewTemplate>("Cards/Card.prefab")!.Instantiate().Children[0].Path);
    }

    [Fact]
    public void A_source_has_one_loop_at_its_groups_level()
    {
        byte[] format = [1, 0, 2, 0, 0x40, 0x1F, 0, 0, 0, 0, 0, 0, 4, 0, 16, 0];
        // An extra chunk of odd size, with its padding byte, stands before the format and must be
        // stepped over. The data length claims more than the 16000 bytes that follow, yet the clip
        // must still come to 0.5 s.
        byte[] wave =
        [
            .. "RIFF....WAVEodd \x01\0\0\0..fmt \x10\0\0\0"u8,
            .. format,
            .. "data"u8,
            255,
            255,
            255,
            255,
            .. new byte[16000],
        ];
        var clip = new AudioClip("tune", () => new MemoryStream(wave));
        var source = new AudioSource(
            AudioMixer.FromJson("""{ "Master": 0.5, "Music": 0.5 }""").Group("Music"),
            loop: true
        );

        // Playing the same clip twice leaves one loop, and the one-shot adds none. Its volume is
        // 0.5 for Master times 0.5 for Music.
        source.Play(clip);
        source.Play(clip);
        source.PlayOneShot(clip);
        source.Pause();

        Assert.Equal(0.5f, clip.Seconds);
        Assert.Equal([(0.25f, true)], Host.Loops.Select(it => (it.Volume, it.IsPaused)));
        // The first 30 bytes end just after the format chunk's header, so its body is missing and
        // the constructor must throw.
        Assert.Throws<InvalidDataException>(() => new AudioClip("cut", () => new MemoryStream(wave[..30])));
    }
}
