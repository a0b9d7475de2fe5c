namespace Quorvane.Engine.Tree;

/// <summary>A hold on a node that lapses when the node is destroyed or goes back to its pool.</summary>
public readonly struct Lease(Node node)
{
    readonly int life = node.Life;

    public Node Node => node;
    public bool IsValid => node.Life == life && !node.IsDestroyed;
}
