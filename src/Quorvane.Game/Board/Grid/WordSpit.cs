namespace Quorvane.Game.Board;

/// <summary>The mark between two parts of an answer: a bar with a stud where it meets each side of the frame.</summary>
public sealed class WordSpit : Component
{
    const float Stud = 26;

    public void SetSize(float cellsize) => Node.Height = cellsize;

    [View("Common/WordSplit.prefab")]
    static Node Template() =>
        Kit.Box("WordSplit", Tone.Honey.Body, 0, End("Top", Anchor.Top), End("Bottom", Anchor.Bottom))
            .Sized(10, 0)
            .With(new WordSpit());

    static Node End(string name, Vector2 anchor) =>
        Kit.Box(name, Tone.Honey.Body, 5).Sized(Stud).At(anchor, 0, 0).Turned(45);
}
