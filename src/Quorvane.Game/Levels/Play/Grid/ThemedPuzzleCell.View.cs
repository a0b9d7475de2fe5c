/*
 * Draws a themed square from its state and flags. UpdateContent picks a tile tone first, then a
 * letter colour that suits it, and last calls updateCallback, through which a shadow copy redraws
 * itself. Template adds a hidden pairing label to the base square, and mathUptext finds it by
 * path.
 */
namespace Quorvane.Game.Levels;

// How a themed square looks: theme words are lilac, the focus is honey, and a letter is blue until it is confirmed.
public partial class ThemedPuzzleCell
{
    static readonly Color ShownAnswerColor = new(0, 1, 0);
    static readonly Color FilledTextColor = Palette.Ink;
    static readonly Color InputTextColor = Tone.Sky.Lip;
    static readonly Color WrongTextColor = Tone.Coral.Lip;

    Label mathUptext => Node.Get<Label>("Content/Pairing");

    public override void UpdateContent()
    {
        // Comes before the state check, so a redraw of an unused square can report the first move
        // too.
        CellMgr.ReportFirstMove();
        if (State == CellState.none)
            return;
        var peeks = ShownState == CellState.normal && SROptions.ShowAnswer;
        var tone = TileTone();
        bgImage.Sprite = Tile(tone);
        letterText.text = peeks ? Answer : ShownLetter;
        letterText.color = peeks ? ShownAnswerColor : LetterColor(tone);
        numText.Color = tone.Text.WithAlpha(0.7f);
        // A typed letter would be hard to read over a coin.
        beeCoinImg
            .At(ShownLetter == "" ? Anchor.Center : new(0.8f, 0.22f), 0, 0)
            .Scaled(ShownLetter == "" ? 1 : 0.65f);
        (mathUptext.Text, mathUptext.Node.Active) = ($"{mathupNum}", SROptions.ShowMathupNum);
        // Runs last, so that a shadow mirrors the square after its own redraw is done.
        updateCallback?.Invoke();
    }

    protected static Node Template(ThemedPuzzleCell cell)
    {
        var view = BaseCell.Template(cell);
        view.Find("Content")
            .AddChild(Kit.Text("Pairing", "", 22, Tone.Coral.Lip).Sized(28).At(Anchor.TopRight, -22, -20).Hidden());
        return view;
    }

    [View("ThemedPuzzle/ThemedPuzzleCell.prefab")]
    static Node Template() => Template(new ThemedPuzzleCell());

    /// <summary>
    /// The first match wins: a wrong square that has the focus is honey, not coral, and a hint
    /// selection beats both.
    /// </summary>
    Tone TileTone() =>
        Has(CellFlags.Flag_HintSel) ? Tone.Sky
        : IsFocused ? Tone.Honey
        : Has(CellFlags.Flag_Wrong) ? Tone.Coral
        : Words.Any(word => word.IsColored()) ? Tone.Lilac
        : Tone.Paper;

    /// <summary>
    /// White text on a tile overrides the letter's state. Otherwise a confirmed letter is ink, even
    /// if a wrong flag is still set.
    /// </summary>
    Color LetterColor(Tone tile) =>
        tile.Text == Color.White ? Color.White
        : ShownState == CellState.filled ? FilledTextColor
        : Has(CellFlags.Flag_Wrong) || IsRejected ? WrongTextColor
        : InputTextColor;
}
