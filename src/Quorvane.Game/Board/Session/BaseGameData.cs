namespace Quorvane.Game.Board;

/// <summary>A game in hand: the progress that is kept, and the time of the present sitting.</summary>
public class BaseGameData
{
    public BaseGameRoundData RoundData { get; set; } = new();
    public BaseGameProgressData ProgressData { get; set; } = new();

    public virtual void Init() => RoundData.startTime = Elapsed.Now;

    public void GameOnApplicationFocus(bool focus) => RoundData.GameOnApplicationFocus(focus);
}
