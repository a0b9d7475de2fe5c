/*
 * Points at a hint and shows the one lesson that suits its runtime type. The board is built with
 * three hidden lessons, and OnCreatedAsync switches one on. No tap is awaited here, so closing
 * comes from elsewhere, such as GuideSystem.End.
 */
namespace Quorvane.Game.Meta;

/// <summary>Introduces a hint, which is its second argument, and stays until the player tries it.</summary>
public sealed class HintPropGui : GuideWindow
{
    public override void OnCreatedAsync(object?[] objs)
    {
        base.OnCreatedAsync(objs);
        var hint = (BaseHint)objs[1]!;
        guide.PointAt(hint.Node, new(0, 200));
        // Each name must match a Lesson in Template; other kinds of hint get the "Reveal" lesson.
        var text = hint switch
        {
            MultiCellsHint => "Text_Des3",
            SpecificWordHint => "Text_Des4",
            _ => "Text_Des1",
        };
        guide.board.Find(text).Active = true;
    }

    [View("Guide/HintPropGui.prefab")]
    static Node Template() =>
        BaseBoardGuide.View(
            440,
            Lesson("Text_Des1", "Reveal", "shows one letter. Tap it and pick a square, or drag it there."),
            Lesson("Text_Des3", "Letter Storm", "strikes a letter into every word. Tap it and watch!"),
            Lesson("Text_Des4", "Solve", "fills in a whole word. Tap it and pick a word, or drag it there.")
        );

    static Node Lesson(string name, string title, string text) =>
        BaseBoardGuide.Speech($"<color=purple>{title}</color> {text}", name).Hidden();
}
