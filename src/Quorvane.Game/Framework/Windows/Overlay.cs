namespace Quorvane.Game.Framework;

/// <summary>What draws above pages and windows, from the lowest up. All are orders on the layer <see cref="UILayer.UI"/>.</summary>
public enum Overlay
{
    /// <summary>What a guide leaves bright above its dark ground.</summary>
    Highlight = 98,

    /// <summary>A guide's own board and arrow.</summary>
    Guide = 99,
    Flight = 105,
    Notice = 110,
    Loading = 120,
    DeveloperOptions = 150,

    /// <summary>The screens of outside services.</summary>
    Platform = 200,
}
