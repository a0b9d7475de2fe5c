/*
 * Shows the theme heading with a help button and a Play button that only closes the window.
 * HiddenTheme.View supplies the nodes and HiddenTheme.Show fills them at opening. No picture is
 * loaded here, so one appears only if the level's sprite is already set.
 */
namespace Quorvane.Game.Meta;

/// <summary>Tells the theme of the level that is about to start.</summary>
public sealed class ThemePuzzleThemeDetailsDialog : BaseWindow
{
    public override void OnCreatedAsync(object?[] objs)
    {
        OnButton("Content/ButtonHelp/BtnPress", () => UIMgr.Open<HowToPlayDialogUI>());
        OnButton("Content/BtnPlay/BtnPress", Close);
        HiddenTheme.Show(Find("Content"));
    }

    [View("ThemedPuzzle/ThemePuzzleThemeDetailsDialog.prefab")]
    static Node Template() =>
        Kit.Window(
            Kit.Card(
                "Content",
                [
                    .. HiddenTheme.View(pictureHeight: 480),
                    Kit.Button("BtnPlay", "Play", Tone.Leaf),
                    Kit.IconButton("ButtonHelp", "question", size: 104).At(Anchor.TopRight, -36, -12).Floating(),
                ]
            )
        );
}
