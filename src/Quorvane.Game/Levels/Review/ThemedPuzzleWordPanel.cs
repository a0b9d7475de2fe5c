/*
 * Opens with a list of words and builds one clue row for each, in a coroutine that spreads the
 * work over frames. OnCreatedAsync reads the loosely typed arguments, sets the title and button,
 * and orders daily words; FillRows then creates the rows and lets the sheet grow with them.
 */
using System.Collections;

namespace Quorvane.Game.Levels;

/// <summary>Lists the words of the level just won, with their clues.</summary>
public sealed class ThemedPuzzleWordPanel : BaseWindow
{
    const int RowsPerFrame = 10;
    const float GreatestHeight = 1480;
    const float AboveList = 104;
    const float BelowList = 244;

    /// <summary>Takes the words, and perhaps true to show only the theme's reading of each daily clue.</summary>
    public override void OnCreatedAsync(object?[] objs)
    {
        var puzzles = SystemManager.ThemedPuzzleSystem;
        SetText("Content/Img_Bg/Text_Title_1", puzzles.LevelTitle);
        OnClick("Content/OKBtn/BtnPress", Close);

        // A missing or differently typed first argument gives an empty list, and words of other
        // kinds are left out.
        var words = (objs.FirstOrDefault() as List<BaseWord> ?? []).OfType<ThemedPuzzleNormalWord>();
        // False sorts before true, so across words come first, then down words, each by number.
        // Other levels keep the order they were passed in.
        if (puzzles.IsDaily)
            words = words.OrderBy(word => (word.IsVertical, ThemedPuzzleClueItem.NumberOf(word.numTag)));
        StartCoroutine(FillRows([.. words], isDailyPanel: objs is [_, true, ..]));
    }

    IEnumerator FillRows(List<ThemedPuzzleNormalWord> words, bool isDailyPanel)
    {
        var sheet = Find("Content");
        var content = sheet.Find("Scroll View/Viewport/Content");
        foreach (var (i, word) in words.Index())
        {
            var row = ResMgr.InstantiateWaitForCompletion(ThemedPuzzleClueItem.Key, content);
            row.Get<ThemedPuzzleClueItem>().SetData(word, i, isDailyPanel);
            // Row height is read after SetData, which may have changed it. From 348, eight rows of
            // 132 bring the sheet to 1404; the ninth would pass 1480, so it stops there and the
            // list scrolls.
            sheet.Height = Math.Min(GreatestHeight, sheet.Height + row.Height);
            if ((i + 1) % RowsPerFrame == 0)
                yield return null;
        }
    }

    [View("ThemedPuzzle/ThemedPuzzleWordPanel.prefab")]
    static Node Template() =>
        Kit.Window(
            Kit.Sheet(
                    "Content",
                    Kit.ScrollList("Scroll View", 0).Fill(40, AboveList, 40, BelowList),
                    Kit.Ribbon("Img_Bg", "", textName: "Text_Title_1"),
                    Kit.Button("OKBtn", "OK", Tone.Leaf).Pin(Anchor.Bottom, 0, 64)
                )
                .Sized(984, AboveList + BelowList)
        );
}
