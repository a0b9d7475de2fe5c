namespace Quorvane.Game.Framework;

/// <summary>A view that <see cref="PoolMgr"/> hands out and takes back.</summary>
public abstract class PoolObject : BaseObject
{
    public virtual void OnEnable(object?[] objs) { }

    public virtual void OnDisable() { }
}
