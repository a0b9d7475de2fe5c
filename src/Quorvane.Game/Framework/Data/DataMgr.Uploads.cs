using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Framework;

// Every change of a signed-in player's profile goes to the cloud soon after it is saved: a burst of changes travels as
// one write, a write that fails is tried again, and a pause (which comes before every close) sends what is waiting at
// once, since no frame may follow it. One write is on its way at a time, and each goes over what the one before left.
public static partial class DataMgr
{
    const int GatherMs = 1000;
    const int RetryMs = 20_000;

    /// <summary>The marks of the writes that may have landed unanswered; a few are enough, and dropping one is safe.</summary>
    const int MarksKept = 8;

    static CloudSync Link => Run.State<CloudSync>();

    /// <summary>Sends the profile now, if it is waiting to go: on a pause, and before signing out.</summary>
    public static void UploadNow()
    {
        if (Link.IsWanted && IsLogin && Link.State == CloudState.Settled)
            UploadWhatIsWanted().Forget();
    }

    static void WantUpload()
    {
        if (!IsLogin)
            return;
        Link.IsWanted = true;
        if (!Link.IsGathering)
            SendWhenGathered().Forget();
    }

    static async Task SendWhenGathered()
    {
        Link.IsGathering = true;
        try
        {
            await Clock.Delay(GatherMs);
            while (Link.IsWanted && IsLogin)
            {
                if (!IsSettled)
                {
                    // A comparison or a choice is on its way, and what it leaves is what goes up.
                    WaitForSettling();
                    return;
                }
                // A run that could not compare at its start tries again, as it does a write that failed.
                if (IsOffline)
                    ProfileChoice.Check();
                else if (await UploadWhatIsWanted() || !IsSettled)
                    continue;
                await Clock.Delay(RetryMs);
            }
        }
        finally
        {
            Link.IsGathering = false;
        }
    }

    /// <summary>False when the write was refused or failed, and is still wanted.</summary>
    static async Task<bool> UploadWhatIsWanted()
    {
        Link.IsWanted = false;
        try
        {
            // A cloud that has moved on brings the choice, and the profile goes up once that is settled.
            if (await SaveAsync())
                return true;
            Link.IsWanted = IsLogin;
            return false;
        }
        catch (Exception e)
        {
            // Being offline is no fault, and the write is tried again; anything else is worth a line in the log.
            if (e is not IOException)
                Logger.LogException(e);
            Link.IsWanted = true;
            return false;
        }
    }

    /// <summary>
    /// Uploads the profile over the copy that it matched, or over the one that the player chose to overwrite. A write
    /// that has yet to leave takes in what changed since; one that has left is answered before the next begins.
    /// </summary>
    static async Task<Uploaded> Upload(Revision? kept)
    {
        while (true)
        {
            if (!IsLogin || !(kept is { } shown ? IsUnresolved(shown) : Link.State == CloudState.Settled))
                return Uploaded.NotNow;
            var over = kept ?? Matched;
            ItemDicToOnline();
            var members = MembersOf(OnlineData);
            if (Link.InFlight is { } earlier)
            {
                if (!earlier.HasLeft && earlier.Over == over && IsFor(earlier))
                {
                    earlier.Take(members);
                    StoreProfile();
                    return await earlier.Outcome!;
                }
                await Answered(earlier);
                continue;
            }
            // Writing what the cloud holds already would only make the other devices ask which copy to keep.
            if (over == Matched && Link.CloudText == members.ToString(Formatting.None))
                return Uploaded.Written;
            var write = new CloudWrite(PlatformId!, OnlineData, over);
            write.Take(members);
            Link.InFlight = write;
            write.Outcome = Send(write);
            return await write.Outcome;
        }
    }

    static bool IsFor(CloudWrite write) => write.Profile == Now.Profile && write.Account == PlatformId;

    static async Task Answered(CloudWrite write)
    {
        try
        {
            await write.Outcome!;
        }
        catch
        {
            // Its own caller hears of the failure.
        }
    }

    static async Task<Uploaded> Send(CloudWrite write)
    {
        try
        {
            // The mark and the profile as it goes are stored in one commit, and the write leaves only after it: the
            // cloud may take the write in a frame whose commit never comes, and the next run, which has gone on from
            // that profile, must still know the write for its own.
            Mark(write.Id);
            StoreProfile();
            Preferences.WhenStored(() =>
                write.Leave(db.MergeIfAsync(_dbName, write.Account, write.Members, write.Over, write.Id))
            );
            var written = await write.Answer();
            // The revision vouches for this profile and account only, and either may have been replaced meanwhile.
            if (!IsFor(write))
                return Uploaded.NotNow;
            if (written is null)
            {
                // Nothing landed, so the mark names no copy.
                Unmark(write.Id);
                return Uploaded.Refused;
            }
            Link.CloudText = write.Text;
            Matched = written;
            ForgetWrites();
            return Uploaded.Written;
        }
        finally
        {
            if (Link.InFlight == write)
                Link.InFlight = null;
        }
    }

    static void StoreProfile() => SaveUtil.SaveToJSON(SaveKey, OnlineData);

    /// <summary>Whether the copy is a write of this device whose answer has not come: its mark is still here.</summary>
    static bool IsOwnWrite(Revision copy) => copy.Writer is { } id && localData.CloudWrites.Value.Contains(id);

    static void Mark(string id) =>
        localData.CloudWrites.Value = [.. localData.CloudWrites.Value.TakeLast(MarksKept - 1), id];

    static void Unmark(string id) =>
        localData.CloudWrites.Value = [.. localData.CloudWrites.Value.Where(mark => mark != id)];

    /// <summary>
    /// Drops the marks once they can prove nothing more: a write has been answered, or the profile or the account has
    /// been replaced, and a copy that one of them made is no longer what this profile went on from.
    /// </summary>
    static void ForgetWrites()
    {
        if (localData.CloudWrites.Value is not [])
            localData.CloudWrites.Value = [];
    }

    static void RememberCloudHolds(OnlineData copy) => Link.CloudText = TextOf(copy);

    static string TextOf(OnlineData profile) => MembersOf(profile).ToString(Formatting.None);

    /// <summary>The profile as a write carries it: its revision is the cloud's to stamp.</summary>
    static JObject MembersOf(OnlineData profile)
    {
        var json = JObject.FromObject(profile);
        json.Remove(Revision.NumberMember);
        json.Remove(Revision.WriterMember);
        return json;
    }

    static void WaitForSettling()
    {
        if (Link.WaitsForSettling)
            return;
        Link.WaitsForSettling = true;
        OnSettledProfile(() =>
        {
            Link.WaitsForSettling = false;
            if (Link.IsWanted)
                WantUpload();
        });
    }
}
