namespace Quorvane.Game.Levels;

/// <summary>How a tablet writes a clue: its number and direction, and the text hanging beside them.</summary>
static class PadClue
{
    public static Sprite?[] Marks => [Kit.Sprite("picture")];

    public static string Text(ThemedPuzzleQuestion question, int position, int indentPercent) =>
        $"<pos={position}>{question.Number}{(question.IsHorizontal ? 'A' : 'D')}."
        + $"<indent={indentPercent}%>{(question.HasPicture ? "<sprite=0>" : "")}{question.Clue}</indent>";
}
