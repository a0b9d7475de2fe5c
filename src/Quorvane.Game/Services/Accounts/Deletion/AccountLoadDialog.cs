/*
 * Starts the deletion as soon as the window is created and shows a spinner until it ends. Success
 * swaps the spinner for a button that quits the game; failure keeps the spinner and opens the
 * failure window, whose button closes this one too. The device is wiped only after the cloud has
 * deleted its copy, or when nobody is signed in.
 */
namespace Quorvane.Game.Services;

/// <summary>Deletes the cloud's profile and then the device's data. After that the only way on is to quit.</summary>
public sealed class AccountLoadDialog : DeletionWindow
{
    public override void OnCreatedAsync(object?[] objs)
    {
        // Joined delegates run in order, so the press is logged before the game quits.
        OnClick($"{Buttons}/Btn", (Action)LogConfirmation + Run.Current.Quit);
        Delete().Forget();
    }

    async Task Delete()
    {
        var isSuccess = await DeleteAccontAsync();
        SetActive($"{Card}/loading", !isSuccess);
        SetActive(Buttons, isSuccess);
        if (!isSuccess)
            UIMgr.Open<AccountDeleteFailDialog>();
    }

    static async Task<bool> DeleteAccontAsync()
    {
        try
        {
            if (DataMgr.IsLogin && !await DataMgr.DeleteAsync())
                return false;
        }
        catch (Exception exception)
        {
            // An exception counts as a refusal: the wipe is skipped and the device keeps its data.
            Logger.LogException(exception);
            return false;
        }
        DataMgr.Wipe();
        return true;
    }

    [View("Account/AccountLoadDialog.prefab")]
    static Node Template() =>
        Frame(
            Kit.Title("Title", "Delete Account"),
            Kit.Column("loading", 32, Kit.Spinner("Spinner", 160, Tone.Sky.Body), Kit.Body("Text", "Deleting...")),
            Kit.Column(
                    "BtnsLayout",
                    32,
                    Kit.Icon("Picture", "suitcase", 258),
                    Kit.Body(
                        "Text",
                        "Your account has been deleted, and the game will now close. Thank you for travelling with us."
                    ),
                    Kit.BareButton("Btn", "OK", Tone.Leaf)
                )
                .Hidden()
        );
}
