/*
 * Builds and fills the theme heading shared by windows that come before a level. View makes a
 * title and two alternative bodies, a captioned picture and a plain text tile, and Show later
 * finds them by name under the card and picks one. The node names in View and the paths in Show
 * must therefore change together.
 */
namespace Quorvane.Game.Meta;

/// <summary>The head of a card that tells the coming level's theme, with its picture if it has one.</summary>
public static class HiddenTheme
{
    /// <summary>The main level being played; null in any other mode.</summary>
    public static ThemedPuzzleLevel? Level => Puzzles.CurGameMode == GameMode.Main ? Puzzles.CurrentLevel : null;

    static ThemedPuzzleSystem Puzzles => SystemManager.ThemedPuzzleSystem;

    public static Node[] View(float pictureHeight) =>
        [
            Kit.Title("Text_Title", "HIDDEN THEME", 56).Wide(640),
            Kit.Column(
                    "PictureQustion",
                    16,
                    new Node("picture", Kit.Group("Img_Mask", Kit.Picture("Img_Bitmap").Fill())).Sized(
                        Kit.CardInnerWidth,
                        pictureHeight
                    ),
                    Kit.Title("Text", "", 52, Tone.Lilac.Text)
                )
                .Hidden(),
            Kit.Tile(
                    "TextQuestion",
                    Tone.Lilac,
                    36,
                    Kit.Lettering("Text", "?", 52, Tone.Lilac).Wrapping().Fill(40, 24, 40, 34)
                )
                .Sized(Kit.CardInnerWidth, 240),
        ];

    /// <summary>
    /// In daily mode the tile that View leaves visible gets a fixed hint. With neither a daily nor
    /// a main level, the card stays as built, with a question mark on the tile.
    /// </summary>
    public static void Show(Node card)
    {
        if (Puzzles.IsDaily)
        {
            card.Get<Label>("Text_Title").Text = "CHALLENGE HIDDEN THEME";
            card.Get<Label>("TextQuestion/Text").Text = "Guess the hidden theme through the vertical words!";
        }
        else if (Level is { } level)
        {
            // The theme is written to whichever body is made active, and a null theme becomes
            // empty text.
            var hasPicture = level.ImageSprite is not null;
            (card.Find("PictureQustion").Active, card.Find("TextQuestion").Active) = (hasPicture, !hasPicture);
            card.Get<Label>(hasPicture ? "PictureQustion/Text" : "TextQuestion/Text").Text = level.Theme ?? "";
            card.Get<Image>("PictureQustion/picture/Img_Mask/Img_Bitmap").Sprite = level.ImageSprite;
        }
    }
}
