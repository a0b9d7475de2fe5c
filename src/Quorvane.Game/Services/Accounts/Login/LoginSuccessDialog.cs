/*
 * Shows a fixed greeting whose one button closes it; the path given to OnClick has to follow the
 * names in the template, with Content as the card and Get as the button.
 */
namespace Quorvane.Game.Services;

/// <summary>Greets a returning player on the home screen.</summary>
public sealed class LoginSuccessDialog : BaseWindow
{
    public override void OnCreatedAsync(object?[] objs) => OnClick("Content/Get/BtnPress", Close);

    [View("Login/LoginSuccessDialog.prefab")]
    static Node Template() =>
        Kit.Window(
            Kit.CrestedCard(
                "Content",
                "Welcome Back",
                Tone.Sky,
                "owl_cheer",
                Kit.Body("Text", "You are signed in. Your progress is saved to the cloud as you play."),
                Kit.Button("Get", "OK", Tone.Leaf)
            )
        );
}
