namespace Quorvane.Game.Framework;

public static class PluginExtension
{
    public static void SetLocalY(this Node transform, float y) =>
        transform.LocalPosition = transform.LocalPosition with { Y = y };
}
