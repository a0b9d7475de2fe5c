namespace Quorvane.Game.Meta;

/// <summary>A notice that closes itself. It is opened with its text and its seconds, as a float.</summary>
public sealed class MessageNotice : SlidingNotice
{
    public override void OnCreatedAsync(object?[] objs)
    {
        if (objs is not [string text, float seconds])
        {
            Close();
            return;
        }
        Arrive(text);
        CloseAfter(seconds).Forget();
    }

    // It comes down over the map's paper card, so it is dark.
    [View("Basic/MessageNotice.prefab")]
    static Node Template() => Strip(UITips.Ground, 120, Kit.Text("Text", "", 42, Color.White).Fill(36, 8, 36, 8));
}
