using Newtonsoft.Json;

namespace Quorvane.Platform;

/// <summary>Addresses, tokens and switches. A settings.json in the data folder overrides any of the defaults.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    /// <summary>Many times what the longest settings need: a file past it is not the game's.</summary>
    public const int MostBytes = 1024 * 1024;

    public static Settings Current => Run.Get<Settings>();

    /// <summary>Whether the home screen offers the daily challenge.</summary>
    public bool Daily { get; init; }

    /// <summary>A two-letter region to use in place of the system's.</summary>
    public string? Region { get; init; }

    /// <summary>The advertising ids of the developers' own devices.</summary>
    public string[] TestDevices { get; init; } = [];

    /// <summary>The game API, ending in "/api". While it is empty the game answers its own requests.</summary>
    public string ServerUrl { get; init; } = "";

    /// <summary>The same, for development builds and test devices.</summary>
    public string TestServerUrl { get; init; } = "";

    /// <summary>Where analytics rows go. While it is empty they are kept in the document file.</summary>
    public string IngestionUrl { get; init; } = "";

    public AdvertSettings Adverts { get; init; } = new();
    public AttributionSettings Attribution { get; init; } = new();

    public string SupportEmail { get; init; } = "support@example.com";
    public string WordEmail { get; init; } = "words@example.com";
    public string PrivacyUrl { get; init; } = "https://example.com/quorvane/privacy";
    public string FanPageUrl { get; init; } = "https://example.com/quorvane/fans";

    /// <exception cref="StartupException">The file is there and cannot be used.</exception>
    public static Settings Load(string dataFolder)
    {
        var file = Path.Combine(dataFolder, FileName);
        var rules = new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore };
        try
        {
            return File.Exists(file)
                ? JsonConvert.DeserializeObject<Settings>(SafeFile.ReadText(file, MostBytes), rules) ?? new()
                : new();
        }
        catch (Exception cause)
            when (cause is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{file} cannot be read: {cause.Message.ReplaceLineEndings(" ")}", cause);
        }
    }
}
