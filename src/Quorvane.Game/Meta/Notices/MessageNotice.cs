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

    // It comes down over the map's paper card, so it is dark. It stays clear of the card's close button: above it on
    // a phone, and beside it on a tablet, where the card stands higher and wider.
    [View("Basic/MessageNotice.prefab")]
    static Node Template() =>
        Strip(UITips.Ground, 104, Kit.Text("Text", "", 42, Color.White).Fill(36, 8, 36, 8))
            .Do(it => it.Find("Content/UI").Sized(CommonUtil.IsPad() ? 800 : 984, 104).Pin(Anchor.Top, 0, -20));
}
