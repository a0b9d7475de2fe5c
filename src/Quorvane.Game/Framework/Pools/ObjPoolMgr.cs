namespace Quorvane.Game.Framework;

/// <summary>Keeps plain views for reuse, by a key of the caller's choice. Parked views outlive scene switches.</summary>
public static class ObjPoolMgr
{
    sealed class State
    {
        public readonly Node Root = Stage.Current.Root.AddChild(new Node("ObjPoolMgr"));
        public readonly Dictionary<Type, Queue<Node>> objQueDic = [];
    }

    static State Now => Run.State<State>();

    /// <summary>The oldest parked view, or else a new one from the template.</summary>
    public static Node Alloc(Type type, ViewTemplate template, Node parent) =>
        Unpark(type, parent) ?? template.Instantiate(parent);

    /// <summary>The oldest parked view, or else a copy of a live one.</summary>
    public static Node Alloc(Type type, Node template, Node parent) => Unpark(type, parent) ?? template.Copy(parent);

    /// <summary>Parks a view, and ends whatever was still to happen to it.</summary>
    public static void Back(Type type, Node obj)
    {
        if (obj.IsDestroyed || obj.Parent == Now.Root)
            return;
        obj.Recycle();
        obj.SetParent(Now.Root, keepWorld: true);
        obj.Scale = Vector2.Zero;
        Parked(type).Enqueue(obj);
    }

    public static void ClearPool()
    {
        Now.Root.DestroyChildren();
        Now.objQueDic.Clear();
    }

    static Node? Unpark(Type type, Node parent)
    {
        if (!Parked(type).TryDequeue(out var view))
            return null;
        view.SetParent(parent, keepWorld: true);
        return view.Scaled(1);
    }

    static Queue<Node> Parked(Type type) => Now.objQueDic.GetValueOrDefault(type) ?? (Now.objQueDic[type] = new());
}
