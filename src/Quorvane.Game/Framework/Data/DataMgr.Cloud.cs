using System.Security.Cryptography;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Framework;

// The cloud copy of a signed-in player's profile. A write lands only over the copy that the profile last matched, so
// it never overwrites what another device uploaded meanwhile.
public static partial class DataMgr
{
    const string _dbName = "Users";

    // An account deleted by its player leaves its id here, and nothing else of it. Only this says that a copy is gone
    // for good: a copy that the cloud has simply lost is uploaded again.
    const string DeletedDbName = "DeletedUsers";
    const string CloudBackupKey = "OnlineDataSaveKey.Cloud.Damaged";

    /// <summary>The outcome of comparing the device's profile with the cloud's.</summary>
    public delegate void SyncCallback(bool succ, bool newUser, bool sameTime, OnlineData? onlineData);

    static IDocumentStore db => Run.Get<IDocumentStore>();

    /// <summary>Set when start-up could not reach the cloud, until a later comparison succeeds.</summary>
    public static bool IsOffline
    {
        get => Now.IsOffline;
        set => Now.IsOffline = value;
    }

    /// <summary>
    /// A cloud copy that differs from the device's, until the player takes it (by setting <see cref="OnlineData"/>),
    /// overwrites it (<see cref="KeepDeviceCopyAsync"/>) or signs out.
    /// </summary>
    public static OnlineData? UnresolvedCloudCopy => Now.UnresolvedCloudCopy;

    static bool CanWriteCloud => IsLogin && !Now.IsFetchingData && !IsOffline;

    /// <summary>The revision of the cloud copy that the profile last matched, or null when it matched none.</summary>
    static Revision? Matched
    {
        get => RevisionOf(OnlineData);
        set => Change(profile => (profile.DataVersion, profile.DataWriter) = StampOf(value));
    }

    /// <summary>
    /// Names this install as a writer. It comes from the system's random source, not the game's seeded one, which a
    /// reinstall would replay.
    /// </summary>
    static string Writer
    {
        get
        {
            var stored = localData.CloudWriter;
            if (string.IsNullOrEmpty(stored.Value))
                stored.Value = Convert.ToHexString(RandomNumberGenerator.GetBytes(8));
            return stored.Value;
        }
    }

    /// <summary>Uploads the profile. False when that is not allowed now or the cloud has moved on; a failed write throws.</summary>
    public static async Task<bool> SaveAsync() => UnresolvedCloudCopy is null && await Upload(Matched);

    /// <summary>
    /// The copy that the player chose to overwrite with the device's, until that write is answered. A write whose
    /// answer is lost may still have landed, and is known for this device's own by it, in this run or the next.
    /// </summary>
    static Revision? KeptOver
    {
        get => localData.CloudKeptOver.Value;
        set => localData.CloudKeptOver.Value = value;
    }

    /// <summary>
    /// Settles a difference in favour of the device, by uploading its profile over the copy that the player was shown.
    /// False when that is not the copy to settle any more: then nothing is written, and a newer copy waits in
    /// <see cref="UnresolvedCloudCopy"/> for the player to see.
    /// </summary>
    public static async Task<bool> KeepDeviceCopyAsync(OnlineData shown)
    {
        var over = CopyRevision(shown);
        // A keep tried before may have landed with its answer lost: then the cloud holds the device's own write.
        if (KeptOver == over && (await CompareAsync()).Standing == CloudStanding.Seen)
            return true;
        if (!IsUnresolved(over))
            return false;
        // The mark is on the disk before the write leaves: the cloud may take the write in a frame whose commit never
        // comes, and the next run must still know it for its own.
        KeptOver = over;
        await Stored();
        if (!IsUnresolved(over) || !await Upload(over))
            return false;
        Now.UnresolvedCloudCopy = null;
        RunSettledSteps();
        return true;
    }

    /// <summary>Whether the copy that differs from the profile is still the one at that revision.</summary>
    static bool IsUnresolved(Revision copy) =>
        UnresolvedCloudCopy is { } unresolved && CopyRevision(unresolved) == copy;

    /// <summary>Whether the two are the same copy of the cloud's, as a comparison reads one again.</summary>
    public static bool IsSameCopy(OnlineData copy, OnlineData other) => CopyRevision(copy) == CopyRevision(other);

    /// <summary>Completes once every change made so far is on the disk.</summary>
    static Task Stored()
    {
        var stored = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Preferences.WhenStored(() => stored.TrySetResult());
        return stored.Task;
    }

    public static async Task<OnlineData?> GetOnlineDataFromServer()
    {
        if (!IsLogin)
            throw new InvalidOperationException("No UserID, Please set LoginUserID in DataMgr at first!!!");
        return await ReadCloudCopy(PlatformId!);
    }

