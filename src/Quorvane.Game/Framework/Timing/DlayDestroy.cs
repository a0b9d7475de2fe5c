namespace Quorvane.Game.Framework;

/// <summary>Destroys a short-lived effect after its time, or at once when it is switched off.</summary>
public sealed class DlayDestroy(float dlayTime = 5) : Component
{
    protected override void OnStart() => Node.After(dlayTime, Node.Destroy);

    protected override void OnDisable() => Node.Destroy();
}
