namespace Quorvane.Game;

/// <summary>Fades a page or a card while a later window dims it, so that no ghostly buttons crowd the card in front.</summary>
public sealed class Receding : Component, IUpdatable
{
    const float Faintest = 0.04f;
    const float Seconds = 0.2f;

    float presence = 1;

    void IUpdatable.Update()
    {
        var isCovered = IsCovered();
        // At full presence the opacity belongs to the view's own animator.
        if (isCovered || presence < 1)
            Node.Alpha = presence = Math.Clamp(
                presence + (isCovered ? -1 : 1) * Clock.DeltaTime / Seconds,
                Faintest,
                1
            );
    }

    bool IsCovered()
    {
        var isDimmed = false;
        for (var i = UIMgr.Live.Count - 1; i >= 0; i--)
        {
            // A guide may be pointing at something here.
            if (UIMgr.Live[i] is GuideWindow)
                return false;
            if (UIMgr.Live[i] is not { HasView: true, gameObject: var view })
                continue;
            if (Node.IsUnder(view))
                return isDimmed;
            isDimmed |= view.Active && view.TryFind("Dim") is not null;
        }
        return false;
    }
}
