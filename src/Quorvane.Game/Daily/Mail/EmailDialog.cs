/*
 * Fills the inbox with one row per mail that is not deleted, and runs the two buttons that act on
 * many mails at once. Status changes go through EmailSystem by mail id, while the rows dictionary
 * serves only to hide rows and to tell whether the list looks empty. After a bulk change,
 * CheckRedPoint is raised once rather than for each mail.
 */
namespace Quorvane.Game.Daily;

/// <summary>The inbox: system mail, then the player's own, each newest first.</summary>
public sealed partial class EmailDialog : BaseWindow
{
    /// <summary>
    /// Keyed by reference, as Email defines no equality of its own: a lookup succeeds only with the
    /// same instance that AddRows was given.
    /// </summary>
    readonly Dictionary<Email, EmailItem> rows = [];

    static EmailSystem Mail => EmailSystem.Instance;

    public override bool showBanner => false;

    public override void OnCreatedAsync(object?[] objs)
    {
        OnButton("Content/Theme_HeadUI/ButtonBack/BtnPress", Close);
        OnButton("Content/Btn/DeleteBtn/BtnPress", AskToDeleteAll);
        OnButton("Content/Btn/ClaimBtn/BtnPress", ClaimAll);
        if (Mail.GetEmails() is { } emails)
        {
            AddRows(emails.GetAllSystemEmails(), EmailLocation.System);
            AddRows(emails.GetAllPlayerEmails(), EmailLocation.Player);
        }
        ShowOwlIfEmpty();
    }

    void AddRows(List<Email> emails, EmailLocation location)
    {
        var content = Find("Content/Slider/Scroll View/Viewport/Content");
        foreach (var email in emails.Where(email => email.status != EmailStatus.Delete))
        {
            var row = rows[email] = new EmailItem();
            row.Build(content, email, location);
        }
    }

    /// <summary>
    /// Both lists are gathered before the question is asked, and DeleteAll works on those same
    /// lists once the player agrees. With no mail data they are empty, so only the tip appears.
    /// </summary>
    void AskToDeleteAll()
    {
        var player = Mail.GetEmails()?.DeletePlayerEmails() ?? [];
        var system = Mail.GetEmails()?.DeleteSystemEmails() ?? [];
        if (player.Count + system.Count == 0)
            UITips.Show("No message!");
        else
            UIMgr.Open<EmailIsDeleteDialog>((Action)DeleteAll);

        void DeleteAll()
        {
            Delete(player, EmailLocation.Player);
            Delete(system, EmailLocation.System);
            ShowOwlIfEmpty();
            EventDispatcher.TriggerEvent(GlobalEvents.CheckRedPoint);
        }
    }

    void Delete(List<Email> emails, EmailLocation location)
    {
        foreach (var email in emails)
        {
            // A mail without a row is skipped here, yet its status still changes below.
            rows.GetValueOrDefault(email)?.gameObject.Active = false;
            Mail.ChangeEmailStatus(location, EmailStatus.Delete, email.emailId);
        }
    }

    static void ClaimAll()
    {
        var claimable = Mail.GetCanClaimPlayerEmail();
        if (claimable.Count == 0)
            return;
        // Statuses are set before the reward window opens, and the attachments of all these mails
        // are then shown in one summed window.
        foreach (var email in claimable)
            Mail.ChangeEmailStatus(EmailLocation.Player, EmailStatus.Received, email.emailId);
        CommonRewardDialog.Show(EmailRules.SummedLines(claimable), "EmailReward", ItemSource.Mail);
        EventDispatcher.TriggerEvent(GlobalEvents.CheckRedPoint);
        EventDispatcher.TriggerEvent(GlobalEvents.RefreshEmailStatus, (int)EmailStatus.Received);
    }

    /// <summary>
    /// Looks at visible rows, not at the dictionary's count, because Delete hides rows without
    /// removing them. Three rows that are all hidden bring up the owl, as does an inbox with none.
    /// </summary>
    void ShowOwlIfEmpty() => SetActive("Content/Slider/Owl", !rows.Values.Any(row => row.gameObject.Active));
}
