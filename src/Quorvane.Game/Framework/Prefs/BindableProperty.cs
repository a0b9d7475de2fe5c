namespace Quorvane.Game.Framework;

/// <summary>A value that announces its changes. It is not stored.</summary>
public sealed class BindableProperty<T>(T val)
{
    T _value = val;

    public event Action<T>? OnChange;
    public event Action<T, T>? OnChangeWithOldVal;

    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(value, _value))
                return;
            var old = _value;
            _value = value;
            OnChange?.Invoke(value);
            OnChangeWithOldVal?.Invoke(old, _value);
        }
    }

    /// <summary>Goes back to the default without telling anyone.</summary>
    public void Clear() => _value = default!;

    public override string ToString() => _value?.ToString() ?? "null";

    public static implicit operator T(BindableProperty<T> property) => property.Value;
}
