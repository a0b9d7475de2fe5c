namespace Quorvane.Game.Framework;

/// <summary>The build's constants and addresses.</summary>
public static class Const
{
    public const string Version = "1.2.9";

    /// <summary>Names the set of tables, levels and mail that this build reads.</summary>
    public const string Platform = "Android";

    public const string LevelDBName = "Level";
    public const string MainLevelDBName = "Main";
    public const string DailyLevelDBName = "Daily";
    public const string VersionKey = "version";
    public const string DataKey = "Data";

    // Finished levels after which a booster unlocks, or a guide or an offer appears.
    public const int FingerUnlockLevel = 0;
    public const int BulbUnlockLevel = 4;
    public const int LightningUnlockLevel = 7;
    public const int FingerGuideLevel = 1;
    public const int BulbGuideLevel = 4;
    public const int LightningGuideLevel = 7;
    public const int BeeGuideLevel = 2;
    public const int SubsidyLevel = 2;
    public const int DailyGuideLevel = 2;
    public const int ShopGuideLevel = 3;

    /// <summary>Minutes of free bees for a returning player.</summary>
    public const int Timelimit8bee = 30;

    /// <summary>Free bees in each level during those minutes.</summary>
    public const int Timelimit8beeFreeCount = 3;

    /// <summary>Hours for which the bee offer stays away once it is switched off.</summary>
    public const int TimeCBBee = 12;

    public const int IngameRewardVideoFrequency = 3;

    /// <summary>The base address of the game API, ending in "/api".</summary>
    public static string ServerUrl =>
        CommonUtil.IsDebug(ignoreFlag: true) || CommonUtil.IsTestDevices()
            ? Settings.Current.TestServerUrl
            : Settings.Current.ServerUrl;

    public static string APP_EMAIL => Settings.Current.SupportEmail;
    public static string WORD_EMAIL => Settings.Current.WordEmail;
    public static string PrivacyUrl => Settings.Current.PrivacyUrl;
    public static string FBLoginUrl => Settings.Current.FanPageUrl;
}
