namespace Quorvane.Game.Framework;

/// <summary>A window that doubles its opening and closing sounds, so that it comes and goes with more weight.</summary>
public abstract class ChimingWindow : BaseWindow
{
    public override void OnCreatedAsync(object?[] objs) => SoundMgr.PlaySFX(openSFX!);

    public override void OnDestroy() => SoundMgr.PlaySFX(closeSFX!);
}
