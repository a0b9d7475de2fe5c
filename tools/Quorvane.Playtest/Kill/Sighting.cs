using Newtonsoft.Json;

namespace Quorvane.Playtest;

/// <summary>What a player would be doing at the moment of a kill.</summary>
enum Moment
{
    StartUp,
    Level,
    Win,
    RewardWindow,
    Elsewhere,

    /// <summary>A purchase has arrived, and the store has not yet heard that its delivery is stored.</summary>
    Purchase,
}

/// <summary>A reward as its window shows it.</summary>
/// <param name="Occasion">Tells it from other rewards of its source, each of which is due once.</param>
sealed record ShownReward(ItemSource Source, string Occasion, SortedDictionary<EItemType, int> Items)
{
    [JsonIgnore]
    public string Looks => $"{Source} ({Ledger.Describe(Items)})";
}

/// <summary>The board of the level in play, as the game holds it.</summary>
/// <param name="Filled">Squares whose letter is on the board for good, whether or not it has been shown landing yet.</param>
/// <param name="Typed">Squares that hold a typed letter, not yet confirmed.</param>
/// <param name="Coins">Squares that hold a bee's coin.</param>
/// <param name="BeesAllowed">How many bees the level may spend, with those granted beyond the usual number.</param>
sealed record SeenBoard(int Level, int Filled, int Typed, int Coins, int BeesAllowed, bool IsWon);

/// <summary>What a player could see of the game after a frame. The list of pending rewards has no say in it.</summary>
sealed record Sighting
{
    public Moment Moment { get; init; }

    /// <summary>The home screen has had its turn to bring rewards back, and they were claimed.</summary>
    public bool IsSettled { get; init; }

    /// <summary>The moment has come that the kill was meant for.</summary>
    public bool IsInSights { get; init; }

    public int LevelsWon { get; init; }
    public int DaysWon { get; init; }
    public int ChestsEarned { get; init; }
    public SortedDictionary<EItemType, int> Items { get; init; } = [];

    /// <summary>The board, while a level is being played.</summary>
    public SeenBoard? Board { get; init; }
    public List<ShownReward> Rewards { get; init; } = [];
}
