namespace Quorvane.Game.Economy;

/// <summary>The week of sign-in gifts that a player is in, after playing on that many different days.</summary>
public readonly record struct SignInWeek(int SignDays)
{
    public const int Length = 7;

    public static SignInWeek Current => new(DataMgr.SignDays);

    /// <summary>Today's card, from 0.</summary>
    public int Today => (SignDays - 1) % Length;

    public RewardConfig? TodaysReward => SignDays > 0 ? RewardOf(Today) : null;

    /// <summary>The first week has gifts of its own; all later ones share a second set.</summary>
    public RewardConfig? RewardOf(int card) =>
        ConfigMgr.GetAll<PlayerSignConfig>()?.ElementAtOrDefault(SignDays <= Length ? card : card + Length) is { } row
            ? SystemManager.ShopSystem.GetRewardConfigByID(row.RewardId)
            : null;
}
