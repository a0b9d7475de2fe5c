/*
 * Lays out the letter keys with a flag and a delete key, and turns a press on the flag into a
 * feedback dialog. Template builds the tree from LetterKeys and Place, and Init then finds the
 * flag by its node path to hook up ClickFeedback.
 */
namespace Quorvane.Game.Levels;

/// <summary>A themed level's keyboard: the letters, delete, and a flag for reporting a bad clue.</summary>
public sealed class ThemedPuzzleKeyBoard : BaseKeyBoard
{
    const float Edge = 15;
    const float KeysAcross = 10;

    static readonly string[] Rows = ["QWERTYUIOP", "ASDFGHJKL", "ZXCVBNM"];

    public override void Init()
    {
        base.Init();
        Node.Get<Button>("Keys/FeedbackBtn/BtnPress").Clicked += ClickFeedback;
    }

    public void ClickFeedback()
    {
        // With no answer in focus there is no clue to report, so the press does nothing.
        if (GameManager.GetCurrentFocusAnswer() is { } word)
            UIMgr.Open<FeedBackDialog>(word.GetDisplayQuestion(), word.BaseQuestion.ID);
    }

    public static Node Template(float height, float letterSize)
    {
        var flag = KeyboardOneKey.Face(
            Tone.Slate,
            Kit.Icon("Icon", "flag", letterSize * 1.15f, Palette.Ink),
            Kit.Press
        );
        return new Node(
            "KeyBoard",
            // The ground runs on below the keys, behind the banner's strip.
            Kit.Group("Bg", Kit.Box("Img_Bg_1", Color.Hex(0x131E3A), 0).Fill(0, 0, 0, -400).With(new Blocker())),
            new Node("Keys", LetterKeys(letterSize))
                .Containing(
                    Place(new Node("FeedbackBtn", flag.Pressable()), 2, 0, 1.4f),
                    Place(KeyboardOneKey.Template(KeyBoard.Delete, letterSize), 2, KeysAcross - 1.4f, 1.4f)
                )
                .Fill(Edge),
            Mask()
        ).AcrossBottom(height).With(new ThemedPuzzleKeyBoard());
    }

    static IEnumerable<Node> LetterKeys(float letterSize)
    {
        foreach (var (line, row) in Rows.Index())
        {
            // Centres the shorter rows: 9 letters start at 0.5, and 7 letters run from 1.5 to 8.5,
            // clear of the 1.4-wide keys at both ends.
            var indent = (KeysAcross - row.Length) / 2;
            foreach (var (i, letter) in row.Index())
                yield return Place(KeyboardOneKey.Template(KeyBoard.A + (letter - 'A'), letterSize), line, indent + i);
        }
    }

    /// <summary>Places a key in a line, measured in letter keys from the left.</summary>
    static Node Place(Node key, int line, float left, float width = 1)
    {
        key.AnchorMin = new(left / KeysAcross, (Rows.Length - line - 1f) / Rows.Length);
        key.AnchorMax = key.AnchorMin + new Vector2(width / KeysAcross, 1f / Rows.Length);
        return key;
    }
}
