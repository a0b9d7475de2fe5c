using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Tests.Accounts;

/// <summary>The taps that the account's flows are made of.</summary>
static class AccountSteps
{
    public const string Account = "local-traveller";

    /// <summary>A player on the home screen who is signed in and has taken the first sign-in's coins.</summary>
    public static GameDriver SignedIn(int levelsWon, GameSetup? setup = null)
    {
        var game = GameDriver.Start(setup).AtHome(levelsWon);
        game.SignIn();
        game.TapWhenReady("NewPlayerLoginSuccessDialog/Content/Get/BtnPress");
        game.TapWhenReady("CommonBtn/BtnPress");
        game.WaitUntil(() => game.Windows is []);
        Assert.True(game.Await(DataMgr.SaveAsync()));
        return game;
    }

    public static JObject Profile(this GameDriver game)
    {
        game.Enter();
        return JObject.FromObject(DataMgr.OnlineData);
    }

    public static JObject? CloudCopy(this GameDriver game, string account = Account)
    {
        game.Enter();
        return Cloud.Get("Users", account)?.ToObject<OnlineData>() is { } copy ? JObject.FromObject(copy) : null;
    }

    /// <summary>Whether the cloud holds the profile as the device has it, revision and all.</summary>
    public static bool IsInCloud(this GameDriver game) => JToken.DeepEquals(game.Profile(), game.CloudCopy());

    public static void SignIn(this GameDriver game, string answer = "Confirm")
    {
        if (!game.Windows.Contains(nameof(SyncDataDialogUI)))
            game.TapWhenReady(game.Scene == nameof(LoginScene) ? "SaveButton/BtnPress" : "FBLoginButton/BtnPress");
        game.TapWhenReady("GoogleBtn/BtnPress");
        game.TapWhenReady($"Platform/SignIn/{answer}");
    }

    /// <summary>Signs in to an account of that name, which is another than the one that <see cref="SignIn"/> takes.</summary>
    public static void SignInAs(this GameDriver game, string name)
    {
        game.TapWhenReady(game.Scene == nameof(LoginScene) ? "SaveButton/BtnPress" : "FBLoginButton/BtnPress");
        game.TapWhenReady("GoogleBtn/BtnPress");
        game.TapWhenReady("Platform/SignIn/Input");
        game.Type(name);
        game.TapWhenReady("Platform/SignIn/Confirm");
        game.Settle();
    }

    public static void SignOut(this GameDriver game)
    {
        game.InSettings().Choose("googleBtn");
        game.TapWhenReady("Yes/BtnPress");
        game.Settle();
    }

    /// <param name="side">"Local" or "Cloud".</param>
    public static void Keep(this GameDriver game, string side)
    {
        game.TapWhenReady($"Btn{side}/BtnPress");
        game.TapWhenReady("BtnConfirm/BtnPress");
        game.Settle();
    }

    /// <summary>Waits for the answer to the last tap, and for any scene switch that it starts.</summary>
    public static void Settle(this GameDriver game)
    {
        game.Wait(0.5);
        game.WaitUntil(() => !LoadingUI.IsBlocking);
        game.Wait(0.5);
    }

    public static GameDriver InSettings(this GameDriver game)
    {
        game.TapWhenReady("SettingButton/BtnPress");
        game.Settle();
        return game;
    }

    public static void Choose(this GameDriver game, string setting)
    {
        game.TapWhenReady($"ButtonList/{setting}/BtnPress");
        game.Settle();
    }
}
