/*
 * Shows the stored best streak in a window built by its template. The template holds a placeholder
 * 0 for the number, which the creation hook replaces with the saved maximum before OK is wired to
 * close the window.
 */
namespace Quorvane.Game.Daily;

/// <summary>Explains the streak, and shows the player's best.</summary>
public sealed class AboutStreakDialogUI : BaseWindow
{
    public override void OnCreatedAsync(object?[] objs)
    {
        // This path spells out the node names given in the template, so renaming a node there
        // means changing it here too.
        SetText("Content/YourStreak/Text_Your_Num", DataMgr.MaxDailyStreak);
        OnClick("Content/OKBtn/BtnPress", Close);
    }

    /// <summary>
    /// The day count in the text comes from the badge's own threshold, so the promise and the flame
    /// change together.
    /// </summary>
    [View("Basic/AboutStreakDialog.prefab")]
    static Node Template() =>
        Kit.Window(
            Kit.Card(
                "Content",
                Kit.Crest("Crest", "fire", 240),
                Kit.Ribbon("Title", "Daily Streak"),
                Kit.Gap(32),
                Kit.Body(
                    "Text",
                    $"Solve a daily puzzle every day to keep your streak going. At {StreakIcon.OnFireStreak} days it catches fire!"
                ),
                Kit.Well(
                        "YourStreak",
                        Kit.Icon("Icon", "trophy", 112).At(Anchor.Left, 92, 0),
                        Kit.Caption("Text_Your", "Your best streak", 42).Wide(380).At(-20, 0),
                        Kit.Title("Text_Your_Num", "0", 80).Wide(160).At(Anchor.Right, -108, 0)
                    )
                    .Sized(Kit.CardInnerWidth, 168),
                Kit.Button("OKBtn", "OK", Tone.Leaf)
            )
        );
}
