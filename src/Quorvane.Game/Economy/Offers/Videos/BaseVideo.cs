namespace Quorvane.Game.Economy;

/// <summary>The part of a level's screen that offers help for an advert.</summary>
public abstract class BaseVideo : GameEntity
{
    public virtual void Init() { }

    /// <summary>Runs after each counted second of play.</summary>
    public virtual void CheckByTime() { }

    public virtual bool IsVideoReady() => false;
}
