/*
 * Shows the sign-in buttons and the coins that a first sign-in pays, and hands a press to
 * SignInFlow, which does the rest. A press on a sign-in button does not close the window here;
 * only the close button runs Leave. Whether Leave opens the settings depends on the caller's
 * argument, read once on creation.
 */
namespace Quorvane.Game.Services;

/// <summary>The invitation to sign in. Opened with true, it brings the settings back when it is closed.</summary>
public sealed class SyncDataDialogUI : BaseWindow
{
    const string Buttons = "Content/Img_Bg1/BtnGroup";

    bool openSettingWhenClose;

    public override void OnCreatedAsync(object?[] objs)
    {
        // Matches exactly one argument that is true; with none, with false or with a second
        // argument the settings stay closed.
        openSettingWhenClose = objs is [true];
        OnButton("Content/CloseBtn/BtnPress", Leave);
        OnButton($"{Buttons}/GoogleBtn/BtnPress", () => SignInFlow.Begin(LoginPlatform.Google));
        OnButton($"{Buttons}/fbBtn/BtnPress", () => SignInFlow.Begin(LoginPlatform.Facebook));
        // The template leaves this text empty because the amount comes from the reward's
        // configuration. If that is missing, FirstReward supplies a default RewardConfig.
        SetText(
            "Content/Img_Bg1/Img_bg2/Coin/Text",
            $"Get {SignInFlow.FirstReward.CoinCount} free coins!\n<size=40>(Just for the first connection)</size>"
        );
    }

    void Leave()
    {
        Close();
        if (openSettingWhenClose)
            UIMgr.Open<SettingUI>();
    }

    [View("Basic/SyncDataDialogUI.prefab")]
    static Node Template() =>
        Kit.Window(
            Kit.CrestedCard(
                "Content",
                "Save Progress",
                Tone.Sky,
                "cloud_sync",
                Kit.CloseButton(),
                Kit.Column(
                    "Img_Bg1",
                    40,
                    Kit.Body("Text", "Sign in to keep your journey safe and carry it on from any device."),
                    Kit.Well("Img_bg2", Coins()).Sized(Kit.CardInnerWidth, 400),
                    Kit.Column(
                        "BtnGroup",
                        24,
                        AccountButton("GoogleBtn", LoginPlatform.Google),
                        AccountButton("fbBtn", LoginPlatform.Facebook).Hidden(),
                        AccountButton("appleBtn", LoginPlatform.Apple).Hidden()
                    )
                )
            )
        );

    static Node Coins() =>
        Kit.Group(
            "Coin",
            Kit.Icon("Icon", "coin_pile", 200).Pin(Anchor.Top, 0, -24),
            Kit.Title("Text", "", 56).AcrossBottom(140, gap: 24, sides: 24)
        );

    /// <summary>
    /// The enum member's name becomes part of the caption, so renaming a platform changes what the
    /// player reads.
    /// </summary>
    static Node AccountButton(string name, LoginPlatform platform) =>
        Kit.Button(name, $"Sign In with {platform}", Tone.Leaf, "person", Kit.CardInnerWidth, 140);
}
