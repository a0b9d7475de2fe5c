namespace Quorvane.Game.Framework;

/// <summary>An object that tells its <see cref="ObjectPrefData{T}"/> when it has changed, and so stores itself.</summary>
public class PrefObject
{
    Action? onChange;

    public void SetChangeListener(Action onChange) => this.onChange = onChange;

    public void OnDataChange() => onChange?.Invoke();

    public virtual object Clone() => this;

    public virtual bool IsEqual(PrefObject other) => Equals(other);
}
