namespace Quorvane.Game.Services;

/// <summary>Asks before signing out. The progress stays on the device, and the cloud copy as it is.</summary>
public sealed class LogoutConfirmDialog : BaseWindow
{
    public override void OnCreatedAsync(object?[] objs)
    {
        SetText("Content/Text", $"Log out from {DataMgr.PlatformType}?");
        OnButton("Content/BtnGroup/Yes/BtnPress", LogOut);
        OnButton("Content/BtnGroup/No/BtnPress", Close);
        OnButton("Content/CloseBtn/BtnPress", Close);
    }

    void LogOut()
    {
        if (!DataMgr.IsLogin)
            return;
        Close();
        UIMgr.Close<SettingUI>();
        // What the account has not received yet goes with it.
        DataMgr.UploadNow();
        DataMgr.Logout();
        SignInFlow.ReloadHome();
        BQReport.LoginInfo("out");
    }

    [View("Login/LogoutConfirmDialog.prefab")]
    static Node Template() =>
        Kit.Dialog(
            "Log Out",
            Kit.CloseButton(),
            Kit.Medallion("Picture", "logout", 200),
            Kit.Body("Text", "", 48),
            Kit.Caption("Note", "Your progress stays on this device.", 36),
            Kit.NoOrYes("Cancel", "Log Out")
        );
}
