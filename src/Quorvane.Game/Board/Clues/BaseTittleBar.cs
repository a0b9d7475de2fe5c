namespace Quorvane.Game.Board;

/// <summary>The strip at the top of a level.</summary>
public abstract class BaseTittleBar : GameEntity
{
    /// <summary>Where coins won during the level fly to.</summary>
    public abstract Node flyCoinPos { get; }

    public abstract void Init();
}
