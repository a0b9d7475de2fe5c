using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Framework;

// The cloud copy of a signed-in player's profile.
public static partial class DataMgr
{
    const string _dbName = "Users";

    /// <summary>The outcome of comparing the device's profile with the cloud's.</summary>
    public delegate void SyncCallback(bool succ, bool newUser, bool sameTime, OnlineData? onlineData);

    static IDocumentStore db => Run.Get<IDocumentStore>();

    /// <summary>Set when start-up could not reach the cloud: nothing is written there for the rest of the run.</summary>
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

    /// <summary>Uploads the profile. False when that is not allowed now; a failed write throws.</summary>
    public static async Task<bool> SaveAsync() => UnresolvedCloudCopy is null && await Upload();

    /// <summary>Settles a difference in favour of the device, by uploading its profile.</summary>
    public static async Task<bool> KeepDeviceCopyAsync()
    {
        if (!await Upload())
            return false;
        Now.UnresolvedCloudCopy = null;
        RunSettledSteps();
        return true;
    }

    public static async Task<OnlineData?> GetOnlineDataFromServer()
    {
        if (!IsLogin)
            throw new InvalidOperationException("No UserID, Please set LoginUserID in DataMgr at first!!!");

        // A failed read leaves this set: what could not be compared must not be overwritten.
        Now.IsFetchingData = true;
        var document = await db.GetAsync(_dbName, PlatformId!);
        Now.IsFetchingData = false;
        try
        {
            return StoredJson.Read<OnlineData>(document, "The cloud copy of the profile");
        }
        catch (InvalidDataException e)
        {
            Logger.LogException(e);
            throw new InvalidCastException("The data get from server is invalid!!!", e);
        }
    }

    public static async Task<bool> DeleteAsync()
    {
        if (!db.IsReachable || !CanWriteCloud)
            return false;
        await db.DeleteAsync(_dbName, PlatformId!);
        return true;
    }

    public static void SyncPlayerData(SyncCallback? action) => Sync(action).Forget();

    static async Task Sync(SyncCallback? action)
    {
        var account = PlatformId;
        BeginComparing();
        OnlineData? copy;
        try
        {
            copy = await GetOnlineDataFromServer();
        }
        catch (Exception e)
        {
            // What could not be compared is settled in favour of the device, which stays offline.
            if (account == PlatformId)
                EndComparing();
            action?.Invoke(false, false, false, null);
            Logger.LogException(e);
            return;
        }

        // The answer says nothing about an account that was signed in while it was on its way.
        var isSameAccount = account == PlatformId;
        var sameTime = copy?.DataVersion == DataVersion;
        if (isSameAccount)
            Now.UnresolvedCloudCopy = sameTime ? null : copy;
        if (copy is null)
        {
            var saved = isSameAccount && await TrySave();
            if (isSameAccount)
                EndComparing();
            action?.Invoke(saved, true, false, null);
            return;
        }
        if (isSameAccount)
            EndComparing();
        action?.Invoke(true, false, sameTime, copy);
    }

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

    static async Task<bool> Upload()
    {
        if (!CanWriteCloud)
            return false;
        ItemDicToOnline();
        var profile = OnlineData;
        var copy = profile.Clone();
        copy.DataVersion = Clock.UnixSeconds;
        await db.MergeAsync(_dbName, copy.PlatformId!, JObject.FromObject(copy));

        // The stamp vouches for this profile and account only, and either may have been replaced meanwhile.
        if (profile == OnlineData && PlatformId == copy.PlatformId)
            DataVersion = copy.DataVersion;
        return true;
    }
}
