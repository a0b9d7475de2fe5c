namespace Quorvane.Game.Economy;

/// <summary>The week's seven gifts. A tap anywhere takes the card offered, the earliest day still to take.</summary>
public sealed partial class DailySevenDaysRewardsUI : BaseWindow
{
    static readonly string[] Cards =
    [
        "Top/One",
        "Top/Two",
        "Top/Three",
        "Center/Four",
        "Center/Five",
        "Center/Six",
        "Bottom/Week",
    ];

    public static bool IsDue => DataMgr.SignGiftDue && SignInWeek.Current.TodaysReward is not null;

    public override void OnCreatedAsync(object?[] objs)
    {
        var week = SignInWeek.Current;
        OnClick("Content/ClickArea", () => Take(week));
        if (week.SignDays <= 0)
            return;
        foreach (var (i, path) in Cards.Index())
        {
            var card = Find($"Content/RewardUI/{path}");
            card.Find("Finish").Active = i < week.Today;
            card.Find("Avaliable").Active = i == week.Today;
            card.Find("Common").Active = i > week.Today;
            Fill(card.Find("Reward").Faded(i < week.Today ? 0.5f : 1), week.RewardOf(i));
            if (i == week.Today)
                card.Play(Motions.Bounce).SetDelay(0.3f).OnStart(() => card.AddChild(Effects.Sparkles(14, 480)));
        }
    }

    /// <summary>Shows as many of a gift's lines as the card has slots.</summary>
    static void Fill(Node slots, RewardConfig? reward)
    {
        var lines = reward?.ToItems().OrderBy(line => line.itemType).ToList() ?? [];
        foreach (var (line, slot) in lines.Zip(["", "2"]))
        {
            slots.TryFind($"Disc{slot}")?.Active = true;
            slots.TryFind($"Img{slot}")?.Get<Image>().Sprite = Kit.Sprite(line.itemType.IconName);
            slots.TryFind($"Text{slot}")?.Get<Label>().Text = $"+{line.num}";
        }
    }

    void Take(SignInWeek week)
    {
        Close();
        // If the window was left open overnight, the new day's gift is still to come.
        DataMgr.TakeSignGift(week.SignDays);
        if (week.TodaysReward is { } reward)
            CommonRewardDialog.Show(reward, ItemSource.SignReward, ADLocation.SignVideo);
    }
}
