namespace Quorvane.Game.Launch;

/// <summary>What the command line chooses about a game. A missing folder or file is the host's to fill in.</summary>
public record GameOptions
{
    public string? DataFolder { get; init; }
    public string? CloudFile { get; init; }
    public bool Tablet { get; init; }
    public bool Daily { get; init; }
    public bool Dev { get; init; }

    public Vector2 Screen => Tablet ? RunOptions.Tablet : RunOptions.Phone;
}
