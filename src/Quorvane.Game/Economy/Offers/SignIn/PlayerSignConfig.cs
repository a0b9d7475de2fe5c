namespace Quorvane.Game.Economy;

/// <summary>A day of the seven-day sign-in: seven rows for the first week, then seven for every later one.</summary>
public sealed class PlayerSignConfig
{
    public int ID { get; init; }
    public string Des { get; init; } = "";
    public int RewardId { get; init; }
}
