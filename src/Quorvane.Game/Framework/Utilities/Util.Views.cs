/*
 * Shorthand for switching, emptying and extending nodes, partly by way of a component that sits on
 * them.
 */
namespace Quorvane.Game.Framework;

// Shorthand for nodes.
public static partial class Util
{
    public static void SetActive(Component component, bool b) => component.Node.Active = b;

    /// <summary>
    /// Does nothing when the node has no parent.
    /// </summary>
    public static void SetParentActive(Component component, bool b) => component.Node.Parent?.Active = b;

    public static void DestroyAllChildren(Node transform) => transform.DestroyChildren();

    public static T AddSingleComponent<T>(Node node)
        where T : Component, new() => node.GetOrAdd<T>();
}
