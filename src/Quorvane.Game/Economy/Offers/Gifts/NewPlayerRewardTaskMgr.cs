using System.Collections;

namespace Quorvane.Game.Economy;

/// <summary>The 24 hours of the new player's offer. They pass whether the game runs or not, and never come again.</summary>
public sealed class NewPlayerRewardTaskMgr
{
    public static readonly TimeSpan LastTime = TimeSpan.FromHours(24);

    Routine? ticking;

    public static NewPlayerRewardTaskMgr Instance => Run.State<NewPlayerRewardTaskMgr>();

    public static bool IsEnabled => ConfigMgr.GetConfig("NewPlayerAdRewardFeature").BooleanValue;

    public DateTime StartTime
    {
        get => DataMgr.NewPlayerRewardCountDownStartTime;
        set => DataMgr.NewPlayerRewardCountDownStartTime = value;
    }

    public bool IsCountDown { get; private set; }

    // The profile is asked each time, because the copy from another device may have had the gift already.
    bool IsOver => DataMgr.NewPlayerExtraRewardClaimed || GetRemainingTime() <= TimeSpan.Zero;

    public event Action? OnCountDownStart;
    public event Action<TimeSpan>? OnCountDownUpdate;
    public event Action? OnCountDownEnd;

    /// <summary>Resumes an offer that is still running.</summary>
    public void Init()
    {
        if (IsEnabled && !IsOver)
            StartCountDown();
    }

    public void StartCountDown()
    {
        if (IsCountDown)
            return;
        IsCountDown = true;
        if (StartTime == DateTime.MinValue)
            StartTime = DateMgr.UtcNow;
        ticking = CoroutineManager.Instance.StartCoroutine(Tick());
        if (IsCountDown)
            OnCountDownStart?.Invoke();
    }

    public void EndCountDown()
    {
        ticking?.Stop();
        DataMgr.NewPlayerExtraRewardClaimed = true;
        IsCountDown = false;
        OnCountDownEnd?.Invoke();
    }

    public TimeSpan GetRemainingTime() => LastTime - (DateMgr.UtcNow - StartTime);

    IEnumerator Tick()
    {
        while (!IsOver)
        {
            OnCountDownUpdate?.Invoke(GetRemainingTime());
            yield return 1f;
        }
        EndCountDown();
    }
}
