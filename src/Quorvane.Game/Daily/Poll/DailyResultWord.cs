namespace Quorvane.Game.Daily;

/// <summary>One word on a tile, for a list of a daily level's words.</summary>
public sealed class DailyResultWord : BaseObject
{
    public override void OnCreatedAsync(object?[] objs) => SetText("Content", objs.FirstOrDefault());

    [View("Daily/DailyWord.prefab")]
    static Node Template() =>
        Kit.Tile("DailyWord", Tone.Lilac, 24, Kit.Lettering("Content", "", 40, Tone.Lilac).Fill(16, 0, 16, 10))
            .Sized(360, 88);
}
