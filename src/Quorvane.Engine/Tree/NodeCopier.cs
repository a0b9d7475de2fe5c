/*
 * Duplicates a node branch in two passes. CopyBranch builds the new nodes and clones their
 * components, recording each original with its twin in one dictionary. Rewire then goes through
 * the fields of each cloned component, and Map swaps references by that dictionary, which must
 * hold the whole branch by then. Joining the parent comes last, so that OnCreate meets fields
 * already rewired.
 */
using System.Collections;
using System.Reflection;

namespace Quorvane.Engine.Tree;

/// <summary>Copies a branch as it stands.</summary>
public static class NodeCopier
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A copy of the node and all under it, with the same local placement. Component fields that point into the branch
    /// point into the copy, and collections are its own; listeners, tweens and routines stay with the original.
    /// </summary>
    public static Node Copy(this Node original, Node? parent = null)
    {
        var twins = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyBranch(original, twins);
        foreach (var component in twins.Values.OfType<Component>())
            Rewire(component, twins);
        if (parent is not null)
            copy.SetParent(parent);
        return copy;
    }

    static Node CopyBranch(Node original, Dictionary<object, object> twins)
    {
        var copy = new Node(original.Name, original.Children.Select(child => CopyBranch(child, twins)))
        {
            Active = original.Active,
            AnchorMin = original.AnchorMin,
            AnchorMax = original.AnchorMax,
            Pivot = original.Pivot,
            AnchoredPosition = original.AnchoredPosition,
            SizeDelta = original.SizeDelta,
            Scale = original.Scale,
            Rotation = original.Rotation,
            Alpha = original.Alpha,
            ClipsChildren = original.ClipsChildren,
            IgnoresLayout = original.IgnoresLayout,
            PointerMode = original.PointerMode,
        };
        twins[original] = copy;
        // The copy is still off stage, so Add triggers no OnCreate or OnEnable. Until Rewire, a
        // twin shares its original's collections.
        foreach (var component in original.Components)
            twins[component] = copy.Add(component.Twin());
        return copy;
    }

    static void Rewire(Component twin, Dictionary<object, object> twins)
    {
        // Reflection on a derived type leaves out private fields of its bases, so each class is
        // visited in turn, stopping before Component, whose state Twin and Add have set.
        for (var type = twin.GetType(); type != typeof(Component); type = type.BaseType!)
            foreach (var field in type.GetFields(OwnFields).Where(field => !field.FieldType.IsValueType))
            {
                // A field-like event's backing field bears the event's name.
                var isEvent = type.GetEvent(field.Name, OwnFields) is not null;
                field.SetValue(twin, isEvent ? null : Map(field.GetValue(twin), twins));
            }
    }

    static object? Map(object? value, Dictionary<object, object> twins)
    {
        if (value is null or Tween or Routine)
            return null;
        if (twins.TryGetValue(value, out var twin))
            return twin;
        // A callback bound to a node or component of the branch is bound to its twin instead.
        if (value is Delegate { Target: { } target } call && twins.TryGetValue(target, out var newTarget))
            return Delegate.CreateDelegate(call.GetType(), newTarget, call.Method);

        var type = value.GetType();
        var copy = value switch
        {
            Array array => array.Clone(),
            IEnumerable when type.Namespace == "System.Collections.Generic" => Activator.CreateInstance(type, value),
            _ => value,
        };
        // Writing into a collection that is still shared would change the original. A list [a, x]
        // with only a in the branch becomes [twin of a, x].
        if (copy != value && copy is IList list)
            for (var i = 0; i < list.Count; i++)
                list[i] = Map(list[i], twins);
        // Values are mapped; keys stay as they are.
        if (copy != value && copy is IDictionary table)
            foreach (var key in ((IDictionary)value).Keys)
                table[key] = Map(table[key], twins);
        return copy;
    }
}
