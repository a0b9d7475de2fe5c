/*
 * Shows the coins of the first sign-in and, on Collect, passes them to the reward window, marks
 * the gift as paid and closes.
 */
namespace Quorvane.Game.Services;

/// <summary>Greets an account's first sign-in on the home screen, and hands its coins to the reward window.</summary>
public sealed class NewPlayerLoginSuccessDialog : BaseWindow
{
    public override void OnCreatedAsync(object?[] objs)
    {
        SetText("Content/CoinCount", $"+{SignInFlow.FirstReward.CoinCount}");
        OnClick("Content/Get/BtnPress", Claim);
    }

    void Claim()
    {
        var reward = SignInFlow.FirstReward;
        CommonRewardDialog.Show([new(EItemType.Coin, reward.CoinCount)], reward.Title, ItemSource.Login);
        // SignInFlow takes a profile for a new player only while its gift is owed, so without this
        // mark the next sign-in would be treated as a first one again.
        DataMgr.FirstSignInGift = SignInGift.Paid;
        Close();
    }

    [View("Login/NewPlayerLoginSuccessDialog.prefab")]
    static Node Template() =>
        Kit.CrestedDialog(
            "Signed In",
            "owl_cheer",
            Kit.Body("Text", "Your progress is safe in the cloud.\nHere is a gift for the road!"),
            Kit.Medallion("Coins", "coin_pile", 260),
            Kit.Title("CoinCount", "", 88),
            Kit.Button("Get", "Collect", Tone.Leaf)
        );
}
