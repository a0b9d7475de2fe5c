namespace Quorvane.Game.Daily;

/// <summary>The run's mail: fetched once at start-up, then changed only by what the player does with it.</summary>
public sealed partial class EmailSystem
{
    // The cloud may never hear of a claim, so the device remembers it: a mail pays once.
    readonly ObjectPrefData<HashSet<string>> claimed = new("LocalData.ClaimedEmails", []);

    EmailList? emailList;

    public static EmailSystem Instance => Run.State<EmailSystem>();

    public void InitSystem() => LoadEmailInfo();

    /// <summary>Null until the fetch has completed, and for the whole run when it failed.</summary>
    public EmailList? GetEmails()
    {
        // The profile may have been replaced by the cloud's since the fetch.
        foreach (var email in emailList?.publics ?? [])
            email.status = DataMgr.SystemMail.GetValueOrDefault(email.emailId, EmailStatus.Unread);
        return emailList;
    }

    public void SetEmails(EmailList emails) => emailList = emails;

    public bool HasNewEmail() =>
        GetEmails()?.GetAllEmails().Exists(email => email.status == EmailStatus.Unread) ?? false;

    public List<Email> GetCanClaimPlayerEmail() => emailList?.GetAllPlayerEmails().FindAll(EmailRules.CanClaim) ?? [];

    public int GetEmailVersion() => int.TryParse(Const.Version.Replace(".", ""), out var version) ? version : 0;

    /// <summary>Changes the status in memory at once; the callback hears whether it was stored where it belongs.</summary>
    public void ChangeEmailStatus(
        EmailLocation location,
        EmailStatus status,
        string emailId,
        Action<bool>? callback = null
    )
    {
        if (location == EmailLocation.Player)
            ChangePlayerStatus(status, emailId, callback).Forget();
        else if (location == EmailLocation.System)
            ChangeSystemStatus(status, emailId, callback);
    }

    void LoadEmailInfo() => RequestEmailInfo().Forget();

    async Task RequestEmailInfo()
    {
        try
        {
            var emails = await EmailDataMgr.GetEmailDataFromServer();
            SetEmails(emails);
            RepeatUnheardClaims(emails.my);
            // A slow cloud answers after the home page was built, which then shows its mail button only now.
            EventDispatcher.TriggerEvent(GlobalEvents.CheckRedPoint);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    void RepeatUnheardClaims(List<Email> my)
    {
        if (claimed.Value.Count == 0)
            return;
        claimed.Value = [.. my.Where(EmailRules.CanClaim).Select(email => email.emailId).Intersect(claimed.Value)];
        foreach (var emailId in claimed.Value.ToList())
            ChangeEmailStatus(EmailLocation.Player, EmailStatus.Received, emailId);
    }

    async Task ChangePlayerStatus(EmailStatus status, string emailId, Action<bool>? callback)
    {
        if (emailList?.my.Find(email => email.emailId == emailId) is not { } email)
        {
            callback?.Invoke(false);
            return;
        }
        email.status = status;
        if (status == EmailStatus.Received && claimed.Value.Add(emailId))
            claimed.Save();

        var written = await EmailDataMgr.SaveAsync(email);
        callback?.Invoke(written);
        if (status == EmailStatus.Delete)
            emailList.my.Remove(email);
    }

    /// <summary>The profile keeps the status, so that a claim travels with it to the player's other devices.</summary>
    void ChangeSystemStatus(EmailStatus status, string emailId, Action<bool>? callback)
    {
        var email = emailList?.publics.Find(email => email.emailId == emailId);
        email?.status = status;
        DataMgr.SystemMail[emailId] = status;
        DataMgr.Save();
        callback?.Invoke(true);
        if (status == EmailStatus.Delete && email is not null)
            emailList?.publics.Remove(email);
    }
}
