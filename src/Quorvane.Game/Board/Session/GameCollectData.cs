namespace Quorvane.Game.Board;

/// <summary>Counters of one sitting at one level. Nothing here is stored.</summary>
public class GameCollectData : BaseGameRoundData
{
    public int levelID { get; init; }

    /// <summary>Uses of the finger.</summary>
    public int hint1num { get; set; }

    /// <summary>Uses of the keyboard hint.</summary>
    public int hint2num { get; set; }

    /// <summary>Uses of the lightning.</summary>
    public int hint3num { get; set; }

    /// <summary>Uses of the bulb.</summary>
    public int hint4num { get; set; }

    /// <summary>Bees flown.</summary>
    public int hint5num { get; set; }

    public bool isLevelFinish { get; private set; }

    /// <summary>Wrong answers since the player last moved on or was helped.</summary>
    public int WrongCount { get; set; }

    /// <summary>Seconds of play since the player last moved on or was helped.</summary>
    public float StayTime { get; set; }

    public void Init() => startTime = Elapsed.Now;

    public void ResetStruggle() => (WrongCount, StayTime) = (0, 0);

    public void GameWin() => (isLevelFinish, endTime) = (true, Elapsed.Now);

    /// <summary>Ends the sitting without a win.</summary>
    public void ReportOutLevel() => endTime = Elapsed.Now;
}
