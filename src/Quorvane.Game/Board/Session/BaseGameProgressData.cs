namespace Quorvane.Game.Board;

/// <summary>What every saved board keeps. The member names are the stored format.</summary>
public class BaseGameProgressData
{
    /// <summary>The <see cref="LevelID"/> of a record that no level has opened yet.</summary>
    public const int Unclaimed = -1;

    public int LevelID = Unclaimed;
    public bool SeeWrongUsed;
    public bool SeeWrong;
    public int SeeWrongFree = -1;
    public float totalUsedSeconds;

    /// <summary>Coins that bees have dropped on this board.</summary>
    public int preBeeCoinCount;

    /// <summary>Bees granted for this level beyond the usual number, stored with what they cost.</summary>
    public int ExtraBeeCount;

    /// <summary>A lightning brought from the window before the level, to strike when play begins.</summary>
    public bool PreLightning;

    /// <summary>Reward videos watched during this level.</summary>
    public int watchADCount;
}
