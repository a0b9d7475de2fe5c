namespace Quorvane.Game.Levels;

/// <summary>The page of a level. It holds the session, in the layout that suits the screen.</summary>
public sealed class ThemedPuzzleGameUI : BaseUI
{
    public ThemedPuzzleGameManager? Session { get; private set; }

    public override void OnCreatedAsync(object?[] objs)
    {
        var key = CommonUtil.IsPad()
            ? "ThemedPuzzlePad/ThemedPuzzlePadGameManager.prefab"
            : "ThemedPuzzle/ThemedPuzzleGameManager.prefab";
        Session = ResMgr.InstantiateWaitForCompletion(key, transform).Get<ThemedPuzzleGameManager>();
        Session.Init();
    }

    public override void OnDestroy() => Session?.Release();

    [View("ThemedPuzzle/ThemedPuzzleGameUI.prefab")]
    static Node Template() => Kit.Group("Page");
}
