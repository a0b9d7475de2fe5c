/*
 * Reports that the deletion failed; its one button closes this window and then the loading window
 * and both questions beneath it.
 */
namespace Quorvane.Game.Services;

/// <summary>Says that nothing was deleted, and leads back to the settings.</summary>
public sealed class AccountDeleteFailDialog : DeletionWindow
{
    public override void OnCreatedAsync(object?[] objs) => OnClick($"{Buttons}/Btn", BackToSettings);

    void BackToSettings()
    {
        Close();
        // After a failure the loading window shows its spinner and no button, so it has to be
        // closed from here.
        UIMgr.Close<AccountLoadDialog>();
        UIMgr.Close<AccountDeleteDialog>();
        UIMgr.Close<AchtungDialog>();
    }

    [View("Account/AccounDeleteFailDialog.prefab")]
    static Node Template() =>
        Notice(
            "Deletion Failed",
            "The cloud could not be reached, so nothing was deleted. Check your connection and try again later."
        );
}
