namespace Quorvane.Game.Meta;

/// <summary>The home page: where the player is on the journey, what they own, and the way to everything else.</summary>
public sealed partial class HomeUI : BaseUI
{
    const string PlayButton = "BtnGroup/PlayButton";
    const string DailyButton = "BtnGroup/DailyButton";
    const string FanPageButton = "BtnArry/FanPageButton";

    static ThemedPuzzleSystem sys => SystemManager.ThemedPuzzleSystem;
    static LocalData Local => DataMgr.localData;

    public static bool CanshowDaily() => Settings.Current.Daily;

    public static bool CheckDaily() => sys.GetCompleteLevelsCount() >= Const.DailyGuideLevel && CanshowDaily();

    public override void OnCreatedAsync(object?[] objs)
    {
        ReportMgr.OpenHome();
        FindCompoments();
        Init();
    }

    public override void OnDestroy() => UIMgr.EventOnUIClosed -= OnLoginSucceedDialogClose;

    void FindCompoments()
    {
        OnButton($"{PlayButton}/BtnPress", PlayBtnClick);
        OnButton($"{DailyButton}/BtnPress", OpenDaily);
        OnButton("BtnArry/SettingButton/BtnPress", SettingBtnClick);
        OnButton("BtnArry/FBLoginButton/BtnPress", FBLoginBtnClick);
        OnButton($"{FanPageButton}/BtnPress", FanPageBtnClick);
        OnButton("Email_Button/BtnPress", OpenMail);
        gameObject.Listen<bool>(GlobalEvents.RefreshFanPageBtn, HideFanPageBtn);
        gameObject.Listen(GlobalEvents.CheckRedPoint, ShowMail);
        gameObject.Listen(GlobalEvents.ShowDailyGui, FirstShowDailyGui);
        // A player who comes back on a later day finds the page as it was left, with yesterday's badge; and a date that
        // goes back, by a flight west or the clock, counts no new day but may be one whose daily is still to win.
        gameObject.Listen(GlobalEvents.OnDayChange, CheckShowDaily);
        gameObject.Listen(GlobalEvents.OnDateChange, CheckShowDaily);
    }

    void Init()
    {
        SoundMgr.PlayMusic("Bgm/common_hm.wav");
        var city = sys.CurrentCity;
        SetText("Wisdom/Text_Wisdom_Num", ItemMgr.GetItemCountByType(EItemType.BrainPower));
        SetText($"{PlayButton}/BtnPress/ThemeName", $"{sys.CurrentCountry.CountryName}-{city.CityName}");
        SetText($"{PlayButton}/BtnPress/LevelText", $"Level {city.StartLevel}-{city.EndLevel}");
        ShowLoginSuccessDialog();
        EmailSystem.Instance.SetEmailRedPoint(Find("BtnArry/SettingButton/BtnPress/Img_point"));
        ShowMail();
        CheckShowDaily();
    }

    static void SettingBtnClick() => UIMgr.Open<SettingUI>();

    static void FBLoginBtnClick() => UIMgr.Open<SyncDataDialogUI>(false);

    static void FanPageBtnClick() => UIMgr.Open<FanPageFollowDialog>();

    static void OpenMail() => UIMgr.Open<EmailDialog>();

    static void PlayBtnClick()
    {
        BQReport.levelPass(0, BQLevelPassStatus.ClickHomeBtn, 0, 0);
        UIMgr.Open<ThemedPuzzleCityUI>();
    }

    static void OpenDaily()
    {
        DailySystem.Instance.DailySystemInit();
        UIMgr.Open<DailyChallengeDialog>();
        BQReport.levelPass(0, BQLevelPassStatus.ClickHomeBtn, 0, 0, GameMode.Daily);
    }

    void HideFanPageBtn(bool isShow) => SetActive(FanPageButton, isShow);

    void ShowMail() => SetActive("Email_Button", EmailSystem.Instance.CheckRedPoint());

    void CheckShowDaily()
    {
        SetActive(DailyButton, CheckDaily());
        if (CheckDaily())
            SetActive($"{DailyButton}/New_Img", !DailySystem.Instance.IsWon(DailyLevelId.Of(DailySystem.Today)));
    }
}
