namespace Quorvane.Playtest;

/// <summary>What the player goes on to do, once the game has reached home.</summary>
[Flags]
enum Tour
{
    Level = 1,
    Shop = 2,
    Mail = 4,
    Daily = 8,
    All = Level | Shop | Mail | Daily,
}

/// <summary>One thing wrong with what the game reads.</summary>
/// <param name="Apply">Damages a copy of the well-played save, or the setup that will start the game over it.</param>
sealed record DamageCase(string Name, Tour Tour, Func<GameSetup, GameSetup> Apply)
{
    /// <summary>The log must hold this text: the damage cannot pass for a proper value.</summary>
    public string? LogNames { get; init; }

    /// <summary>The game may refuse to start, in a line that names this file.</summary>
    public string? MayRefuse { get; init; }

    /// <summary>The part of the profile that the damage itself has taken: a member, or "" for all of it.</summary>
    public string? Costs { get; init; }

    /// <summary>The damage may leave no copy of the level to play.</summary>
    public bool MayCostLevel { get; init; }

    /// <summary>
    /// The shipped file of the next level, which the damage leaves the only copy of that level: the game must play what
    /// the file holds, or say that the level is damaged.
    /// </summary>
    public string? LevelFile { get; init; }

    /// <summary>The damage is to the cloud's copy of the profile, which the profile must reach again afterwards.</summary>
    public bool ChecksSync { get; init; }
}
