namespace Quorvane.Game.Board;

/// <summary>A part made of smaller parts, which start and end with it.</summary>
public class BaseEntity : Component
{
    public List<BaseEntity> childEntity { get; } = [];

    public virtual void InitEntity() => childEntity.ForEach(child => child.InitEntity());

    public virtual void Release() => childEntity.ForEach(child => child.Release());

    /// <summary>The first part of that kind below this one, depth first.</summary>
    public T? GetEntity<T>()
        where T : class => childEntity.Select(child => child as T ?? child.GetEntity<T>()).OfType<T>().FirstOrDefault();
}
