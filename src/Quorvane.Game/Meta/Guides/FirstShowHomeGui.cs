namespace Quorvane.Game.Meta;

/// <summary>Leads a new player to the play button, which is its second argument.</summary>
public sealed class FirstShowHomeGui : GuideWindow
{
    public override void OnCreatedAsync(object?[] objs)
    {
        base.OnCreatedAsync(objs);
        var playBtnObj = (Node)objs[1]!;
        guide.PointAt(playBtnObj, new(0, 215));
        EndOnTap(playBtnObj.Get<Button>(Kit.Press), EGuideType.GuideFirstHome);
    }

    [View("Guide/FirstShowHomeGui.prefab")]
    static Node Template() =>
        BaseBoardGuide.View(460, BaseBoardGuide.Speech("Welcome, traveller! Tap here to begin your journey."));
}
