using System.Runtime.Serialization;

namespace Quorvane.Game.Framework;

/// <summary>The player's profile, in the shape of both the device's copy and the cloud document.</summary>
public sealed class OnlineData
{
    public bool PlayerPay { get; set; }

    /// <summary>The amount of each purchase.</summary>
    public List<float> ChainBuyData { get; set; } = [];
    public bool IsRemoveAd { get; set; }
    public bool StarterPackStatus { get; set; }
    public DateTime LastPayDate { get; set; }

    /// <summary>Days on which the game was played.</summary>
    public int SignDays { get; set; }

    /// <summary>Sessions played.</summary>
    public int SignTimes { get; set; }
    public DateTime LastSignDate { get; set; }

    /// <summary>The latest days counted in <see cref="SignDays"/>; earlier builds kept only the last.</summary>
    public List<DateTime>? SignDates { get; set; }

    public List<string> AppVersionQueue { get; set; } = [];
    public int DailyStreak { get; set; }
    public int MaxDailyStreak { get; set; }
    public DateTime LastWinDailyDate { get; set; }

    /// <summary>The latest days with a daily win, each once; earlier builds kept only <see cref="LastWinDailyDate"/>.</summary>
    public List<DateTime>? WinDates { get; set; }

    /// <summary>
    /// The end of the run of wins before the streak's, kept since a win on a date apart from it began another.
    /// </summary>
    public DateTime? EarlierStreakEnd { get; set; }

    /// <summary>How many won dates that earlier run stands for.</summary>
    public int? EarlierStreak { get; set; }

    public int BrainPower { get; set; }
    public int Coin { get; set; }
    public int Finger { get; set; }
    public int Bulb { get; set; }
    public int Lightning { get; set; }
    public int Bee { get; set; }
    public int GameCountryId { get; set; } = 1;
    public int GameCityId { get; set; } = 1;

    /// <summary>The finished levels of the current city.</summary>
    public List<int> CurrentCityLevelList { get; set; } = [];
    public string? UASource { get; set; }
    public string? UserCountryId { get; set; }
    public string? UserId { get; set; }
    public LoginPlatform PlatformType { get; set; }

    /// <summary>The account, which also names the cloud copy. Empty when signed out.</summary>
    public string? PlatformId { get; set; }
    public string? PlayerName { get; set; }
    public string? PlayerImageUrl { get; set; }

    /// <summary>
    /// The revision of the cloud copy that this profile last matched: the store's count of its writes (which began, in
    /// earlier builds, as the writer's clock in seconds) and the device that made the last. 0 when it matched none.
    /// </summary>
    public long DataVersion { get; set; }

    /// <inheritdoc cref="DataVersion"/>
    public string? DataWriter { get; set; }

    public Dictionary<string, DailyConfig> DailyLevelState { get; set; } = [];
    public bool NewPlayerExtraRewardClaimed { get; set; }
    public DateTime NewPlayerRewardCountDownStartTime { get; set; }

    // What the player has taken, which earlier builds kept on the device. Their profiles lack these members, which are
    // then read from the device that opens them.

    /// <summary>The sign-in days whose gift has been taken.</summary>
    public int? SignDaysGifted { get; set; }

    /// <summary>The status of each system mail, by its id.</summary>
    public Dictionary<string, EmailStatus>? SystemMail { get; set; }

    /// <summary>The daily star box being filled, from 0.</summary>
    public int? DailyBoxIndex { get; set; }

    /// <summary>The stars collected toward that box.</summary>
    public int? DailyStars { get; set; }

    /// <summary>The latest sales paid into the profile, heard by the store or not, by transaction id, oldest first.</summary>
    public List<string>? DeliveredSales { get; set; }

    /// <summary>The product of each of those sales, so that a copy of the profile that lacks one can be paid it.</summary>
    public Dictionary<string, string>? DeliveredProducts { get; set; }

    /// <summary>The travel funds have fallen due, which they do once.</summary>
    public bool? SubsidyOffered { get; set; }

    /// <summary>The travel funds have fallen due and are not paid yet.</summary>
    public bool? SubsidyOwed { get; set; }

    /// <summary>The levels whose head start has been offered, and whether it was taken, until each is won.</summary>
    public Dictionary<int, bool>? BeeOfferUsed { get; set; }

    /// <summary>The city whose middle chest has been given, 0 for none.</summary>
    public int? MiddleChestCity { get; set; }

    /// <summary>The one free lightning before a level has been taken.</summary>
    public bool? FreeLightningTaken { get; set; }

    /// <summary>The first sign-in's gift, paid once to a profile whatever the accounts it is signed in under.</summary>
    public SignInGift? FirstSignInGift { get; set; }

    /// <summary>The reward windows asked for and not yet claimed, each stored with the mark of what it pays.</summary>
    public List<PendingReward>? PendingRewards { get; set; }

    /// <summary>
    /// What the last advance opened, while the map has yet to celebrate it with the finished city's chest. The journey's
    /// end stays in memory alone.
    /// </summary>
    public ThemedPuzzleLevelState? LastLevelState { get; set; }

    /// <summary>A shallow copy: the lists and the dictionary are shared.</summary>
    public OnlineData Clone() => (OnlineData)MemberwiseClone();

    /// <summary>Forgets the account and the cloud's copy that the profile matched, and keeps the progress.</summary>
    public void SignOut()
    {
        PlatformType = LoginPlatform.None;
        PlatformId = PlayerName = PlayerImageUrl = null;
        (DataVersion, DataWriter) = (0, null);
    }

    /// <summary>A count below zero would be a debt that swallows later rewards.</summary>
    [OnDeserialized]
    void RaiseCountsToZero(StreamingContext _)
    {
        (BrainPower, Coin, Bee) = (Count(BrainPower), Count(Coin), Count(Bee));
        (Finger, Bulb, Lightning) = (Count(Finger), Count(Bulb), Count(Lightning));
        (SignDays, DailyStreak, MaxDailyStreak) = (Count(SignDays), Count(DailyStreak), Count(MaxDailyStreak));
        // A state that the game never stores would open a chest that nothing earned.
        if (LastLevelState is { } state && !ThemedPuzzleLevelStates.IsStored(state))
            LastLevelState = ThemedPuzzleLevelState.None;

        static int Count(int stored) => Math.Max(0, stored);
    }
}

/// <summary>Where the first sign-in's gift stands: owed from the sign-in that made the account's first copy, until paid.</summary>
public enum SignInGift
{
    NotYet,
    Owed,
    Paid,
}
