/*
 * Words the failure by its type, as a failed sign-in or a failed upload, and after a failed
 * sign-in leads back to the sign-in window once the player presses OK.
 */
namespace Quorvane.Game.Services;

/// <summary>Says that a sign-in or an upload failed. It is opened with a <see cref="DataUpdateType"/> and the platform.</summary>
public sealed class DataUpdateFailDialog : ChimingWindow
{
    DataUpdateType type;

    public override void OnCreatedAsync(object?[] objs)
    {
        base.OnCreatedAsync(objs);
        // The type is required: the cast throws if the first argument is missing, null or
        // something else. The platform is read only for a failed login.
        type = (DataUpdateType)objs[0]!;
        OnButton("Content/OKBtn/BtnPress", Acknowledge);
        var (title, message) =
            type == DataUpdateType.LOGIN
                ? ("Login Failed", $"{objs[1]} Login failed, please try again.")
                : ("Sync Data Failed", "Upload data failed, please try again.");
        SetText("Content/Title", title);
        SetText("Content/Message", message);
    }

    void Acknowledge()
    {
        Close();
        if (type == DataUpdateType.LOGIN)
            UIMgr.Open<SyncDataDialogUI>(false);
    }

    [View("Login/DataUpdateFailDialog.prefab")]
    static Node Template() =>
        Kit.Dialog(
            "",
            Kit.Icon("Picture", "cloud_off", 240),
            Kit.Body("Message", ""),
            Kit.Button("OKBtn", "OK", Tone.Leaf)
        );
}
