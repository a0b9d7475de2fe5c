namespace Quorvane.Game.Meta;

/// <summary>Where the player stands between levels.</summary>
public sealed class HomeScene : BaseScene
{
    public override Type BaseUI => typeof(HomeUI);

    static ThemedPuzzleSystem sys => SystemManager.ThemedPuzzleSystem;

    /// <summary>The one way back from a level: to the calendar after a daily one, otherwise to the map.</summary>
    public static void GameToHome() => ReturnFromLevel().Forget();

    /// <summary>
    /// True when the travel funds are to be offered: once to a player when they fall due, and again at each turn
    /// until they are paid, so that ending the game with their window on screen cannot lose them.
    /// </summary>
    public static bool TakeSubsidyTurn()
    {
        if (!DataMgr.SubsidyOffered && sys.GetCompleteLevelsCount() == Const.SubsidyLevel)
            (DataMgr.SubsidyOffered, DataMgr.SubsidyOwed) = (true, true);
        return DataMgr.SubsidyOwed && UIMgr.Count<SubsidyDialog>() == 0;
    }

    /// <summary>Offers the travel funds if they are due, without the countdown that the map starts with them.</summary>
    public static void SubsidyDialog()
    {
        if (TakeSubsidyTurn())
            UIMgr.Open<SubsidyDialog>();
    }

    public override void OnCreatedAsync(object?[] objs)
    {
        PopupChecker.Register(PopupCheckScene.Home);
        ProfileChoice.OfferAtHome();
    }

    static async Task ReturnFromLevel()
    {
        await SceneMgr.ChangeScene<HomeScene>(LoadingType.Game);
        if (sys.IsDaily)
            UIMgr.Open<DailyChallengeDialog>();
        else
            UIMgr.Open<ThemedPuzzleCityUI>(true);
        sys.CurGameMode = GameMode.None;
    }

    [View("Home/HomeScene.prefab")]
    static Node Template() => Kit.Group("Scene", Kit.NightSky("Sky"), Kit.Scenery("Bg").With(new HomeBG()));
}
