namespace Quorvane.Game.Meta;

/// <summary>What an opener tells a guide: where to point, and whom to tell when it is over.</summary>
/// <param name="clickGotIt">Runs at the guide's "got it" step, and then in place of <paramref name="onClose"/>.</param>
/// <param name="highLightUIs">Further elements to leave bright.</param>
/// <param name="desStr">Replaces the text that the guide comes with.</param>
/// <param name="guideMask">Whether the guide switches its dark ground on and off itself.</param>
public sealed record GuideParam(
    UILayerTarget targetInfo,
    Action? clickGotIt = null,
    Action? onClose = null,
    List<UILayerTarget>? highLightUIs = null,
    string? desStr = null,
    bool guideMask = false
)
{
    /// <summary>The target, and then the further elements.</summary>
    public List<UILayerTarget> Lifted => [targetInfo, .. highLightUIs ?? []];
}
