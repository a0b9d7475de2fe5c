namespace Quorvane.Game.Board;

/// <summary>The time that one sitting takes, without the time spent in other applications.</summary>
public class BaseGameRoundData
{
    DateTime? LoseFocusTime;
    TimeSpan uselessTime;

    public DateTime startTime { get; set; }
    public DateTime endTime { get; set; }

    public void GameOnApplicationFocus(bool focus)
    {
        if (focus && LoseFocusTime is { } lost)
            uselessTime += Elapsed.Now - lost;
        LoseFocusTime = focus ? null : Elapsed.Now;
    }

    /// <summary>Never negative, even if the device's clock was set back meanwhile.</summary>
    public TimeSpan GameSpendTime() => new(Math.Max(0, (endTime - startTime - uselessTime).Ticks));
}
