/*
 * Replaces the running scene with a new one behind a loading cover. ChangeScene raises a flag kept
 * in the run's state, covers the screen, lets Replace swap scenes, then uncovers and lowers the
 * flag. A call made while the flag is up gets null at once instead of queuing, so a caller that
 * must get through awaits Settled first.
 */
namespace Quorvane.Game.Framework;

/// <summary>How a scene switch is covered.</summary>
public enum LoadingType
{
    None,
    Normal,
    Game,
}

/// <summary>Switches from one scene to another, one switch at a time.</summary>
public static class SceneMgr
{
    const int CoverMilliseconds = 1000;

    sealed class State
    {
        public bool IsSceneChanging;
        public BaseScene? curScene;
    }

    static State Now => Run.State<State>();

    public static bool IsSceneChanging => Now.IsSceneChanging;
    public static BaseScene? curScene => Now.curScene;

    /// <summary>Completes with the new scene, or with null when another switch is running or this one fails.</summary>
    public static async Task<T?> ChangeScene<T>(LoadingType loadingType, params object?[] args)
        where T : BaseScene, new()
    {
        if (Now.IsSceneChanging)
            return null;
        // Nothing is awaited between the check and this line, so a second call on the same thread
        // can't slip in between.
        Now.IsSceneChanging = true;
        try
        {
            Cover(loadingType);
            var scene = await Replace<T>(args);
            // The cover stays a further 1000 ms after the scene is ready, and the switch counts as
            // running until then.
            if (loadingType != LoadingType.None)
                await Clock.Delay(CoverMilliseconds);
            return scene;
        }
        catch (Exception e)
        {
            Logger.LogException(e);
            return null;
        }
        finally
        {
            // Runs after failure too, or input would stay blocked and every later switch would be
            // refused.
            LoadingUI.HideGameLoading();
            LoadingUI.UnBlock();
            Now.IsSceneChanging = false;
        }
    }

    /// <summary>Completes once no switch is running, which may be at once.</summary>
    public static async Task Settled()
    {
        while (IsSceneChanging)
            await Clock.NextFrame();
    }

    static void Cover(LoadingType loadingType)
    {
        LoadingUI.Block(showCircle: false, bgAlpha: 0, autoClose: false, time: 1);
        if (loadingType == LoadingType.Game)
            LoadingUI.ShowGameLoading();
        else if (loadingType == LoadingType.Normal)
            LoadingUI.SetProgress(1, 1, setStartToZero: true);
    }

    static async Task<T> Replace<T>(object?[] args)
        where T : BaseScene, new()
    {
        Stage.Current.HoldsPicture = true;
        try
        {
            UIMgr.Clean();
            if (Now.curScene is { HasView: true } old)
            {
                old.Retire();
                old.gameObject.Destroy();
            }
            var scene = new T();
            // Set before the loading below, so curScene can be a scene whose gameObject is not
            // there yet.
            Now.curScene = scene;
            scene.gameObject = await ResMgr.InstantiateAsync(scene.ResPath, Stage.Current.Root.Find("Root/SceneRoot"));
            await UIMgr.Open(scene.BaseUI, []);
            // Comes last, so the scene gets its arguments once its view and base UI exist.
            scene.OnCreatedAsync(args);
            return scene;
        }
        finally
        {
            Stage.Current.HoldsPicture = false;
        }
    }
}
