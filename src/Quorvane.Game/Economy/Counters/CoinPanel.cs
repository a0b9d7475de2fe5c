namespace Quorvane.Game.Economy;

/// <summary>Watches a list of coin offers, and says whether its video row has been scrolled above an anchor.</summary>
public sealed class CoinPanel : Component
{
    public Action<bool>? videoItemObserver { get; set; }

    public void Init()
    {
        var ContentTrans = Node.TryFind("Viewport/Content") ?? Node.Find("Scroll View/Viewport/Content");
        var (videoAnchor, videoItem) = (Node.Find("VideoAnchor"), ContentTrans.Find("Shop_Video_Item"));
        Node.Get<ScrollView>("Scroll View").Scrolled += () =>
        {
            if (videoItem.Active)
                videoItemObserver?.Invoke(videoItem.Position.Y > videoAnchor.Position.Y);
        };
    }
}
