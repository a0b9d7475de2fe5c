namespace Quorvane.Game.Services;

/// <summary>The frame that the windows of an account's deletion share.</summary>
public abstract class DeletionWindow : BaseWindow
{
    protected const string Card = "Content/BG_Common_Small/UI";
    protected const string Buttons = $"{Card}/BtnsLayout";

    protected static Node Frame(params Node?[] children) =>
        Kit.Window(Kit.Group("Content/BG_Common_Small", Kit.Card("UI", children)));

    /// <summary>A notice of the cloud, with OK alone.</summary>
    protected static Node Notice(string title, string text) =>
        Frame(
            Kit.Title("Title", title),
            Kit.Icon("Picture", "cloud_off", 258),
            Kit.Body("Text", text),
            Kit.Row("BtnsLayout", 0, Kit.BareButton("Btn", "OK", Tone.Leaf))
        );

    protected static void LogConfirmation() => Logger.Log("AccountDeleteDialog confirm click");
}
