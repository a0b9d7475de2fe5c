namespace Quorvane.Game.Daily;

/// <summary>A row of the inbox. It has an open look while there is something to do, and a done look after.</summary>
public sealed partial class EmailItem : BaseObject
{
    Email email = null!;
    EmailLocation location;
    string timeStr = "";

    public override void OnCreatedAsync(object?[] objs)
    {
        (email, location) = ((Email)objs[0]!, (EmailLocation)objs[1]!);
        timeStr = EmailRules.ExpiryText(email.etime, Clock.UtcNow);
        var attachments = AttachmentTiles.Of(email, location);
        gameObject.Height = PlainHeight + (attachments.Count > 0 ? TilesHeight : 0);
        foreach (var look in (string[])["UnLock", "Lock"])
        {
            SetText($"{look}/Text_Title", email.title);
            SetText($"{look}/Text_Time", timeStr);
            AttachmentTiles.Show(Find(look), "Img_Pro", attachments, isDone: look == "Lock");
            OnButton($"{look}/Img_Bg", OpenDetail);
        }
        SetItemStatus(email.status);
        gameObject.Listen<int>(GlobalEvents.RefreshEmailStatus, OnRefreshStatus);
    }

    void SetItemStatus(EmailStatus status)
    {
        if (status is not (EmailStatus.Unread or EmailStatus.Read or EmailStatus.Received))
            return;
        var awaitsClaim =
            status == EmailStatus.Read && location == EmailLocation.Player && email.Attachments().Count > 0;
        var isOpen = status == EmailStatus.Unread || awaitsClaim;
        SetActive("UnLock/Image", status == EmailStatus.Unread);
        SetActive("UnLock", isOpen);
        SetActive("Lock", !isOpen);
    }

    // Every row hears the event, but it is only about the mails that have taken that status.
    void OnRefreshStatus(int status)
    {
        if (email.status == (EmailStatus)status)
            SetItemStatus(email.status);
    }

    void OpenDetail()
    {
        if (email.status == EmailStatus.Unread)
            EmailSystem.Instance.ChangeEmailStatus(location, EmailStatus.Read, email.emailId);
        UIMgr.Open<EmailDetailDialog>(email, location, timeStr, (Action<EmailStatus>)SetItemStatus);
    }
}
