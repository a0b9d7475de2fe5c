namespace Quorvane.Game.Framework;

/// <summary>A dialog that opens over a page.</summary>
public abstract class BaseWindow : BaseUI
{
    public override string? openSFX => "Home/panel_show.wav";
    public override string? closeSFX => "Home/panel_close.wav";
    public override string? openAnim => "show";
    public override string? closeAnim => "hide";
}
