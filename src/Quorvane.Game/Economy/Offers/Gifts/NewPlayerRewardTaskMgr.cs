using System.Collections;

namespace Quorvane.Game.Economy;

/// <summary>The 24 hours of the new player's offer. They pass whether the game runs or not, and never come again.</summary>
public sealed class NewPlayerRewardTaskMgr
{
    public static readonly TimeSpan LastTime = TimeSpan.FromHours(24);

    Routine? ticking;

    public static NewPlayerRewardTaskMgr Instance => Run.State<NewPlayerRewardTaskMgr>();

    // Boxed once, for the wait of a routine that ticks for a day, at rest too.
    static readonly object OneSecond = 1f;

    public static bool IsEnabled => ConfigMgr.GetConfig("NewPlayerAdRewardFeature").BooleanValue;

    public DateTime StartTime
    {
        get => DataMgr.NewPlayerRewardCountDownStartTime;
        set => DataMgr.NewPlayerRewardCountDownStartTime = value;
    }

    public bool IsCountDown { get; private set; }

    // The game's clock, with the developer options' shift, counting real time.
    static DateTime Now => Elapsed.Now + DateMgr.Offset;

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
            StartTime = Now;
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

    // A clock set back behind the start starts the offer from now, so that it never shows more than its own length.
    public TimeSpan GetRemainingTime() =>
        LastTime - Elapsed.Since(StartTime, DateMgr.Offset, this, static (offer, now) => offer.StartTime = now);

    IEnumerator Tick()
    {
        while (!IsOver)
        {
            OnCountDownUpdate?.Invoke(GetRemainingTime());
            yield return OneSecond;
        }
        EndCountDown();
    }
}
