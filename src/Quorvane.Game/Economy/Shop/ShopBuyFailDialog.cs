/*
 * Opens with a fixed message and one OK button, whose click closes the window; the path in
 * OnCreatedAsync follows the button's name in Template.
 */
namespace Quorvane.Game.Economy;

/// <summary>Says that a purchase failed or was cancelled.</summary>
public sealed class ShopBuyFailDialog : BaseWindow
{
    public override void OnCreatedAsync(object?[] objs) => OnClick("Content/OKBtn/BtnPress", Close);

    [View("Shop/ShopBuyFailDialog.prefab")]
    static Node Template() =>
        Kit.Dialog(
            "Purchase Failed",
            Kit.Owl("Owl", "owl_sad", 220),
            Kit.Body("Text", "Nothing was charged. Please try again whenever you like."),
            Kit.Button("OKBtn", "OK", Tone.Leaf)
        );
}
