namespace Quorvane.Game.Framework;

// Writing to support.
public static partial class CommonUtil
{
    /// <summary>Opens a draft in the player's mail application, with what support needs to know.</summary>
    public static void SendEmail(string subject, string email)
    {
        var rule = new string('-', 47);
        var body = $"""


            ***Please don't delete the information below.***
            {rule}
            UserId：{PlatformUtil.UserID}
            LoginId：{DataMgr.PlatformId}
            OS：{DeviceInfo.OperatingSystem}
            AppVersion：{Const.Version}
            Language：{Run.Current.Host.Language}
            Group: {TagMgr.GetGroup(TagKey.Level)}
            Subject：{subject}
            Project: Quorvane
            {rule}
            ***Please don't delete the information above.***
            """;
        Run.Current.Host.OpenAddress($"mailto:{email}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}");
    }

    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);
}
