/*
 * Asks for confirmation and leaves the deleting to the caller's action, so it knows nothing of the
 * mails themselves.
 */
namespace Quorvane.Game.Daily;

/// <summary>Asks before the opened mail is deleted. Opened with the action that deletes it.</summary>
public sealed class EmailIsDeleteDialog : BaseWindow
{
    public override void OnCreatedAsync(object?[] objs)
    {
        // Combined delegates run in order, so the mails are deleted before the window closes; No
        // and the close button skip the action.
        OnButton("Content/BtnGroup/Yes/BtnPress", (Action)objs[0]! + Close);
        OnButton("Content/BtnGroup/No/BtnPress", Close);
        OnButton("Content/CloseBtn/BtnPress", Close);
    }

    [View("Email/EmailIsDeleteDialog.prefab")]
    static Node Template() =>
        Kit.Dialog(
            "Delete Read Mail?",
            Kit.Icon("Icon", "envelope_open", 200),
            Kit.Body("Text", "Every mail that you have opened will go, with any gift still inside it."),
            Kit.NoOrYes("Keep", "Delete"),
            Kit.CloseButton()
        );
}
