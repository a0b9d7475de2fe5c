namespace Quorvane.Game.Services;

/// <summary>Tells a device that was signed out because its account was deleted on another. It has only OK.</summary>
public sealed class AccountGoneDialog : DeletionWindow
{
    public override void OnCreatedAsync(object?[] objs) => OnClick($"{Buttons}/Btn", Close);

    [View("Account/AccountGoneDialog.prefab")]
    static Node Template() =>
        Frame(
            Kit.Title("Title", "Account Deleted"),
            Kit.Icon("Picture", "cloud_off", 258),
            Kit.Body(
                "Text",
                "This account was deleted on another device, so you are signed out here. Your progress stays on this device."
            ),
            Kit.Row("BtnsLayout", 0, Kit.BareButton("Btn", "OK", Tone.Leaf))
        );
}
