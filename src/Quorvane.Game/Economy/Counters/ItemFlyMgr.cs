namespace Quorvane.Game.Economy;

/// <summary>Moves an object from where it stands to a target, where it rests for a second before it goes.</summary>
public static class ItemFlyMgr
{
    public static void FlyTo(Node flyObj, Vector2 target, Vector2 scale, float duration, Action? callback)
    {
        flyObj.SetParent(UIMgr.uiRoot, keepWorld: true);
        flyObj
            .Sequence()
            .Append(flyObj.MoveTo(target, duration))
            .Join(flyObj.ScaleTo(scale, duration))
            .AppendCallback(callback)
            .AppendInterval(1)
            .AppendCallback(flyObj.Destroy);
    }
}
