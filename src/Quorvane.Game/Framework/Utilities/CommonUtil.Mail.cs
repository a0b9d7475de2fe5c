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
        OpenAddress($"mailto:{MailRecipient(email)}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}");
    }

    /// <summary>
    /// The address comes from the settings, so it is one recipient, whatever it holds: a comma, a question mark or an
    /// ampersand in it can add no other recipient, header or attachment.
    /// </summary>
    public static string MailRecipient(string address) => MyEscapeURL(address).Replace("%40", "@");

    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);
}
