namespace Quorvane.Game.Economy;

/// <summary>A label that shows how long the new player's offer still lasts.</summary>
public sealed class OfferCountdown : Component
{
    static NewPlayerRewardTaskMgr Offer => NewPlayerRewardTaskMgr.Instance;

    /// <summary>A dark pill with a clock and the time: name/Text.</summary>
    public static Node View(string name, float textSize) =>
        Kit.Box(
                name,
                Palette.Night,
                Panel.Round,
                Kit.Icon("Icon", "clock", textSize),
                Kit.Title("Text", "", textSize, Color.White).Snug().With(new OfferCountdown())
            )
            .Sized(textSize * 6.6f, textSize * 1.7f)
            .With(new Row(textSize / 4));

    protected override void OnCreate()
    {
        Show(Offer.GetRemainingTime());
        Offer.OnCountDownUpdate += Show;
    }

    protected override void OnDestroy() => Offer.OnCountDownUpdate -= Show;

    void Show(TimeSpan left) => Node.Get<Label>().Text = CommonUtil.FormatTimeSpan(left);
}
