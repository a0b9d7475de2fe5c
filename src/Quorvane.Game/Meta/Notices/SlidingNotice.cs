/*
 * Gives notices a common strip, its slide in and out, and a timed close. A subclass builds its
 * template with Strip, then calls Arrive to set the text and start the slide, and CloseAfter if
 * the notice should leave by itself.
 */
namespace Quorvane.Game.Meta;

/// <summary>A strip of text that comes down from the top of the screen and leaves the screen under it in use.</summary>
public abstract class SlidingNotice : BaseWindow
{
    const string TextPath = "Content/UI/Text";
    const float Travel = 260;

    public override void OnDestroy() => animator?.SetTrigger("up");

    /// <summary>
    /// The content has to include a node named Text, because Arrive writes to it by path.
    /// </summary>
    protected static Node Strip(Panel ground, float height, params Node?[] content) =>
        Kit.Group(
                "Notice",
                Kit.Group("Content", Kit.Shape("UI", ground, content).Sized(984, height).Pin(Anchor.Top, 0, -28))
            )
            .Above(Overlay.Notice)
            .With(
                new Animator()
                    .State("show", 0.3f, Down)
                    .State("down", 0.3f, Down)
                    .State("hide", 0.2f, Up)
                    .State("up", 0.2f, Up)
            );

    protected void Arrive(string text)
    {
        SoundMgr.PlaySFX("Home/tip_appear.wav");
        animator?.SetTrigger("down");
        SetText(TextPath, text);
    }

    protected async Task CloseAfter(float seconds)
    {
        await Clock.DelaySeconds(seconds);
        Close();
    }

    /// <summary>
    /// The offset starts at 260; OutBack passes 1 before it ends, so the strip overshoots slightly
    /// and settles at 0.
    /// </summary>
    static void Down(Node notice, float t) => notice.Find("Content").At(0, Travel * (1 - Ease.OutBack.At(t)));

    static void Up(Node notice, float t) => notice.Find("Content").At(0, Travel * Ease.InQuad.At(t));
}
