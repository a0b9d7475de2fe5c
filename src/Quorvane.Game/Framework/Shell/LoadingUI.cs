namespace Quorvane.Game.Framework;

/// <summary>
/// The overlay above every window: the start-up screen, the cover of a scene switch and the input blocker. Blocks are not
/// counted, so one <see cref="UnBlock"/> ends them all.
/// </summary>
public static partial class LoadingUI
{
    sealed class State
    {
        public bool Inited;
        public Node Overlay = null!;
        public Node? GameLoading;
    }

    static State Now => Run.State<State>();
    static Slider Progress => Now.Overlay.Get<Slider>("Progress");
    static Animator? GameLoadingAnim => Now.GameLoading?.Get<Animator>();

    /// <summary>Whether the overlay is up in any of its forms.</summary>
    public static bool IsBlocking => Now.Overlay is { Active: true };

    /// <summary>Builds the UI root and shows the start-up screen. Only the first call does anything.</summary>
    public static async Task Init()
    {
        if (Now.Inited)
            return;
        Now.Inited = true;
        await ResMgr.InstantiateAsync("Start/Root.prefab");
        UIMgr.ReSize(0, 0);
        Now.Overlay = ResMgr.InstantiateWaitForCompletion("Loading/LoadingUI.prefab", UIMgr.uiRoot);
    }

    public static void Reset(float bgAlpha, bool showLogo, bool showCircle, bool showProgress)
    {
        var overlay = Now.Overlay;
        overlay.Active = true;
        overlay.Find("Bg").Alpha = bgAlpha;
        overlay.Find("Bg/Img_Logo").Active = showLogo;
        overlay.Find("LoadingCircle").Active = showCircle;
        overlay.Find("Progress").Active = showProgress;
    }

    /// <summary>Shows the progress screen and moves its bar to <paramref name="percent"/>, from 0 to 1.</summary>
    public static void SetProgress(float percent, float time, bool setStartToZero)
    {
        Reset(bgAlpha: 1, showLogo: true, showCircle: false, showProgress: true);
        if (setStartToZero)
            Progress.Value = 0;
        Progress.Node.KillTweens();
        Progress.ValueTo(percent, time);
    }

    public static void SetProgress(float percent) => Progress.Value = percent;

    /// <summary>Takes all input until <see cref="UnBlock"/>, which <paramref name="autoClose"/> calls after a time.</summary>
    public static void Block(bool showCircle = false, float bgAlpha = 0, bool autoClose = false, float time = 1)
    {
        Reset(bgAlpha, showLogo: false, showCircle, showProgress: false);
        if (autoClose)
            TimeMgr.AddScheduler(UnBlock, time, 1, 1);
    }

    public static void UnBlock()
    {
        Now.Overlay.Active = false;
        // A game loading window that is already fading lets input through, and hides itself.
        if (GameLoadingAnim?.Current?.Name != "disappear")
            Now.GameLoading?.Active = false;
    }

    public static void ShowGameLoading()
    {
        Now.GameLoading ??= ResMgr.InstantiateWaitForCompletion("Loading/GameLoadingWindow.prefab", UIMgr.uiRoot);
        GameLoadingAnim!.SetTrigger("appear");
        Now.GameLoading.Active = true;
    }

    public static void HideGameLoading()
    {
        if (Now.GameLoading is { Active: true })
            GameLoadingAnim!.SetTrigger("disappear");
    }
}
