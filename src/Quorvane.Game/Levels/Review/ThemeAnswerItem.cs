/*
 * Defines the chip prefab for one theme word: the template builds it with an empty label and a
 * width that fits its content, and SetData writes the word.
 */
namespace Quorvane.Game.Levels;

/// <summary>A chip with one theme word.</summary>
public sealed class ThemeAnswerItem : Component
{
    public const string Key = "ThemedPuzzle/ThemeAnswerItem.prefab";

    public void SetData(string answer) => Node.Get<Label>("Text").Text = answer;

    [View(Key)]
    static Node Template() =>
        Kit.Tile("ThemeAnswerItem", Tone.Lilac, 24, Kit.Lettering("Text", "", 38, Tone.Lilac).Snug())
            .With(new Row { Padding = new(22, 8, 22, 18) }, new FitContent(width: true), new ThemeAnswerItem());
}
