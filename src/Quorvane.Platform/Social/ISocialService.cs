using Newtonsoft.Json.Linq;

namespace Quorvane.Platform;

/// <summary>The social platform: a sign-in, the player's profile, and app events.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is signed in.</summary>
    AccessToken? CurrentToken { get; }

    void Initialize(Action completed);

    void ActivateApp();

    /// <summary>Null when the player cancels or the platform refuses.</summary>
    Task<AccessToken?> SignIn(IReadOnlyList<string> readPermissions);

    Task<AccessToken?> RefreshToken();

    /// <summary>Asks the platform's graph. A failure is an answer with the member "error".</summary>
    Task<JObject> Query(string pathAndQuery);

    void LogAppEvent(string name);

    void LogPurchase(float amount);
}

/// <summary>Proof of a sign-in. Not a record, so that printing one never shows its text.</summary>
public sealed class AccessToken(string userId, string text, DateTime expires)
{
    public string UserId => userId;
    public string Text => text;

    /// <summary>In local time.</summary>
    public DateTime Expires => expires;
}
