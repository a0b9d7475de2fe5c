using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Daily;

/// <summary>Reads both kinds of mail from the cloud, and writes the status of a player's own mail back.</summary>
public static class EmailDataMgr
{
    const string dbEmailName = "EmailPlayer";
    const string dbEmailSysName = "EmailSystem";

    sealed class State
    {
        public bool IsFetchingData;
    }

    static State Now => Run.State<State>();
    static IDocumentStore Store => Run.Get<IDocumentStore>();

    /// <summary>Player mail follows the device's user id, so it needs no sign-in.</summary>
    public static string PlayerCollection => $"{dbEmailName}/{PlatformUtil.UserID}/list";

    public static string SystemCollection => $"{dbEmailSysName}/{Const.Platform.ToLowerInvariant()}/{Const.Version}";

    public static void Init() => Run.State<State>();

    public static async Task<EmailList> GetEmailDataFromServer()
    {
        Now.IsFetchingData = true;
        try
        {
            var my = await Read(PlayerCollection, isNamedByDocument: true);
            var publics = await Read(SystemCollection, isNamedByDocument: false);
            MergeStoredStatus(publics);
            return new(my, publics);
        }
        finally
        {
            Now.IsFetchingData = false;
        }
    }

    /// <summary>Writes a player mail's status, or deletes the mail. False when that was refused or failed.</summary>
    public static async Task<bool> SaveAsync(Email playerEmail)
    {
        if (Now.IsFetchingData || DataMgr.IsOffline)
            return false;
        try
        {
            if (playerEmail.status == EmailStatus.Delete)
                await Store.DeleteAsync(PlayerCollection, playerEmail.emailId);
            else
                await Store.MergeAsync(PlayerCollection, playerEmail.emailId, JObject.FromObject(playerEmail));
            return true;
        }
        catch (Exception e)
        {
            Logger.LogException(e);
            return false;
        }
    }

    static async Task<List<Email>> Read(string collection, bool isNamedByDocument)
    {
        List<Email> emails = [];
        foreach (var (id, body) in await Store.ListAsync(collection))
        {
            try
            {
                var email = body.ToObject<Email>()!;
                if (isNamedByDocument || string.IsNullOrEmpty(email.emailId))
                    email.emailId = id;
                if (email.emailId.Length > Email.MostIdLength)
                    throw new InvalidDataException($"Its id is longer than {Email.MostIdLength} characters.");
                emails.Add(email);
            }
            catch (Exception e)
            {
                var named = id.Length > Email.MostIdLength ? $"{id[..Email.MostIdLength]}…" : id;
                Logger.LogException(new InvalidDataException($"The mail {collection}/{named} is malformed.", e));
            }
        }
        return [.. emails.DistinctBy(email => email.emailId)];
    }

    /// <summary>
    /// System mail is shared by everybody, so its status is the one that the player's profile holds. The profile forgets
    /// a mail that is no longer served, unless it was claimed or put away: another version may serve it again.
    /// </summary>
    static void MergeStoredStatus(List<Email> publics)
    {
        if (publics.Count == 0)
            return;
        var stored = DataMgr.SystemMail;
        var served = publics.Select(email => email.emailId).ToHashSet();
        foreach (var (id, _) in stored.Where(entry => !served.Contains(entry.Key) && !IsSettled(entry.Value)).ToList())
            stored.Remove(id);
        DataMgr.Save();
    }

    static bool IsSettled(EmailStatus status) => status is EmailStatus.Received or EmailStatus.Delete;
}
