namespace Quorvane.Game.Framework;

/// <summary>How an element was sorted before it was lifted.</summary>
public sealed class UiLayerInfo : Component
{
    public bool hasCanvas;
    public int sortingOrder;
    public int layerId;
    public bool hasGraphicRaycaster;
}
