namespace Quorvane.Game.Daily;

/// <summary>Whom a mail is for: one player, or everybody.</summary>
public enum EmailLocation
{
    None = 0,
    Player = 1,
    System = 2,
}

/// <summary>The mail that was fetched at start-up. The sorted lists are newest first.</summary>
public sealed class EmailList(List<Email> my, List<Email> publics)
{
    public List<Email> my { get; } = my;
    public List<Email> publics { get; } = publics;

    public List<Email> GetAllEmails() => NewestFirst(my.Concat(publics));

    public List<Email> GetAllPlayerEmails() => NewestFirst(my);

    public List<Email> GetAllSystemEmails() => NewestFirst(publics);

    /// <summary>The player mail that delete-all would remove.</summary>
    public List<Email> DeletePlayerEmails() => my.FindAll(IsOpened);

    /// <summary>The system mail that delete-all would remove.</summary>
    public List<Email> DeleteSystemEmails() => publics.FindAll(IsOpened);

    static bool IsOpened(Email email) => email.status is EmailStatus.Read or EmailStatus.Received;

    static List<Email> NewestFirst(IEnumerable<Email> emails) =>
        [.. emails.OrderByDescending(email => EmailRules.ToSeconds(email.stime))];
}
