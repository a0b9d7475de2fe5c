namespace Quorvane.Game.Framework;

/// <summary>An element for a guide to lift.</summary>
/// <param name="hasRaycaster">Whether it can still be tapped while lifted.</param>
public sealed record UILayerTarget(
    Node target,
    bool hasRaycaster,
    UILayer layer = UILayer.Default,
    Vector2 offset = default
);
