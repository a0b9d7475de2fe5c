/*
 * Opened by a day cell when EnterDailyGame returns null; its only action is to close, through a
 * path that must match the name OKBtn in the template.
 */
namespace Quorvane.Game.Daily;

/// <summary>Says that a day's level could not be fetched.</summary>
public sealed class DailyFailedDialog : BaseWindow
{
    public override void OnCreatedAsync(object?[] objs) => OnClick("Content/OKBtn/BtnPress", Close);

    [View("Daily/DailyFailedDialog.prefab")]
    static Node Template() =>
        Kit.Dialog(
            "No Puzzle Yet",
            Kit.Icon("Icon", "cloud_off", 220),
            Kit.Body("Text", "We couldn't fetch this day's puzzle. Check your connection and try again."),
            Kit.Button("OKBtn", "OK", Tone.Leaf)
        );
}
