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

    [View("Basic/MessageNotice.prefab")]
    static Node Template() => Strip(textIndent: 36);
}
