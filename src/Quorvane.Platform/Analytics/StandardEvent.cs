/*
 * Holds the texts that callers hand to IAnalyticsService.LogEvent: one class names the event, the
 * other the parameters that go with it. LocalAnalytics writes these texts to its journal
 * unchecked, so the text, not the constant's name, is what a reader of the events depends on.
 */
namespace Quorvane.Platform;

/// <summary>The events that the analytics service understands by itself.</summary>
public static class StandardEvent
{
    /// <summary>
    /// Constants are compiled into the assemblies that use them, so a changed text reaches those
    /// only when they are rebuilt.
    /// </summary>
    public const string LevelStart = "level_start";
    public const string LevelEnd = "level_end";
    public const string LevelUp = "level_up";
    public const string PostScore = "post_score";
    public const string Login = "login";
    public const string SignUp = "sign_up";
    public const string TutorialBegin = "tutorial_begin";
    public const string TutorialComplete = "tutorial_complete";
    public const string EarnVirtualCurrency = "earn_virtual_currency";
    public const string SpendVirtualCurrency = "spend_virtual_currency";
    public const string Purchase = "purchase";
    public const string AdImpression = "ad_impression";
}

/// <summary>The parameters of the <see cref="StandardEvent"/>s.</summary>
public static class StandardParameter
{
    /// <summary>
    /// LocalAnalytics keys an event's parameters by these texts, so no two that are used together
    /// may be equal.
    /// </summary>
    public const string LevelName = "level_name";
    public const string Success = "success";
    public const string Level = "level";
    public const string Character = "character";
    public const string Score = "score";
    public const string Method = "method";
    public const string Value = "value";
    public const string Currency = "currency";
    public const string VirtualCurrencyName = "virtual_currency_name";
    public const string TransactionId = "transaction_id";
    public const string Items = "items";
    public const string AdPlatform = "ad_platform";
    public const string AdSource = "ad_source";
    public const string AdFormat = "ad_format";
    public const string AdUnitName = "ad_unit_name";
}
