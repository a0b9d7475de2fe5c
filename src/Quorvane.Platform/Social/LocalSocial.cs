/*
 * Plays the social platform on one remembered account. SignIn sets the account, IssueToken makes a
 * token for it, and Query answers only to the token issued last. App events need no account.
 */
using System.Web;
using Newtonsoft.Json.Linq;

namespace Quorvane.Platform;

/// <summary>Signs in whoever gives an account name, and keeps app events in the journal.</summary>
public sealed class LocalSocial : ISocialService
{
    public const string JournalName = "social";

    LocalAccount? account;

    public bool IsInitialized { get; private set; }
    public AccessToken? CurrentToken { get; private set; }

    public void Initialize(Action completed) =>
        Run.Current.MainThread.Post(() =>
        {
            // Set before the callback, which may check it.
            IsInitialized = true;
            completed();
        });

    public void ActivateApp() => LogAppEvent("activate_app");

    public async Task<AccessToken?> SignIn(IReadOnlyList<string> readPermissions)
    {
        // Cancelling forgets the earlier account, and IssueToken then clears the token too.
        account = await LocalAccount.Ask();
        return IssueToken();
    }

    /// <summary>
    /// When the service is down, the result is null but CurrentToken stays as it was.
    /// </summary>
    public async Task<AccessToken?> RefreshToken() =>
        await ServiceHealth.TryReach(Service.SignIn) ? IssueToken() : null;

    public async Task<JObject> Query(string pathAndQuery)
    {
        // The path is parsed along with the query, so the token must follow an "&": in
        // "me?fields=id&access_token=T" the first key is "me?fields".
        var token = HttpUtility.ParseQueryString(pathAndQuery)["access_token"];
        if (!await ServiceHealth.TryReach(Service.SignIn) || account is null || token != CurrentToken?.Text)
            return new() { ["error"] = "The profile is not available." };

        var picture = new { data = new { url = $"https://example.com/pictures/{account.Id}.png" } };
        return JObject.FromObject(
            new
            {
                id = account.Id,
                name = account.Name,
                picture,
            }
        );
    }

    public void LogAppEvent(string name) => Keep(name, null);

    public void LogPurchase(float amount) => Keep("purchase", new { amount });

    AccessToken? IssueToken() =>
        CurrentToken = account is null ? null : new(account.Id, $"{Rng.NewGuid():N}", Clock.UtcNow.AddDays(60));

    static void Keep(string name, object? details)
    {
        if (ServiceHealth.IsUp(Service.Analytics))
            Journal.Write(JournalName, name, details);
    }
}
