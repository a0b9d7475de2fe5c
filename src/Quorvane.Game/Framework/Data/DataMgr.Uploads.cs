using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Framework;

// Every change of a signed-in player's profile goes to the cloud soon after it is saved: a burst of changes travels as
// one write, a write that fails is tried again, and a pause (which comes before every close) sends what is waiting at
// once, since no frame may follow it.
public static partial class DataMgr
{
    const int GatherMs = 1000;
    const int RetryMs = 20_000;

    sealed class Uploads
    {
        public bool IsWanted;
        public bool IsRunning;
        public bool WaitsForSettling;

        /// <summary>The profile as the cloud holds it, but for the revision, as far as this run knows.</summary>
        public string? CloudText;
    }

    static Uploads Sending => Run.State<Uploads>();

    /// <summary>Sends the profile now, if it is waiting to go: on a pause, and before signing out.</summary>
    public static void UploadNow()
    {
        if (Sending.IsWanted && IsLogin && IsSettled && !IsOffline)
            UploadWhatIsWanted().Forget();
    }

    static void WantUpload()
    {
        if (!IsLogin)
            return;
        Sending.IsWanted = true;
        if (!Sending.IsRunning)
            SendWhenGathered().Forget();
    }

    static async Task SendWhenGathered()
    {
        Sending.IsRunning = true;
        try
        {
            await Clock.Delay(GatherMs);
            while (Sending.IsWanted && IsLogin)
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
            Sending.IsRunning = false;
        }
    }

    /// <summary>False when the write was refused or failed, and is still wanted.</summary>
    static async Task<bool> UploadWhatIsWanted()
    {
        Sending.IsWanted = false;
        try
        {
            // A cloud that has moved on brings the choice, and the profile goes up once that is settled.
            if (await SaveAsync())
                return true;
            Sending.IsWanted = IsLogin;
            return false;
        }
        catch (Exception e)
        {
            // Being offline is no fault, and the write is tried again; anything else is worth a line in the log.
            if (e is not IOException)
                Logger.LogException(e);
            Sending.IsWanted = true;
            return false;
        }
    }

    static void RememberCloudHolds(OnlineData copy) => Sending.CloudText = TextOf(copy);

    static string TextOf(OnlineData profile)
    {
        var json = JObject.FromObject(profile);
        json.Remove(Revision.NumberMember);
        json.Remove(Revision.WriterMember);
        return json.ToString(Formatting.None);
    }

    static void WaitForSettling()
    {
        if (Sending.WaitsForSettling)
            return;
        Sending.WaitsForSettling = true;
        OnSettledProfile(() =>
        {
            Sending.WaitsForSettling = false;
            if (Sending.IsWanted)
                WantUpload();
        });
    }
}
