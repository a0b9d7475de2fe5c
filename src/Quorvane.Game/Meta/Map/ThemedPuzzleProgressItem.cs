/*
 * Draws one stop of a city's road as two gauges, a bar and the round node it leads to.
 * SetProgressState fills or empties both at once, while PlayCompleteAnime fills the bar and then
 * the node. Span hides the first stop's bar, and the animation reads that through HasBar, so Span
 * must run before it. Parts are looked up by path at each use, so the names in Template and those
 * paths must change together.
 */
namespace Quorvane.Game.Meta;

/// <summary>One node of a city's road, with the stretch of road that leads to it.</summary>
public sealed class ThemedPuzzleProgressItem : Component
{
    const float NodeSize = 44;

    Image progerssBar => Node.Get<Image>("Bar/Fill");
    Image progressNode => Node.Get<Image>("Node/Fill");
    Node completeIcon => Node.Find("Node/Complete");
    Node chestParent => Node.Find("Node/ChestParent");
    bool HasBar => Node.Find("Bar").Active;

    /// <summary>Takes its place among <paramref name="count"/> nodes spread along the road.</summary>
    public void Span(int index, int count)
    {
        // With 5 nodes the step is 0.25: index 2 spans 0.25 to 0.5, and index 0 spans -0.25 to 0.
        // The Max keeps a single node from dividing by zero.
        var step = 1f / Math.Max(1, count - 1);
        (Node.AnchorMin, Node.AnchorMax) = (new((index - 1) * step, 0), new(index * step, 1));
        Node.Find("Bar").Active = index > 0;
    }

    public Node GetCompleteIconTransform() => completeIcon;

    public void Carry(Node chest) => chest.At(0, 10).Scaled(1).SetParent(chestParent);

    public void SetProgressState(bool isCompleted)
    {
        progerssBar.FillAmount = progressNode.FillAmount = isCompleted ? 1 : 0;
        completeIcon.Active = isCompleted;
    }

    /// <summary>
    /// Without a bar the first tween gets 0 seconds, and the node still starts from its completion.
    /// </summary>
    public void PlayCompleteAnime(float barDuration, float nodeDuration) =>
        Fill(progerssBar, HasBar ? barDuration : 0).OnComplete(() => FillNode(nodeDuration));

    public void FillNode(float nodeDuration) =>
        Node.Sequence()
            .Append(Fill(progressNode, nodeDuration))
            .AppendCallback(() => completeIcon.Active = true)
            .Append(Node.Find("Node").Play(Motions.Bounce));

    internal static Node Template() =>
        new Node(
            "ProgressItem",
            Gauge("Bar", radius: 0).Fill(NodeSize / 2 - 1, -7, NodeSize / 2 - 1, -7),
            Gauge("Node", Panel.Round)
                .Sized(NodeSize)
                .At(Anchor.Right, 0, 0)
                .Containing(Kit.Icon("Complete", "check", 26), new Node("ChestParent").At(0, 6))
        ).With(new ThemedPuzzleProgressItem());

    static Node Gauge(string name, float radius) =>
        Kit.Box(name, Tone.Paper.Lip, radius, Kit.Box("Fill", Tone.Leaf.Body, radius).Fill());

    /// <summary>
    /// Starts from the gauge's present fill, so one that is already full shows no movement.
    /// </summary>
    Tween Fill(Image gauge, float seconds) =>
        Node.Tween(() => gauge.FillAmount, 1, seconds, amount => gauge.FillAmount = amount).SetEase(Ease.Linear);
}
