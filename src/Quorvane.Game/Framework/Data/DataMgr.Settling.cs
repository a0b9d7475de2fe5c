namespace Quorvane.Game.Framework;

// Steps that belong to the profile that stays. A signed-in device may be about to take the cloud's copy, so counting a
// new day or paying a sale again waits until the comparison has answered and any difference is settled.
public static partial class DataMgr
{
    /// <summary>Runs the step now, or once the profile is settled: with no account, after the comparison, or after the choice.</summary>
    public static void OnSettledProfile(Action step)
    {
        if (IsSettled)
            step();
        else
            Now.WaitingForSettledProfile.Add(step);
    }

    /// <summary>The profile is the one that stays: no comparison is on its way, and no difference waits to be settled.</summary>
    public static bool IsSettled => Link.IsSettled;

    static void RunSettledSteps()
    {
        while (IsSettled && Now.WaitingForSettledProfile is [var step, ..])
        {
            Now.WaitingForSettledProfile.RemoveAt(0);
            Log.Guard(step);
        }
    }
}
