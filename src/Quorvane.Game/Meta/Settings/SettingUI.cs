/*
 * Handles the settings window: OnCreatedAsync binds the buttons, then Init brings rows, switches
 * and texts in line with the stored data. The music and sound switches write straight to the
 * preferences in DataMgr.localData and animate to match. Sign-in and the privacy policy replace
 * this window through GiveWayTo, while log-out, help, mail and account deletion open with it still
 * there.
 */
namespace Quorvane.Game.Meta;

/// <summary>Music and sound, and the way to the account, the mail, help and support.</summary>
public sealed partial class SettingUI : ChimingWindow
{
    const string MusicSwitch = "Content/BaseSetting/ToggleButtons/Music/Music";
    const string SoundSwitch = "Content/BaseSetting/ToggleButtons/Sound/Sound";
    const int ShownIdLength = 12;

    /// <summary>
    /// Pairs each platform with its row. The template, the click binding and Init all loop over
    /// this table, so a platform added here gets its row, handler and visibility together.
    /// </summary>
    static readonly (LoginPlatform Platform, string Button)[] LogoutButtons =
    [
        (LoginPlatform.Facebook, "fbBtn"),
        (LoginPlatform.Apple, "appleBtn"),
        (LoginPlatform.Google, "googleBtn"),
    ];

    static BoolPrefData Music => DataMgr.localData.Music;
    static BoolPrefData Sound => DataMgr.localData.SFX;

    public override void OnCreatedAsync(object?[] objs)
    {
        OnClick($"{MusicSwitch}/BG", MusicBtnClick);
        OnClick($"{SoundSwitch}/BG", SoundBtnClick);
        OnButton("Content/PlayerLoginID/BtnPress", CopyBtnClick);
        OnButton("Content/Text_Private", PrivacyPolicyBtnClick);
        OnButton("Content/Close/CloseBtn/BtnPress", CloseBtnClick);
        OnClick(Listed("RestoreBtn"), PurchaseMgr.Restore);
        OnButton(Listed("SaveButton"), LoginBtnClick);
        OnButton(Listed("EmailButton"), EmailBtnClick);
        OnButton(Listed("HowToPlayButton"), How2PlayBtnClick);
        OnButton(Listed("GameEmailButton"), InGameMailBtnClick);
        OnButton(Listed("DeleteAccont"), OnDeleteAccountClick);
        foreach (var (_, button) in LogoutButtons)
            OnButton(Listed(button), LogoutBtnClick);
        Init();
        base.OnCreatedAsync(objs);
    }

    void Init()
    {
        // The log-out row of the platform in use is the one shown, and the sign-in row appears
        // only when nobody is signed in.
        foreach (var (platform, button) in LogoutButtons)
            SetActive($"Content/ButtonList/{button}", DataMgr.IsLogin && DataMgr.PlatformType == platform);
        SetActive("Content/ButtonList/SaveButton", !DataMgr.IsLogin);
        Get<Animator>(MusicSwitch).SetBool("ON", Music);
        Get<Animator>(SoundSwitch).SetBool("ON", Sound);
        var id = PlatformUtil.UserID;
        // An id of 11 characters is shown whole, while one of 12 or more is cut to its first 12
        // and followed by dots. The copy button still copies the full id.
        SetText(
            "Content/PlayerLoginID/BtnPress/Text_LoginID",
            $"USER ID: {(id.Length < ShownIdLength ? id : $"{id[..ShownIdLength]}...")}"
        );
        SetText("Content/Version", $"Version {Const.Version}");
    }

    static string Listed(string button) => $"Content/ButtonList/{button}/BtnPress";

    void MusicBtnClick()
    {
        // The preference flips first, so the lines below read the new value.
        Music.Value = !Music;
        if (Music)
            SoundMgr.PlayMusic("Bgm/common_hm.wav");
        else
            SoundMgr.PauseMusic();
        Slide(MusicSwitch, on: Music);
        SoundMgr.PlaySFX(ButtonSound);
    }

    void SoundBtnClick()
    {
        // Here the preference flips last, which is why the slide is given the negated value. The
        // click sound is thus requested while sound is still on when the player turns it off.
        Slide(SoundSwitch, on: !Sound);
        SoundMgr.PlaySFX(ButtonSound);
        Sound.Value = !Sound;
    }

    void Slide(string path, bool on) => Get<Animator>(path).SetTrigger(on ? "OffToOn" : "OnToOff");

    static void CopyBtnClick()
    {
        Run.Current.Host.CopyToClipboard(PlatformUtil.UserID);
        UITips.Show("copy successfully");
    }

    void LoginBtnClick() => GiveWayTo<SyncDataDialogUI>(true);

    static void LogoutBtnClick() => UIMgr.Open<LogoutConfirmDialog>();

    static void EmailBtnClick() => CommonUtil.SendEmail("", Const.APP_EMAIL);

    static void How2PlayBtnClick() => UIMgr.Open<HowToPlayDialogUI>();

    static void InGameMailBtnClick() => UIMgr.Open<EmailDialog>();

    void PrivacyPolicyBtnClick() => GiveWayTo<PrivacyPolicyDialogUI>();

    static void OnDeleteAccountClick() => UIMgr.Open<AccountDeleteDialog>();

    void CloseBtnClick()
    {
        SoundMgr.PlaySFX(closeSFX!);
        Close();
    }

    /// <summary>
    /// Closes the settings before opening the next window, so a window that should lead back here
    /// has to open SettingUI again, as the privacy window does.
    /// </summary>
    void GiveWayTo<T>(params object?[] args)
        where T : BaseWindow, new()
    {
        Close();
        UIMgr.Open<T>(args);
    }
}
