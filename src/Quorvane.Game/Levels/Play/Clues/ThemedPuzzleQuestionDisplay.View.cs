/*
 * Builds the clue bar and lays out the clue inside it. Template nests the picture and text under
 * AnswerDes, between two arrow buttons that also answer to Tab and Shift+Tab. The node names
 * matter, since ShowSmallPicture and Init in the same class look up AnswerDes and its Image by
 * path. ShowSmallPicture runs on a word change and shares the space between picture and text.
 */
namespace Quorvane.Game.Levels;

public partial class ThemedPuzzleQuestionDisplay
{
    public const float Height = 158;

    const float Lip = 8;
    const float ArrowWidth = 104;
    const float PictureHeight = 122;

    public static Node Template(ThemedPuzzleQuestionDisplay display) =>
        Kit.Shape(
                "QuestionDisplay",
                Tone.Paper.Tile(36, Lip),
                new Node("AnswerDes", SmallPicture(), ClueText()).Fill(ArrowWidth, 0, ArrowWidth, Lip),
                Arrow("LeftBtn", "left", Anchor.Left, Key.ShiftTab),
                Arrow("RightBtn", "right", Anchor.Right, Key.Tab)
            )
            .With(display);

    static Node SmallPicture()
    {
        var zoom = Kit.Disc("Zoom", 42).Containing(Kit.Icon("Icon", "zoom", 26));
        return Kit.Picture("Image", radius: 20)
            .Pin(Anchor.Left)
            .Pressable()
            .Containing(zoom.At(Anchor.BottomRight, -12, 16));
    }

    static Node ClueText() => Kit.Text("Text", "", 44).Wrapping().Styled(style => style with { LineHeight = 1.18f });

    static Node Arrow(string name, string icon, Vector2 side, Key key) =>
        new Node(
            name,
            Kit.Icon("Img_Grow", "glow", 190, Tone.Honey.Top).Hidden(),
            Kit.Icon("Icon", icon, 60, Tone.Sky.Body)
        )
            .Sized(ArrowWidth, Height - Lip)
            .Pin(side, 0, Lip / 2)
            .Pressable()
            .With(new Shortcut(key));

    /// <summary>
    /// Starts at 0.3 rather than 0, so a new clue is faintly readable from the first frame.
    /// </summary>
    static void Arrive(Node clue, float t) => clue.Alpha = 0.3f + 0.7f * t;

    void ShowSmallPicture(Sprite? picture)
    {
        var image = Node.Find("AnswerDes/Image");
        image.Active = picture is not null;
        image.Get<Image>().Sprite = picture;
        // The height stays 122 and the width follows the picture: 400 by 200 gives 244 by 122, so
        // the text then starts at 244 + 28 = 272. Without a picture the text starts at 0.
        image.Size = ThemedPuzzleWordPicBox.SizeAt(PictureHeight, picture);
        questionText.Node.Fill(image.Active ? image.Width + 28 : 0, 8, 0, 8);
    }
}
