namespace Quorvane.Game.Services;

/// <summary>What the player is shown of a profile in order to choose it or not.</summary>
public sealed class ProfileSummary(OnlineData profile)
{
    const string Unknown = "-";

    static ThemedPuzzleSystem Puzzles => SystemManager.ThemedPuzzleSystem;

    public int MaxLevel => BQReport.GetMaxLevel(profile);

    /// <summary>Whether this build's tables have the profile's country and city.</summary>
    public bool IsOnTheMap => Country is not null && City is not null;

    /// <summary>
    /// Country, city, level, brain power, coins and the four boosters. A place's name is shown whole, however long:
    /// its label shrinks to the column rather than cut it short.
    /// </summary>
    public object[] Values =>
        [
            Country?.CountryName ?? Unknown,
            City?.CityName ?? Unknown,
            City is null && profile.CurrentCityLevelList is [] ? Unknown : MaxLevel,
            profile.BrainPower,
            profile.Coin,
            profile.Finger,
            profile.Bulb,
            profile.Lightning,
            profile.Bee,
        ];

    CountryConfig? Country => Puzzles.GetCountryConfigList()?.ElementAtOrDefault(profile.GameCountryId - 1);

    CityConfig? City => Puzzles.GetCityConfigList()?.ElementAtOrDefault(profile.GameCityId - 1);
}
