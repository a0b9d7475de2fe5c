namespace Quorvane.Game.Meta;

/// <summary>Shows a mail or web address that the system had no program to open, so that the player can copy it.</summary>
public sealed class AddressDialog : BaseWindow
{
    const string Mail = "mailto:";

    string shown = "";

    public override void OnCreatedAsync(object?[] objs)
    {
        var address = $"{objs[0]}";
        var isMail = address.StartsWith(Mail, StringComparison.OrdinalIgnoreCase);
        // A draft's subject and body are for the mail program; the player needs only where to write.
        shown = isMail ? Uri.UnescapeDataString(address[Mail.Length..].Split('?')[0]) : address;
        SetText("Content/Title", isMail ? "Write to Us" : "Open in a Browser");
        SetText(
            "Content/Text",
            isMail
                ? "This computer has no mail program to write with. Our address is:"
                : "This computer has no browser to open the page with. Its address is:"
        );
        SetText("Content/Address", shown);
        OnButton("Content/Btns/CopyBtn/BtnPress", Copy);
        OnButton("Content/Btns/OKBtn/BtnPress", Close);
    }

    void Copy()
    {
        Run.Current.Host.CopyToClipboard(shown);
        UITips.Show("Address copied");
    }

    [View("Basic/AddressDialog.prefab")]
    static Node Template() =>
        Kit.Dialog(
            "",
            Kit.Body("Text", ""),
            Kit.Body("Address", "", 44, Tone.Sky.Lip),
            Kit.Row(
                "Btns",
                32,
                Kit.Button("CopyBtn", "Copy", Tone.Sky, width: 360),
                Kit.Button("OKBtn", "OK", Tone.Leaf, width: 360)
            )
        );
}
