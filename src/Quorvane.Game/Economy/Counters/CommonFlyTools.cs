namespace Quorvane.Game.Economy;

/// <summary>Flies an object across the screen, over the windows, and then destroys it.</summary>
public sealed class CommonFlyTools
{
    public static CommonFlyTools Instace => Run.State<CommonFlyTools>();

    static Node uiRoot => UIMgr.uiRoot.Parent!;

    /// <summary>Flies the object, and copies of it to make up the number, a tenth of a second apart.</summary>
    public void Fly(Node expObj, Vector2 from, Vector2 to, int flyNumber, Action? flyCallBack)
    {
        for (var i = 1; i <= flyNumber; i++)
        {
            var (flyer, callback) = i < flyNumber ? (expObj.Copy(), null) : (expObj, flyCallBack);
            flyer.Active = false;
            flyer.Remove(flyer.TryGet<Sorting>());
            flyer.Above(Overlay.Flight).SetParent(uiRoot);
            flyer.After(0.1f * i, () => Launch(flyer, from, to, callback));
        }
    }

    static void Launch(Node flyer, Vector2 from, Vector2 to, Action? callback)
    {
        flyer.Active = true;
        flyer.Position = from;
        flyer.ScaleTo(0.5f, 0.3f).SetDelay(0.2f);
        flyer.MoveTo(to, 0.5f).OnComplete(flyer.Destroy).OnComplete(callback);
    }
}
