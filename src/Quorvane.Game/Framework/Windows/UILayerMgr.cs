/*
 * Lifting notes an element's sorting in a UiLayerInfo on the element itself, then raises it to the
 * highlight order; resetting reads that note back. Reset an element before lifting it again, or
 * the note will hold the lifted values.
 */
namespace Quorvane.Game.Framework;

/// <summary>Lifts elements above a guide's dark ground, and puts them back as they were.</summary>
public static class UILayerMgr
{
    public static void HighLightUI(Node UIElement, bool raycaster)
    {
        UIElement.Active = true;
        // Read before Sort runs, which adds or overwrites the very component noted here.
        var (info, sorting) = (UIElement.GetOrAdd<UiLayerInfo>(), UIElement.TryGet<Sorting>());
        (info.hasCanvas, info.hasGraphicRaycaster) = (sorting is not null, sorting?.TakesPointer ?? false);
        (info.layerId, info.sortingOrder) = (sorting?.Layer ?? 0, sorting?.Order ?? 0);
        // An element that already took the pointer keeps doing so, whatever the caller passes.
        Sort(UIElement, (int)UILayer.UI, (int)Overlay.Highlight, raycaster || info.hasGraphicRaycaster);
    }

    public static void HighLightUIs(IEnumerable<Node> UIElements, bool raycaster)
    {
        foreach (var element in UIElements)
            HighLightUI(element, raycaster);
    }

    public static void ResetUiLayer(Node UIElement)
    {
        // An element that was never lifted has no note and is left alone.
        if (UIElement.TryGet<UiLayerInfo>() is not { } info)
            return;
        if (info.hasCanvas)
            Sort(UIElement, info.layerId, info.sortingOrder, info.hasGraphicRaycaster);
        else
            UIElement.Remove(UIElement.TryGet<Sorting>());
    }

    public static void ResetUiLayers(IEnumerable<Node> UIElements)
    {
        foreach (var element in UIElements)
            ResetUiLayer(element);
    }

    static void Sort(Node element, int layer, int order, bool takesPointer)
    {
        var sorting = element.TryGet<Sorting>() ?? element.Add(new Sorting(layer, order));
        (sorting.Layer, sorting.Order, sorting.TakesPointer) = (layer, order, takesPointer);
    }
}