    /// <summary>
    /// The account's cloud copy, or null when there is none. A damaged copy is read as the device's own save is: what is
    /// sound of it comes back, at the revision that the store gives it, and its text is kept aside. A read that fails
    /// throws.
    /// </summary>
    public static async Task<OnlineData?> ReadCloudCopy(string account)
    {
        // A failed read leaves this set: what could not be compared must not be overwritten.
        Now.IsFetchingData = true;
        JObject? document;
        try
        {
            document = await db.GetAsync(_dbName, account);
        }
        catch (DamagedDocumentException damage)
        {
            Now.IsFetchingData = false;
            return Salvage(account, damage.Text, Revision.Damaged, damage);
        }
        if (document is null)
        {
            Now.IsCloudCopyDeleted = await IsDeleted(account);
            Now.IsFetchingData = false;
            return null;
        }
        Now.IsFetchingData = false;
        try
        {
            Now.CloudCopyDamage = null;
            return Owned(StoredJson.Read<OnlineData>(document, "The cloud copy of the profile")!, account, document);
        }
        catch (InvalidDataException damage)
        {
            return Salvage(account, document.ToString(Formatting.None), Revision.Of(document), damage);
        }
    }

    /// <summary>
    /// The copy belongs to the account that it is stored under, at the revision that the store reads in it, whatever
    /// those members say: taking it must neither sign the player out nor leave a revision that no write can match.
    /// </summary>
    static OnlineData Owned(OnlineData copy, string account, JObject? document) =>
        Owned(copy, account, Revision.Of(document));

    static OnlineData Owned(OnlineData copy, string account, Revision revision)
    {
        (copy.DataVersion, copy.DataWriter) = StampOf(revision);
        copy.PlatformId = account;
        return copy;
    }

    /// <summary>Whether the account's player deleted it. A mark that cannot be read is a mark still.</summary>
    static async Task<bool> IsDeleted(string account)
    {
        try
        {
            return await db.GetAsync(DeletedDbName, account) is not null;
        }
        catch (DamagedDocumentException)
        {
            return true;
        }
    }

    /// <summary>What the last read found wrong with the cloud copy, or null when it was sound.</summary>
    public static string? CloudCopyDamage => Now.CloudCopyDamage;

    static OnlineData Salvage(string account, string text, Revision revision, Exception damage)
    {
        Logger.LogException(
            new InvalidDataException($"The cloud copy of the profile is damaged: {damage.Message}", damage)
        );
        PrefUtil.SetString(FreeKey(CloudBackupKey), text);
        Now.CloudCopyDamage = damage.Message;
        return Owned(StoredJson.Salvage<OnlineData>(text), account, revision);
    }

    /// <summary>
    /// Signs in to an account whose cloud copy has just been read, and says how it stands to the profile. The account
    /// is stored in the same frame as the gift that its first copy brings, so a sign-in ended early keeps both or neither.
    /// </summary>
    public static CloudStanding SignIn(string account, OnlineData? copy)
    {
        PlatformId = account;
        return Settle(copy);
    }

    public static async Task<bool> DeleteAsync()
    {
        if (!db.IsReachable || !CanWriteCloud)
            return false;
        // The mark goes first: a copy missing without it would be uploaded again by the player's other devices.
        await db.MergeAsync(DeletedDbName, PlatformId!, []);
        await db.DeleteAsync(_dbName, PlatformId!);
        return true;
    }

    public static void SyncPlayerData(SyncCallback? action) => Sync(action).Forget();

    /// <summary>
    /// Reads the cloud's copy and says how it stands to the profile, keeping a copy that differs for the player to
    /// choose. A read that fails throws.
    /// </summary>
    public static async Task<(CloudStanding Standing, OnlineData? Copy)> CompareAsync()
    {
        var account = PlatformId;
        BeginComparing();
        OnlineData? copy;
        try
        {
            copy = await GetOnlineDataFromServer();
        }
        catch
        {
            // What could not be compared is settled in favour of the device, which stays offline.
            if (account == PlatformId)
                EndComparing();
            throw;
        }
        // The answer says nothing about an account that was signed in while it was on its way.
        if (account != PlatformId)
            return (StandingOf(copy), copy);
        var standing = Settle(copy);
        EndComparing();
        EventDispatcher.TriggerEvent(GlobalEvents.OnCloudCompared);
        return (standing, copy);
    }

