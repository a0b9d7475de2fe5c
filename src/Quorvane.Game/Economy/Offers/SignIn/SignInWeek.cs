namespace Quorvane.Game.Economy;

/// <summary>The week of sign-in gifts that a player is in, after playing on that many different days.</summary>
public readonly record struct SignInWeek(int SignDays)
{
    public const int Length = 7;

    /// <summary>
    /// The week of the earliest counted day whose gift is still to take, so that a day counted away from home keeps
    /// its gift when the next is counted before the player is back. A day without a gift is passed over, and so is one
    /// whose date the profile no longer keeps: no more are owed than it has dates for, whatever its counts say.
    /// </summary>
    public static SignInWeek Current
    {
        get
        {
            var last = DataMgr.SignDays;
            var dated = Math.Max(1, DataMgr.OnlineData.SignDates?.Count ?? 1);
            var first = (int)Math.Clamp(DataMgr.SignDaysGifted + 1L, last - dated + 1L, last);
            return Enumerable
                .Range(first, last - first + 1)
                .Select(day => new SignInWeek(day))
                .FirstOrDefault(week => week.TodaysReward is not null, new(last));
        }
    }

    /// <summary>The card of the day offered, from 0.</summary>
    public int Today => (SignDays - 1) % Length;

    public RewardConfig? TodaysReward => SignDays > 0 ? RewardOf(Today) : null;

    /// <summary>The first week has gifts of its own; all later ones share a second set.</summary>
    public RewardConfig? RewardOf(int card) =>
        ConfigMgr.GetAll<PlayerSignConfig>()?.ElementAtOrDefault(SignDays <= Length ? card : card + Length) is { } row
            ? SystemManager.ShopSystem.GetRewardConfigByID(row.RewardId)
            : null;
}
