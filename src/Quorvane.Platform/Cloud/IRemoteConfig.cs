namespace Quorvane.Platform;

/// <summary>Values that can be changed without a new build, each as text.</summary>
public interface IRemoteConfig
{
    /// <summary>As long as a city's pack may be: the values are tables and switches, and far shorter.</summary>
    const int MostCharacters = 256 * 1024;

    /// <summary>A copy of the defaults, overlaid with the values last activated on this device.</summary>
    IReadOnlyDictionary<string, string> AllValues { get; }

    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Fetches the values and makes them the active ones, unless the last fetch was too recent.</summary>
    /// <exception cref="IOException">The fetch failed; the active values are unchanged.</exception>
    Task FetchAndActivateAsync(TimeSpan minimumInterval);
}
