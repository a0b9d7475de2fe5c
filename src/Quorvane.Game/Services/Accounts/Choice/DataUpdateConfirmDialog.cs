namespace Quorvane.Game.Services;

/// <summary>
/// Confirms a choice of profile in a window of its own. It is opened with a <see cref="DataLocation"/>, a
/// <see cref="DataUpdateType"/> and the cloud's copy.
/// </summary>
public sealed class DataUpdateConfirmDialog : BaseWindow
{
    public override void OnCreatedAsync(object?[] objs)
    {
        if (objs is not [DataLocation location, DataUpdateType type, OnlineData cloudData])
            return;
        var choice = new ProfileChoice(cloudData, type);
        SetText("Content/Text", $"\"{location} DATA\"");
        OnButton("Content/CloseBtn/BtnPress", Close);
        OnButton(
            "Content/OKBtn/BtnPress",
            () =>
            {
                Close();
                choice.Keep(location);
            }
        );
    }

    [View("Login/DataUpdateConfirmDialog.prefab")]
    static Node Template() =>
        Kit.Dialog(
            "Are You Sure?",
            Kit.CloseButton(),
            Kit.Body("Lead", "You are about to keep the"),
            Kit.Title("Text", "", 60, Tone.Coral.Body),
            Kit.Body("Warning", "The other copy will be replaced.\nThis cannot be undone."),
            Kit.Button("OKBtn", "Confirm", Tone.Leaf, undoable: false)
        );
}
