using System.Security.Cryptography;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Framework;

/// <summary>
/// One upload of the profile, over the copy at <see cref="Over"/>. It names itself by an id of its own, drawn from the
/// system's random source for this write alone, so that no other install, no copied or restored folder and no earlier
/// build can hold it: a copy that carries it is this device's write, and nothing else is.
/// </summary>
sealed class CloudWrite(string account, OnlineData profile, Revision? over)
{
    readonly TaskCompletionSource<Task<Revision?>> leaving = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public readonly string Id = Convert.ToHexString(RandomNumberGenerator.GetBytes(16));
    public string Account => account;
    public OnlineData Profile => profile;
    public Revision? Over => over;

    /// <summary>The profile as it goes, without its revision, which the cloud stamps.</summary>
    public JObject Members { get; private set; } = [];

    /// <summary>The text of <see cref="Members"/>, which is what the cloud holds once the write lands.</summary>
    public string Text { get; private set; } = "";

    public bool HasLeft { get; private set; }

    /// <summary>How the write ended, for whoever waits on it.</summary>
    public Task<Uploaded>? Outcome;

    /// <summary>The revision that the write made, or null when the cloud had moved on. A failed write throws.</summary>
    public async Task<Revision?> Answer() => await await leaving.Task;

    /// <summary>Takes the profile as it is now. Until the write leaves, a later change travels in it.</summary>
    public void Take(JObject members)
    {
        Members = members;
        Text = members.ToString(Formatting.None);
    }

    public void Leave(Task<Revision?> sent)
    {
        HasLeft = true;
        leaving.SetResult(sent);
    }
}

/// <summary>How an upload ended, when it did not fail.</summary>
enum Uploaded
{
    Written,

    /// <summary>The cloud had moved on, and nothing was written.</summary>
    Refused,

    /// <summary>Nothing may be written now, or the profile or the account was replaced meanwhile.</summary>
    NotNow,
}
