namespace Quorvane.Game.Meta;

// What the page says first: the welcome that a sign-in left behind, and the guides to its two big buttons.
public sealed partial class HomeUI
{
    void ShowLoginSuccessDialog()
    {
        var loginState = sys.loginState;
        sys.loginState = 0;
        if (loginState == 0)
        {
            FirstShowHomeGui();
            return;
        }
        UIMgr.EventOnUIClosed += OnLoginSucceedDialogClose;
        // PENDING(accounts): if (loginState == 1) UIMgr.Open<NewPlayerLoginSuccessDialog>(); else if (loginState == 2) UIMgr.Open<LoginSuccessDialog>();
    }

    void OnLoginSucceedDialogClose(Type closed)
    {
        // PENDING(accounts): also go on when closed == typeof(LoginSuccessDialog)
        if (closed != typeof(CommonRewardDialog))
            return;
        UIMgr.EventOnUIClosed -= OnLoginSucceedDialogClose;
        FirstShowHomeGui();
    }

    void FirstShowHomeGui()
    {
        if (Local.GuideFirstHome || sys.GetCompleteLevelsCount() > 0)
            return;
        ReportMgr.TutorialBegin();
        Local.GuideFirstHome.Value = true;
        // PENDING(boosters): show GuideFirstHome with { GuideParam(Find(PlayButton), tappable), Find(PlayButton) }
    }

    void FirstShowDailyGui()
    {
        if (Local.GuideFirstDailyHome || !CheckDaily())
            return;
        UIMgr.Close<ThemedPuzzleCityUI>();
        Local.GuideFirstDailyHome.Value = true;
        // PENDING(boosters): show GuideFirstDailyHome with { GuideParam(Find(DailyButton), tappable), Find(DailyButton) }
    }
}
