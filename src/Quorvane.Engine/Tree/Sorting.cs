namespace Quorvane.Engine.Tree;

/// <summary>
/// Lifts a branch out of its place in the tree. Higher layers draw above lower ones, then higher orders, then later
/// nodes; all else is on layer 0 at order 0. A lifted branch also escapes its parents' clipping.
/// </summary>
public sealed class Sorting(int layer, int order) : Component
{
    public int Layer
    {
        get;
        set => SetLook(ref field, value);
    } = layer;
    public int Order
    {
        get;
        set => SetLook(ref field, value);
    } = order;

    /// <summary>When false the branch only shows: the pointer goes through it to what it covers.</summary>
    public bool TakesPointer
    {
        get;
        set => SetLook(ref field, value);
    } = true;
}
