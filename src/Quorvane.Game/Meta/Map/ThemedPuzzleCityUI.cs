namespace Quorvane.Game.Meta;

/// <summary>The map, where a level is picked. The way back from a level opens it with one argument.</summary>
public sealed class ThemedPuzzleCityUI : BaseWindow
{
    const string Pager = nameof(ThemedPuzzleCityDialog);

    public override bool showBanner => false;

    public override void OnCreatedAsync(object?[] objs)
    {
        if (objs.Length == 1)
            animator?.SetTrigger("idle");
        Find(Pager).Get<ThemedPuzzleCityDialog>().Init();
    }

    // The daily guide may close the map in the middle of a sequence, whose blocker nothing would then lift.
    public override void OnDestroy()
    {
        if (!SceneMgr.IsSceneChanging)
            LoadingUI.UnBlock();
    }

    [View("Prefabs/ThemedPuzzleCityUI.prefab")]
    static Node Template() =>
        Kit.Group("Window", Backdrop(), ThemedPuzzleCityDialog.Template(Pager).Scaled(Kit.Zoom).With(new Receding()))
            // Nothing moves in "idle": setting it ends "show" at once, in its last pose.
            .With(Motions.WindowAnimator($"{Pager}/Content").State("idle", 0, static (_, _) => { }));

    /// <summary>The country's scene once more, so that the home page's buttons do not show behind the map's own.</summary>
    static Node Backdrop() => Kit.Scenery("Dim").With(new HomeBG()).Containing(Kit.Dim("Shade"));
}