    static async Task Sync(SyncCallback? action)
    {
        var account = PlatformId;
        (CloudStanding Standing, OnlineData? Copy) compared;
        try
        {
            compared = await CompareAsync();
        }
        catch (Exception e)
        {
            action?.Invoke(false, false, false, null);
            Logger.LogException(e);
            return;
        }

        switch (compared.Standing)
        {
            case CloudStanding.Missing:
                var saved = account == PlatformId && await TrySave();
                action?.Invoke(saved, true, false, null);
                break;
            case CloudStanding.Gone:
                action?.Invoke(false, false, false, null);
                break;
            default:
                action?.Invoke(true, false, compared.Standing == CloudStanding.Seen, compared.Copy);
                break;
        }
    }

    /// <summary>Takes in what the cloud holds for the account signed in, and says how it stands to the profile.</summary>
    static CloudStanding Settle(OnlineData? copy)
    {
        var standing = StandingOf(copy);
        if (copy is not null)
            RememberCloudHolds(copy);
        Now.UnresolvedCloudCopy = standing == CloudStanding.Differs ? copy : null;
        if (standing == CloudStanding.Seen && CopyRevision(copy!) != Matched)
            Matched = CopyRevision(copy!);
        if (standing == CloudStanding.Seen)
            KeptOver = null;
        // The cloud has lost the copy that the profile matched, as when its file was damaged: the profile goes up
        // again as an account's first copy does.
        if (standing == CloudStanding.Missing && Matched is not null)
        {
            Sending.CloudText = null;
            Matched = null;
        }
        // The account is new, and its first copy is this profile, which has its gift once whatever its accounts.
        else if (standing == CloudStanding.Missing && FirstSignInGift == SignInGift.NotYet)
            FirstSignInGift = SignInGift.Owed;
        return standing;
    }

    static CloudStanding StandingOf(OnlineData? copy)
    {
        if (copy is null)
            return Matched is not null && Now.IsCloudCopyDeleted ? CloudStanding.Gone : CloudStanding.Missing;
        return IsSeen(CopyRevision(copy)) ? CloudStanding.Seen : CloudStanding.Differs;
    }

    /// <summary>
    /// Whether the profile has seen a copy: it matched that revision, or the copy is the very one that this install's
    /// next write would make, over the copy matched or over the one that the player chose to overwrite. Then it is an
    /// upload whose answer was lost, to a kill, a close or the network, and the profile has only gone on from it.
    /// </summary>
    static bool IsSeen(Revision copy) =>
        copy == Matched
        || copy == Revision.After(Matched, Writer)
        || (KeptOver is { } kept && copy == Revision.After(kept, Writer));

    static Revision? RevisionOf(OnlineData profile) =>
        profile.DataVersion == 0 && profile.DataWriter is null ? null : CopyRevision(profile);

    /// <summary>A copy that the cloud holds has a revision, even one that no write of the store has stamped.</summary>
    static Revision CopyRevision(OnlineData copy) =>
        new(copy.DataVersion, copy.DataWriter is "" ? null : copy.DataWriter);

    /// <summary>
    /// How a profile stores a revision. A copy that no write stamped would read as none, so its writer is stored as
    /// empty, which reads back as no writer.
    /// </summary>
    static (long, string?) StampOf(Revision? revision) =>
        revision is { } known ? (known.Number, known.Writer ?? (known.Number == 0 ? "" : null)) : (0, null);

    static async Task<bool> TrySave()
    {
        try
        {
            return await SaveAsync();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
            return false;
        }
    }

    static async Task<bool> Upload(Revision? over)
    {
        if (!CanWriteCloud)
            return false;
        ItemDicToOnline();
        var profile = OnlineData;
        // Taken now: the copy shares its lists with the profile, which may change while the write is on its way.
        var sent = TextOf(profile);
        // Writing what the cloud holds already would only make the other devices ask which copy to keep.
        if (over == Matched && Sending.CloudText == sent)
            return true;
        var copy = profile.Clone();
        var written = await db.MergeIfAsync(_dbName, copy.PlatformId!, JObject.FromObject(copy), over, Writer);

        // The revision vouches for this profile and account only, and either may have been replaced meanwhile.
        var isCurrent = profile == OnlineData && PlatformId == copy.PlatformId;
        if (written is null)
        {
            // Another device has written since: the player chooses between the two copies.
            if (isCurrent)
                ProfileChoice.Check();
            return false;
        }
        if (isCurrent)
        {
            Sending.CloudText = sent;
            Matched = written;
            KeptOver = null;
        }
        return true;
    }
}

/// <summary>How the cloud's copy of the profile stands to the device's.</summary>
public enum CloudStanding
{
    /// <summary>There is none, and the account was not deleted.</summary>
    Missing,

    /// <summary>The profile has seen the copy, and has only gone on from it.</summary>
    Seen,

    /// <summary>The copy holds what the profile has not seen, and the player has to choose.</summary>
    Differs,

    /// <summary>The profile matched a copy whose account has since been deleted on another device.</summary>
    Gone,
}
