namespace Quorvane.Game.Services;

/// <summary>Says that nothing was deleted, and leads back to the settings.</summary>
public sealed class AccountDeleteFailDialog : DeletionWindow
{
    public override void OnCreatedAsync(object?[] objs) => OnClick($"{Buttons}/Btn", BackToSettings);

    void BackToSettings()
    {
        Close();
        UIMgr.Close<AccountLoadDialog>();
        UIMgr.Close<AccountDeleteDialog>();
        UIMgr.Close<AchtungDialog>();
    }

    [View("Account/AccounDeleteFailDialog.prefab")]
    static Node Template() =>
        Frame(
            Kit.Title("Title", "Deletion Failed"),
            Kit.Icon("Picture", "cloud_off", 258),
            Kit.Body(
                "Text",
                "The cloud could not be reached, so nothing was deleted. Check your connection and try again later."
            ),
            Kit.Row("BtnsLayout", 0, Kit.BareButton("Btn", "OK", Tone.Leaf))
        );
}
