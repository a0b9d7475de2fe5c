namespace Quorvane.Game.Meta;

/// <summary>Leads a new player to the map's first level button, which is its second argument.</summary>
public sealed class FirstShowCityGui : GuideWindow
{
    public override void OnCreatedAsync(object?[] objs)
    {
        base.OnCreatedAsync(objs);
        var cityPlayItem = (Node)objs[1]!;
        guide.PointAt(cityPlayItem, new(0, 195));
        EndOnTap(cityPlayItem.Get<Button>(Kit.Press), EGuideType.GuideFirstCity);
    }

    // The board covers the city's picture, and leaves the reward bar and the levels to be read.
    [View("Guide/FirstShowCityGui.prefab")]
    static Node Template() =>
        BaseBoardGuide.View(600, BaseBoardGuide.Speech("Every city has crosswords to solve. Tap the first one!"));
}
