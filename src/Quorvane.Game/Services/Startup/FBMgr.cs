/*
 * Starts the social service, signs the player in and stores the address of their picture in
 * DataMgr.PlayerImageUrl. SignIn reports the account id first and only then runs GetPlayerInfo, so
 * the caller does not wait for the picture.
 */
namespace Quorvane.Game.Services;

/// <summary>The social platform: its start, its sign-in, and the query that finds the player's picture.</summary>
public static class FBMgr
{
    /// <summary>
    /// Filled by string.Format with the token's text, so a literal brace added here would have to
    /// be doubled.
    /// </summary>
    const string ProfileQuery = "/me?fields=id,name,email,picture.width(120).height(120),birthday&access_token={0}";
    static readonly string[] readPermissions = ["public_profile", "email"];

    sealed class State
    {
        /// <summary>
        /// Nothing lowers this count, so the profile query is repeated at most once per run,
        /// however often GetPlayerInfo is called.
        /// </summary>
        public int restartCount;
    }

    static ISocialService Social => Run.Get<ISocialService>();

    public static void Init()
    {
        if (!Social.IsInitialized)
            Social.Initialize(OnInitComplete);
    }

    /// <summary>Calls back with the account's id, or with null when the sign-in was refused or cancelled.</summary>
    public static void FBSdkLogin(Action<string?> callback) => SignIn(callback).Forget();

    public static async Task GetPlayerInfo()
    {
        var token = Social.CurrentToken;
        // With no token the comparison is false, so no refresh is tried and the null check below
        // ends the method. A refresh that yields null ends there too.
        if (token?.Expires <= Clock.UtcNow)
            token = await Social.RefreshToken();
        if (token is null)
            return;

        var answer = await Social.Query(string.Format(ProfileQuery, token.Text));
        var state = Run.State<State>();
        if (answer["error"] is not null && state.restartCount == 0)
        {
            state.restartCount++;
            // Starts over from the token, so an expired one is refreshed before the second query.
            // The raised count stops further recursion.
            await GetPlayerInfo();
        }
        else if (answer.SelectToken("picture.data.url") is { } url)
            DataMgr.PlayerImageUrl = (string?)url;
    }

    static void OnInitComplete()
    {
        Social.ActivateApp();
        Social.LogAppEvent("fb_mobile_activate_app");
    }

    static async Task SignIn(Action<string?> callback)
    {
        var token = await Social.SignIn(readPermissions);
        callback(token?.UserId);
        if (token is not null)
            await GetPlayerInfo();
    }
}
