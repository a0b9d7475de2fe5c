namespace Quorvane.Game.Framework;

/// <summary>Shorthand for moving a node along one axis.</summary>
public static class PluginExtension
{
    public static void SetLocalY(this Node transform, float y) =>
        transform.LocalPosition = transform.LocalPosition with { Y = y };
}
