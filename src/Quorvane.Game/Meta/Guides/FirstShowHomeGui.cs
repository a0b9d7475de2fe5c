namespace Quorvane.Game.Meta;

/// <summary>Leads a new player to the play button, which is its second argument.</summary>
public sealed class FirstShowHomeGui : GuideWindow
{
    public override void OnCreatedAsync(object?[] objs)
    {
        base.OnCreatedAsync(objs);
        var playBtnObj = (Node)objs[1]!;
        // The arrow stands beside the owl, which has the middle of the button.
        guide.PointAt(() => playBtnObj.WorldRect.Center - new Vector2(240, 0), new(0, 210));
        EndOnTap(playBtnObj.Get<Button>(Kit.Press), EGuideType.GuideFirstHome);
    }

    [View("Guide/FirstShowHomeGui.prefab")]
    static Node Template() =>
        BaseBoardGuide
            .View(590, BaseBoardGuide.Speech("Welcome, traveller! Tap here to begin your journey."))
            // One owl is enough.
            .Do(view => view.Get<Image>("Content/Board/Owl").Sprite = Kit.Sprite("suitcase"));
}
