namespace Quorvane.Game.Meta;

/// <summary>Where on the screen a toast stands.</summary>
public enum TipsPosition
{
    Top,
    Center,
    Bottom,
}

/// <summary>A toast of one line. Several can be open, and they close in the order that they opened.</summary>
public sealed class UITips : BaseWindow
{
    const float WidestText = 896;

    public override bool isSingle => false;

    internal static Panel Ground => new(Palette.Night, 48) { Border = Palette.Mist, BorderWidth = 3 };

    public static void Show(string desc, TipsPosition tipsPos = TipsPosition.Center, float time = 2) =>
        ShowFor(desc, tipsPos, time).Forget();

    public override void OnCreatedAsync(object?[] objs)
    {
        SetText("Bg/Desc", objs[0]);
        var desc = Find("Bg/Desc");
        desc.Wide(Math.Min(WidestText, MathF.Ceiling(desc.Get<Label>().PreferredWidth)));
        var side = 1 - (int)(TipsPosition)objs[1]!;
        var toast = Find("Bg").At(0, side * Stage.Current.Size.Y / 2);
        // At an edge of the screen the toast hangs inwards, so that all of it shows.
        toast.Pivot = new(0.5f, 0.5f + side);
    }

    static async Task ShowFor(string desc, TipsPosition tipsPos, float time)
    {
        UIMgr.Open<UITips>(desc, tipsPos);
        await Clock.DelaySeconds(time);
        UIMgr.Close<UITips>();
    }

    [View("Common/UITips.prefab")]
    static Node Template() =>
        Kit.Group(
                "Toast",
                Kit.Shape("Bg", Ground, Kit.Text("Desc", "", 40, Color.White))
                    .With(new Column { Padding = new(44, 32) }, new FitContent(width: true))
            )
            .Above(Overlay.Notice)
            .With(
                new Animator()
                    .State("show", 0.25f, static (toast, t) => Motions.PopIn(toast.Find("Bg"), t))
                    .State("hide", 0.2f, static (toast, t) => Motions.PopOut(toast.Find("Bg"), t))
            );
}
