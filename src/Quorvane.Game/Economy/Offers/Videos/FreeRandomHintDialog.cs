/*
 * Fills the hint text and wires two buttons from the opening arguments; accepting hands the second
 * argument to ADMgr as the advert's callback and closes the window.
 */
namespace Quorvane.Game.Economy;

/// <summary>Offers letters for an advert. Its arguments are their number, and the action that reveals them.</summary>
public sealed class FreeRandomHintDialog : BaseWindow
{
    public override void OnCreatedAsync(object?[] objs)
    {
        // Missing arguments do not throw: the number is left blank and the action becomes null.
        SetText("Content/UI/Text_Description/Text", $"{objs.ElementAtOrDefault(0)} random hint");
        OnClick("Content/UI/Img_Close_Bg/Btn_Close", Close);
        OnClick("Content/UI/CommonBtn", () => Watch(objs.ElementAtOrDefault(1) as Action));
    }

    /// <summary>
    /// Outside a main or daily level there is no placement to ask for, so the tap does nothing and
    /// the window stays open.
    /// </summary>
    void Watch(Action? watchFinishCallBack)
    {
        if (OfferTerms.Current is not { } terms)
            return;
        ADMgr.ShowIfAllowed(AdType.Reward, terms.HelpVideo, watchFinishCallBack);
        Close();
    }

    /// <summary>
    /// The close button's press node is renamed because OnCreatedAsync looks for Btn_Close.
    /// </summary>
    [View("ThemedPuzzle/FreeRandomHintDialog.prefab")]
    static Node Template() =>
        Kit.Window(
            Kit.Group(
                "Content",
                Kit.CrestedCard(
                    "UI",
                    "Free Letters",
                    Tone.Coral,
                    EItemType.HintLetter.IconName,
                    Kit.Column(
                        "Text_Description",
                        8,
                        Kit.Body("Lead", "Watch a short video and get"),
                        Kit.Title("Text", "")
                    ),
                    Kit.BareButton("CommonBtn", "Watch", Tone.Leaf, "video"),
                    Kit.CloseButton("Img_Close_Bg").Do(it => it.Find(Kit.Press).Named("Btn_Close"))
                )
            )
        );
}
