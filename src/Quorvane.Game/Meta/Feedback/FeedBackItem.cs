/*
 * Draws one reason as a row that can be pressed, with a Select overlay that marks it as chosen. A
 * click only passes the row up to its FeedBackPanel, which switches the overlays of all rows.
 */
namespace Quorvane.Game.Meta;

/// <summary>One reason for reporting a word.</summary>
public sealed class FeedBackItem : Component
{
    public Node select => Node.Find("Select");
    /// <summary>
    /// Read back from the label, so the words on the row are also the words that are reported.
    /// </summary>
    public string reason => Node.Get<Label>("Text").Text;

    public static Node Template(string reason, int index) =>
        Kit.Shape(
                $"Item{index}",
                new Panel(Color.White, 32) { Border = Palette.Sand, BorderWidth = 4 },
                Disc("Ring", Panel.Outline(Tone.Paper.Lip, 5, Panel.Round)),
                Kit.Shape(
                        "Select",
                        Panel.Outline(Tone.Leaf.Body, 6, 32),
                        Disc("Mark", new(Tone.Leaf.Body, Panel.Round)).Containing(Kit.Icon("Icon", "check", 32))
                    )
                    .Fill(),
                Kit.Text("Text", reason, 40).Aligned(Anchor.Left).Fill(108, 0, 24, 0)
            )
            .Sized(Kit.CardInnerWidth, 104)
            .With(new Button(), new FeedBackItem());

    protected override void OnCreate() => Node.Get<Button>().Clicked += Click;

    static Node Disc(string name, Panel look) => Kit.Shape(name, look).Sized(56).At(Anchor.Left, 56, 0);

    /// <summary>
    /// The row must sit below a node with a FeedBackPanel, or the click fails.
    /// </summary>
    void Click() => Node.GetInParents<FeedBackPanel>()!.Select(this);
}
