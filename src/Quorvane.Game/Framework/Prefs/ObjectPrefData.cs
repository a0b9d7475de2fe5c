/*
 * Stores an object through the base's write-through `Value`, and lets a `PrefObject` trigger that
 * write itself.
 */
namespace Quorvane.Game.Framework;

/// <summary>A stored object, kept as JSON. Call <c>Save</c> after changing it in place.</summary>
public sealed class ObjectPrefData<T> : PrefData<T>
{
    public ObjectPrefData(string key, T defVal)
        : base(key, defVal)
    {
        // The base constructor left `LastValue` on the same instance as `data`; this takes the
        // `PrefObject`'s `Clone` instead.
        ResetLastValue();
        (data as PrefObject)?.SetChangeListener(OnObjDataChanged);
    }

    public void UpdateValue(Func<T, T> op) => Value = op(Value);

    public override void ResetLastValue() => LastValue = data is PrefObject watched ? (T)watched.Clone() : data;

    protected override T Get(string key, T defVal) => PrefUtil.GetObject(key, defVal);

    protected override void Set(string key, T val) => PrefUtil.SetObject(key, val);

    /// <summary>
    /// Assigning the same instance still writes and raises `ValueChanged`, as the setter compares
    /// nothing.
    /// </summary>
    void OnObjDataChanged() => Value = data;
}
