namespace Quorvane.Game.Meta;

/// <summary>Shows the way to the daily challenge. Its second argument is the home screen's daily button.</summary>
public sealed class FirstShowDailyGui : GuideWindow
{
    public override void OnCreatedAsync(object?[] objs)
    {
        base.OnCreatedAsync(objs);
        var dailyBtnObj = (Node)objs[1]!;
        guide.PointAt(dailyBtnObj, dailyBtnObj.Find("GuiPos").Position - dailyBtnObj.WorldRect.Center);
        EndOnTap(dailyBtnObj.Get<Button>(Kit.Press), EGuideType.GuideFirstDailyHome);
    }

    // The board stands clear above the play button, over the dimmed scene.
    [View("Guide/FirstShowDailyGui.prefab")]
    static Node Template() =>
        BaseBoardGuide.View(510, BaseBoardGuide.Speech("A new puzzle every day! Solve it to win stars and gifts."));
}
