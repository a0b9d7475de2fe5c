/*
 * Binds the buttons of the privacy window by the paths that its template's names make up. OK and
 * the close button both go through BackToSettings, because the settings window closes itself
 * before it opens this one and so has to be opened anew. The link opens the page and leaves this
 * window up.
 */
namespace Quorvane.Game.Meta;

/// <summary>Links to the privacy page, and leads back to the settings.</summary>
public sealed class PrivacyPolicyDialogUI : ChimingWindow
{
    public override void OnCreatedAsync(object?[] objs)
    {
        base.OnCreatedAsync(objs);
        OnButton("Content/OKBtn/BtnPress", BackToSettings);
        OnButton("Content/CloseBtn/BtnPress", BackToSettings);
        OnButton("Content/TapHere/BtnPress", () => CommonUtil.OpenAddress(Const.PrivacyUrl));
    }

    void BackToSettings()
    {
        Close();
        UIMgr.Open<SettingUI>();
    }

    [View("Basic/PrivacyPolicyDialogUI.prefab")]
    static Node Template() =>
        Kit.Dialog(
            "Privacy Policy",
            Kit.CloseButton(),
            Kit.Medallion("Picture", "shield", 200),
            Kit.Body("Text", "Our policy says what the game keeps about you, and why."),
            Kit.Link("TapHere", "Tap here to read it"),
            Kit.Button("OKBtn", "OK", Tone.Leaf)
        );
}
