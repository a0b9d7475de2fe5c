namespace Quorvane.Game.Framework;

/// <summary>One stored preference: a copy in memory that is written through on every assignment.</summary>
public abstract class PrefData<T>
{
    protected readonly string key;
    protected T data;

    protected PrefData(string key, T defVal)
    {
        this.key = key;
        LastValue = data = Get(key, defVal);
    }

    public event Action? ValueChanged;

    public string Key => key;

    public T Value
    {
        get => data;
        set
        {
            Set(key, value);
            data = value;
            OnValueChanged();
        }
    }

    public T LastValue { get; set; }

    public bool IsChanged => !EqualityComparer<T>.Default.Equals(LastValue, data);

    /// <summary>Stores a value that was changed in place.</summary>
    public void Save() => Set(key, data);

    public virtual void ResetLastValue() => LastValue = data;

    protected virtual void OnValueChanged() => ValueChanged?.Invoke();

    protected abstract T Get(string key, T defVal);

    protected abstract void Set(string key, T val);

    public static implicit operator T(PrefData<T> pref) => pref.Value;
}
