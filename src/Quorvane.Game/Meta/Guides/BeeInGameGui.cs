namespace Quorvane.Game.Meta;

/// <summary>Explains the bees. Its second argument is where the bee bar's number stood before the bar slid in.</summary>
public sealed class BeeInGameGui : GuideWindow
{
    public override void OnCreatedAsync(object?[] objs)
    {
        base.OnCreatedAsync(objs);
        var onBar = (Vector2)objs[1]! - new Vector2(240, 0);
        guide.PointAt(() => onBar, new(0, -200));
        EndOnTap(guide.mask.Get<Button>(), EGuideType.GuideBee);
    }

    [View("Guide/BeeInGameGui.prefab")]
    static Node Template() =>
        BaseBoardGuide
            .View(
                -440,
                BaseBoardGuide.Speech(
                    "Your bees fly as a level begins. Each reveals a letter and leaves a trail of coins!"
                )
            )
            .Do(view => view.Find("Content/Board").AddChild(TapPrompt("Prompt").At(Anchor.Bottom, 0, -72)));
}
