namespace Quorvane.Game.Framework;

/// <summary>How the profile stands to the cloud's copy in this run.</summary>
public enum CloudState
{
    /// <summary>The profile is the one that stays: no account is signed in, or the cloud holds what it has seen.</summary>
    Settled,

    /// <summary>A comparison with the cloud is on its way, or due at start-up.</summary>
    Comparing,

    /// <summary>The cloud holds a copy that the profile has not seen, and the player chooses between the two.</summary>
    Differs,

    /// <summary>The last comparison could not reach the cloud: the profile stays, and nothing goes up until one succeeds.</summary>
    Offline,

    /// <summary>The account that the profile matched was deleted on another device.</summary>
    Gone,
}

/// <summary>
/// The profile's link with the cloud in one run: how it stands, the copy that waits to be chosen, and the one write on
/// its way. Each change of state is one of the steps below.
/// </summary>
sealed class CloudSync
{
    public CloudState State { get; private set; }

    /// <summary>The copy that differs from the profile, until the player settles it, and while it is compared again.</summary>
    public OnlineData? Difference { get; private set; }

    /// <summary>What the last read found wrong with the cloud copy, or null when it was sound.</summary>
    public string? Damage;

    /// <summary>The profile as the cloud holds it, but for the revision, as far as this run knows.</summary>
    public string? CloudText;

    /// <summary>A change of the profile has yet to go up.</summary>
    public bool IsWanted;

    /// <summary>The loop that gathers changes into one write is running.</summary>
    public bool IsGathering;

    /// <summary>The loop has handed what is wanted to the end of a comparison or a choice.</summary>
    public bool WaitsForSettling;

    /// <summary>The write on its way, from the frame that stores its mark until its answer; never more than one.</summary>
    public CloudWrite? InFlight;

    /// <summary>The profile is the one that stays: a run that could not compare keeps it, as one with no account does.</summary>
    public bool IsSettled => State is CloudState.Settled or CloudState.Offline;

    public void BeginComparing() => State = CloudState.Comparing;

    /// <summary>A comparison has answered with how the copy stands.</summary>
    public void Found(CloudStanding standing, OnlineData? copy)
    {
        Difference = standing == CloudStanding.Differs ? copy : null;
        State = standing switch
        {
            CloudStanding.Differs => CloudState.Differs,
            CloudStanding.Gone => CloudState.Gone,
            _ => CloudState.Settled,
        };
    }

    /// <summary>A comparison failed: a difference still waits for the player, and otherwise the device stays offline.</summary>
    public void Unreachable() => State = Difference is null ? CloudState.Offline : CloudState.Differs;

    /// <summary>The player has settled the difference, either way; a comparison on its way still answers.</summary>
    public void Resolved()
    {
        Difference = null;
        if (State != CloudState.Comparing)
            State = CloudState.Settled;
    }

    /// <summary>The account is being deleted, and nothing of the profile goes up meanwhile.</summary>
    public void BeginDeleting() => State = CloudState.Gone;

    /// <summary>The deletion failed, and the account stays as it was.</summary>
    public void StopDeleting() => State = CloudState.Settled;

    /// <summary>A sign-out: nothing of the account is known any more.</summary>
    public void Forget()
    {
        Difference = null;
        State = CloudState.Settled;
        Damage = null;
        CloudText = null;
    }
}
