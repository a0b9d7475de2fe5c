using Newtonsoft.Json;

namespace Quorvane.Engine.Audio;

/// <summary>The levels of named groups of sounds. The group "Master" scales all the others.</summary>
public sealed class AudioMixer(IReadOnlyDictionary<string, float> levels)
{
    const string Master = "Master";

    /// <summary>Reads an object of group names and levels from 0 to 1.</summary>
    public static AudioMixer FromJson(string json) =>
        new(JsonConvert.DeserializeObject<Dictionary<string, float>>(json) ?? []);

    /// <summary>The group of that name; one that the mixer lacks plays at the master's level.</summary>
    public AudioGroup Group(string name) => new(name, Level(name) * (name == Master ? 1 : Level(Master)));

    float Level(string name) => levels.GetValueOrDefault(name, 1);
}

/// <summary>A group of sounds, with the master's level already applied.</summary>
public sealed record AudioGroup(string Name, float Volume);
