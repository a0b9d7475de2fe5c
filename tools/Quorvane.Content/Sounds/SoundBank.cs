/*
 * Renders the effects and the music in parallel and writes each as a WAV file at its own path
 * below the assets folder.
 */
namespace Quorvane.Content.Sounds;

/// <summary>All the sounds that the game ships.</summary>
public static class SoundBank
{
    public static IReadOnlyList<Sound> All { get; } = [.. Effects.All, .. Music.All];

    public static void Write(string assetsFolder) =>
        Parallel.ForEach(
            All,
            sound =>
            {
                var path = Path.Combine(assetsFolder, sound.File);
                // File.WriteAllBytes makes no folders.
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, Wav.Encode(sound.Render()));
            }
        );
}
