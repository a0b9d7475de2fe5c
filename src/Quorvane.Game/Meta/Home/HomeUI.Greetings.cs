namespace Quorvane.Game.Meta;

// What the page says first: the welcome that a sign-in left behind, and the guides to its two big buttons.
public sealed partial class HomeUI
{
    /// <summary>A guide would cover the choice, so it waits for its next turn.</summary>
    static bool IsChoosingProfile => DataMgr.UnresolvedCloudCopy is not null;

    void ShowLoginSuccessDialog()
    {
        var loginState = DataMgr.FirstSignInGift == SignInGift.Owed ? SignInFlow.NewPlayer : sys.loginState;
        sys.loginState = 0;
        if (loginState == 0)
        {
            FirstShowHomeGui();
            return;
        }
        UIMgr.EventOnUIClosed += OnLoginSucceedDialogClose;
        if (loginState == SignInFlow.NewPlayer)
            UIMgr.Open<NewPlayerLoginSuccessDialog>();
        else
            UIMgr.Open<LoginSuccessDialog>();
    }

    void OnLoginSucceedDialogClose(Type closed)
    {
        if (closed != typeof(CommonRewardDialog) && closed != typeof(LoginSuccessDialog))
            return;
        UIMgr.EventOnUIClosed -= OnLoginSucceedDialogClose;
        FirstShowHomeGui();
    }

    void FirstShowHomeGui()
    {
        if (Local.GuideFirstHome || sys.GetCompleteLevelsCount() > 0 || IsChoosingProfile)
            return;
        ReportMgr.TutorialBegin();
        Local.GuideFirstHome.Value = true;
        SystemManager.GuideSystem.ShowButtonGuide(EGuideType.GuideFirstHome, Find(PlayButton));
    }

    void FirstShowDailyGui()
    {
        if (Local.GuideFirstDailyHome || !CheckDaily() || IsChoosingProfile)
            return;
        UIMgr.Close<ThemedPuzzleCityUI>();
        Local.GuideFirstDailyHome.Value = true;
        SystemManager.GuideSystem.ShowButtonGuide(EGuideType.GuideFirstDailyHome, Find(DailyButton));
    }
}
