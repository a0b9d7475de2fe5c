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

    /// <summary>Set when the last comparison could not reach the cloud, until one succeeds.</summary>
    public static bool IsOffline => Link.State == CloudState.Offline;

    /// <summary>How the profile stands to the cloud's copy in this run.</summary>
    public static CloudState CloudState => Link.State;

    /// <summary>
    /// A cloud copy that differs from the device's, until the player takes it (by setting <see cref="OnlineData"/>),
    /// overwrites it (<see cref="KeepDeviceCopyAsync"/>) or signs out.
    /// </summary>
    public static OnlineData? UnresolvedCloudCopy => Link.Difference;

    /// <summary>
    /// The revision of the cloud copy that the profile last matched, or null when it matched none. Its writer names one
    /// write, so only the very copy that the profile read or wrote matches it.
    /// </summary>
    static Revision? Matched
    {
        get => RevisionOf(OnlineData);
        set
        {
            Change(profile => (profile.DataVersion, profile.DataWriter) = StampOf(value));
            // The profile is an account's copy now, so no account that it was signed out of holds its sales any more.
            if (value is not null && localData.SalesOfSignedOutAccount.Value is not [])
                localData.SalesOfSignedOutAccount.Value = [];
        }
    }

    /// <summary>Uploads the profile. False when that is not allowed now or the cloud has moved on; a failed write throws.</summary>
    public static async Task<bool> SaveAsync()
    {
        var uploaded = await Upload(kept: null);
        // Another device has written since: the player chooses between the two copies.
        if (uploaded == Uploaded.Refused)
            ProfileChoice.Check();
        return uploaded == Uploaded.Written;
    }

    /// <summary>
    /// Settles a difference in favour of the device, by uploading its profile over the copy that the player was shown.
    /// False when that is not the copy to settle any more: then nothing is written, and a newer copy waits in
    /// <see cref="UnresolvedCloudCopy"/> for the player to see.
    /// </summary>
    public static async Task<bool> KeepDeviceCopyAsync(OnlineData shown)
    {
        switch (await Upload(kept: CopyRevision(shown)))
        {
            case Uploaded.Written:
                Link.Resolved();
                RunSettledSteps();
                return true;
            case Uploaded.Refused:
                // The cloud has moved on since the copy was shown, or holds a keep of this device's whose answer was
                // lost: the comparison says which, and puts a newer copy in the shown one's place.
                return (await CompareAsync()).Standing == CloudStanding.Seen;
            default:
                return false;
        }
    }

    /// <summary>Whether the copy that differs from the profile is still the one at that revision.</summary>
    static bool IsUnresolved(Revision copy) =>
        UnresolvedCloudCopy is { } unresolved && CopyRevision(unresolved) == copy;

    /// <summary>Whether the two are the same copy of the cloud's, as a comparison reads one again.</summary>
    public static bool IsSameCopy(OnlineData copy, OnlineData other) => CopyRevision(copy) == CopyRevision(other);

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
        JObject? document;
        try
        {
            document = await db.GetAsync(_dbName, account);
        }
        catch (DamagedDocumentException damage)
        {
            return Salvage(account, damage.Text, Revision.Damaged, damage);
        }
        if (document is null)
            return null;
        try
        {
            Link.Damage = null;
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
    public static string? CloudCopyDamage => Link.Damage;

    static OnlineData Salvage(string account, string text, Revision revision, Exception damage)
    {
        Logger.LogException(
            new InvalidDataException($"The cloud copy of the profile is damaged: {damage.Message}", damage)
        );
        PrefUtil.SetString(FreeKey(CloudBackupKey), text);
        Link.Damage = damage.Message;
        return Owned(StoredJson.Salvage<OnlineData>(text), account, revision);
    }

    /// <summary>
    /// Signs in to an account whose cloud copy has just been read, and says how it stands to the profile. The account
    /// is stored in the same frame as the gift that its first copy brings, so a sign-in ended early keeps both or neither.
    /// </summary>
    public static CloudStanding SignIn(string account, OnlineData? copy)
    {
        PlatformId = account;
        return Settle(copy, isDeleted: false);
    }

    public static async Task<bool> DeleteAsync()
    {
        if (!db.IsReachable || !IsLogin || Link.State != CloudState.Settled)
            return false;
        // No write of the profile may land once the copy is gone, where it would bring the account back.
        Link.BeginDeleting();
        try
        {
            if (Link.InFlight is { } write)
                await Answered(write);
            // The mark goes first: a copy missing without it would be uploaded again by the player's other devices.
            await db.MergeAsync(DeletedDbName, PlatformId!, []);
            await db.DeleteAsync(_dbName, PlatformId!);
            return true;
        }
        catch
        {
            Link.StopDeleting();
            throw;
        }
    }

    public static void SyncPlayerData(SyncCallback? action) => Sync(action).Forget();

    /// <summary>
    /// Reads the cloud's copy and says how it stands to the profile, keeping a copy that differs for the player to
    /// choose. A read that fails throws.
    /// </summary>
    public static async Task<(CloudStanding Standing, OnlineData? Copy)> CompareAsync()
    {
        var account = PlatformId;
        Link.BeginComparing();
        OnlineData? copy;
        bool isDeleted;
        try
        {
            copy = await GetOnlineDataFromServer();
            isDeleted = copy is null && await IsDeleted(account!);
        }
        catch
        {
            // What could not be compared is settled in favour of the device, which stays offline.
            if (account == PlatformId)
            {
                Link.Unreachable();
                RunSettledSteps();
            }
            throw;
        }
        // The answer says nothing about an account that was signed in while it was on its way.
        if (account != PlatformId)
            return (StandingOf(copy, isDeleted), copy);
        var standing = Settle(copy, isDeleted);
        RunSettledSteps();
        EventDispatcher.TriggerEvent(GlobalEvents.OnCloudCompared);
        // Whichever step compared, a keep as much as a start, the player hears of the deletion and is signed out.
        if (standing == CloudStanding.Gone)
            ProfileChoice.ForgetDeletedAccount().Forget();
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
    static CloudStanding Settle(OnlineData? copy, bool isDeleted)
    {
        var standing = StandingOf(copy, isDeleted);
        if (copy is not null)
            RememberCloudHolds(copy);
        if (standing == CloudStanding.Seen)
        {
            var seen = CopyRevision(copy!);
            if (seen != Matched)
                Matched = seen;
            // The write that the cloud holds was answered at last, and the older marks name copies gone by.
            if (IsOwnWrite(seen))
                ForgetWrites();
        }
        // The cloud has lost the copy that the profile matched, as when its file was damaged: the profile goes up
        // again as an account's first copy does.
        if (standing == CloudStanding.Missing && Matched is not null)
        {
            Link.CloudText = null;
            Matched = null;
        }
        // The account is new, and its first copy is this profile, which has its gift once whatever its accounts.
        else if (standing == CloudStanding.Missing && FirstSignInGift == SignInGift.NotYet)
            FirstSignInGift = SignInGift.Owed;
        Link.Found(standing, copy);
        return standing;
    }

    static CloudStanding StandingOf(OnlineData? copy, bool isDeleted)
    {
        if (copy is null)
            return Matched is not null && isDeleted ? CloudStanding.Gone : CloudStanding.Missing;
        return IsSeen(CopyRevision(copy)) || HoldsSameProgress(copy) ? CloudStanding.Seen : CloudStanding.Differs;
    }

    /// <summary>
    /// Whether the profile has seen a copy: it matched that very copy, or the copy is a write of this device whose
    /// answer a kill, a close or the network cut off, and the profile has only gone on from what it sent. No other copy
    /// is this device's, whatever its number or the folder that the device runs from.
    /// </summary>
    static bool IsSeen(Revision copy) => copy == Matched || IsOwnWrite(copy);

    /// <summary>
    /// Whether a copy holds what the profile holds, but for the members that say only which device wrote it last, how
    /// often it started and under what name: taking it loses nothing that the player has.
    /// </summary>
    static bool HoldsSameProgress(OnlineData copy)
    {
        ItemDicToOnline();
        return JToken.DeepEquals(ProgressOf(OnlineData), ProgressOf(copy));
    }

    static JObject ProgressOf(OnlineData profile)
    {
        var json = MembersOf(profile);
        foreach (var member in NoProgress)
            json.Remove(member);
        return json;
    }

    static readonly string[] NoProgress =
    [
        nameof(OnlineData.UserId),
        nameof(OnlineData.UserCountryId),
        nameof(OnlineData.UASource),
        nameof(OnlineData.SignTimes),
        nameof(OnlineData.AppVersionQueue),
        nameof(OnlineData.PlayerName),
        nameof(OnlineData.PlayerImageUrl),
    ];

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
