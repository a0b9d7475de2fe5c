namespace Quorvane.Engine.Tree;

// Components, and finding things by path.
public sealed partial class Node
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        Invalidate();
        if (!IsDestroyed)
        {
            component.Create();
            component.Sync();
        }
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => TryGet<T>() ?? Add(new T());

    /// <summary>Takes a component off at once.</summary>
    public void Remove(Component? component)
    {
        if (component is null || !components.Remove(component))
            return;
        component.End();
        Invalidate();
    }

    /// <summary>The node at a path such as "Content/OKBtn", active or not; a missing one throws.</summary>
    public Node Find(string path) => TryFind(path) ?? throw new KeyNotFoundException($"{Path} has no child {path}.");

    public Node? TryFind(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (name.SequenceEqual(child.Name) && child.TryFind(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
                return found;
        return null;
    }

    /// <summary>The component on this node, or on the node at <paramref name="path"/>; a missing one throws.</summary>
    public T Get<T>(string path = "")
        where T : class =>
        Find(path).TryGet<T>() ?? throw new KeyNotFoundException($"{Find(path).Path} has no {typeof(T).Name}.");

    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The first such component on this node or below it, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = TryGet<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInChildren<T>();
        return found;
    }

    public T? GetInParents<T>()
        where T : class => TryGet<T>() ?? Parent?.GetInParents<T>();

    public List<T> GetAllInChildren<T>(bool includeInactive = true) =>
        [
            .. SelfAndDescendants()
                .SelectMany(node => node.components)
                .Where(component => includeInactive || component.IsRunning)
                .OfType<T>(),
        ];

    /// <summary>Parents before children, in drawing order.</summary>
    public List<Node> SelfAndDescendants()
    {
        var all = new List<Node>();
        Collect(this);
        return all;

        void Collect(Node node)
        {
            all.Add(node);
            node.children.ForEach(Collect);
        }
    }

    internal T? Running<T>()
        where T : class
    {
        foreach (var component in components)
            if (component.IsRunning && component is T match)
                return match;
        return null;
    }
}
