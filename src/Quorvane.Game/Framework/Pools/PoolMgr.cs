/*
 * Reuses views by exact class, through one list and one root node held in the run's state. `Alloc`
 * takes the first parked match or builds a view, and `Back` returns it to the list. Whoever holds
 * a view must hand it to `Back` before it can be reused or cleared.
 */
namespace Quorvane.Game.Framework;

/// <summary>Keeps views of the <see cref="PoolObject"/> family for reuse, by class.</summary>
public static class PoolMgr
{
    sealed class State
    {
        public readonly Node Root = Stage.Current.Root.AddChild(new Node("PoolMgr"));
        public readonly List<PoolObject> Parked = [];
    }

    static State Now => Run.State<State>();

    public static async Task<T> Alloc<T>(params object?[] objs)
        where T : PoolObject, new()
    {
        if (Now.Parked.Find(static it => it.GetType() == typeof(T)) is T view)
        {
            Now.Parked.Remove(view);
            view.gameObject.Active = true;
        }
        else
        {
            view = new T();
            view.gameObject = await ResMgr.InstantiateAsync(view.ResPath, Now.Root);
            // Only a new view gets this call; `OnEnable` follows on both paths, so per-use
            // arguments belong there.
            view.OnCreatedAsync(objs);
        }
        view.OnEnable(objs);
        return view;
    }

    public static void Back(PoolObject baseObject)
    {
        baseObject.gameObject.Recycle();
        baseObject.gameObject.SetParent(Now.Root, keepWorld: true);
        baseObject.gameObject.Active = false;
        baseObject.OnDisable();
        // Listed last, once the view is recycled, inactive and has run `OnDisable`.
        Now.Parked.Add(baseObject);
    }

    /// <summary>Destroys the parked views; those handed out are left alone.</summary>
    public static void ClearPool()
    {
        foreach (var view in Now.Parked)
        {
            view.OnDestroy();
            view.gameObject.Destroy();
        }
        Now.Parked.Clear();
    }
}
