namespace Quorvane.Game.Services;

/// <summary>Tells a device that was signed out because its account was deleted on another. It has only OK.</summary>
public sealed class AccountGoneDialog : DeletionWindow
{
    public override void OnCreatedAsync(object?[] objs) => OnClick($"{Buttons}/Btn", Close);

    [View("Account/AccountGoneDialog.prefab")]
    static Node Template() =>
        Notice(
            "Account Deleted",
            "This account was deleted on another device, so you are signed out here. Your progress stays on this device."
        );
}
