namespace Quorvane.Platform;

/// <summary>The values that belong to an account with the advert service.</summary>
public sealed record AdvertSettings
{
    public string SdkKey { get; init; } = "";
    public string RewardedAdUnitId { get; init; } = "00000000000000a1";
    public string InterstitialAdUnitId { get; init; } = "00000000000000a2";
    public string BannerAdUnitId { get; init; } = "00000000000000a3";
}
