/*
 * Asks a question from positional arguments, which Show packs and OnCreatedAsync reads by index:
 * title, text, OK action, Cancel action.
 */
namespace Quorvane.Game.Meta;

/// <summary>A plain question with OK and Cancel.</summary>
public sealed class MsgBox : BaseWindow
{
    public static void Show(string title, string content, Action? okAction = null, Action? cancelAction = null) =>
        UIMgr.Open<MsgBox>(title, content, okAction, cancelAction);

    public override void OnCreatedAsync(object?[] objs)
    {
        SetText("Content/Title", objs[0]);
        SetText("Content/Desc", objs[1]);
        // Adding Close makes one delegate that runs the action first and then closes. If the
        // action is null or absent, Close alone remains.
        OnClick("Content/Btns/Ok", (objs.ElementAtOrDefault(2) as Action) + Close);
        OnClick("Content/Btns/No", (objs.ElementAtOrDefault(3) as Action) + Close);
    }

    [View("Common/MsgBox.prefab")]
    static Node Template() =>
        Kit.Dialog(
            "",
            Kit.Body("Desc", ""),
            Kit.Row(
                "Btns",
                32,
                Kit.BareButton("No", "Cancel", Tone.Sky, width: 360).Dismissing(),
                Kit.BareButton("Ok", "OK", Tone.Leaf, width: 360)
            )
        );
}
