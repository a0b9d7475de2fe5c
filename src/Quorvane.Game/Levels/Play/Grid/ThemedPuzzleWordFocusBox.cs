namespace Quorvane.Game.Levels;

/// <summary>The honey-coloured frame of a themed board, which tightens around each word that it arrives at.</summary>
public sealed class ThemedPuzzleWordFocusBox : BaseWordFocusBox
{
    public static Node Template() =>
        new Node("FocusBox", Kit.Shape("Frame", Panel.Outline(Tone.Honey.Body, 7, 26)).Fill(4, 4, 4, 0))
            .At(Anchor.Top, 0, 0)
            .With(new ThemedPuzzleWordFocusBox(), new Animator().State("arrive", 0.16f, Arrive));

    static void Arrive(Node box, float t)
    {
        var frame = box.Find("Frame");
        frame.Scale = Vector2.One + new Vector2(24 * (1 - Ease.OutQuad.At(t))) / Vector2.Max(frame.Size, Vector2.One);
    }
}
