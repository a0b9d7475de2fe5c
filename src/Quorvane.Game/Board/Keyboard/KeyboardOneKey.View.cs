/*
 * Builds a key's node, with its face, its shortcut and an animator, whose three states pose the
 * face through Sink. The state names must match the members of AnimStatus, because Show uses the
 * member's name as the trigger.
 */
namespace Quorvane.Game.Board;

public sealed partial class KeyboardOneKey
{
    const float Lip = 7;

    /// <summary>The key's node reaches halfway to its neighbours, so that no tap falls between two keys.</summary>
    public static Node Template(KeyBoard key, float letterSize)
    {
        var isDelete = key == KeyBoard.Delete;
        var face = isDelete
            ? Face(Tone.Slate, Kit.Icon("Icon", "backspace", letterSize * 1.3f, Palette.Ink))
            : Face(Tone.Paper, Kit.Text("Text", $"{key}", letterSize));
        // Letters run from A = 0 in KeyBoard, so C, which is 2, listens to Key.A + 2.
        return new Node($"{key}", Kit.Group("Img_ClickArea", face)).With(
            new KeyboardOneKey(key),
            isDelete ? new Shortcut(Key.Backspace, holds: true) : new Shortcut(Key.A + (int)key),
            new Animator()
                .State("press", 0, static (node, _) => Sink(node, 1))
                .State("idle", 0.18f, static (node, t) => Sink(node.Faded(1), 1 - Ease.InQuad.At(t)))
                .State("disable", 0.5f, static (node, t) => Sink(node.Faded(1 - 0.7f * t), 0))
        );
    }

    public static Node Face(Tone tone, Node mark, string name = "Face") =>
        Kit.Shape(name, tone.Tile(18, Lip), mark.Do(it => it.Width = it.Height).At(0, Lip / 2)).Fill(5, 5, 5, 5);

    static void Sink(Node key, float depth)
    {
        var face = key.Find("Img_ClickArea/Face").At(0, -Lip * depth);
        // On the way back to idle the honey colour lasts until the depth falls to 0.3, about 0.15
        // of the 0.18 seconds.
        face.Get<Image>().Color = depth > 0.3f ? Tone.Honey.Top : Color.White;
    }
}
