namespace Quorvane.Game.Economy;

/// <summary>Shows the player's bees, or the minutes of free bees that are left, and opens the bee sale.</summary>
public sealed class BeeCount : Component, IUpdatable
{
    const int HighestShown = 999;

    bool isUpdate;
    int? shownMinutes;

    Button btn => Node.Get<Button>(Kit.Press);
    Node normalObj => btn.Node.Find("Normal");
    Node timeLimitBeeObj => btn.Node.Find("TimeLimit");
    Label countText => normalObj.Get<Label>("Text");
    Label timeText => timeLimitBeeObj.Get<Label>("Minutes/Text");

    /// <summary>A counter for a screen's template. It hides itself until bees mean something to the player.</summary>
    public static Node View() =>
        Kit.Tappable(
                nameof(BeeCount),
                Kit.Counter("Normal", "bee", plus: true).Fill(),
                Kit.Counter("TimeLimit", "bee_time", plus: true)
                    .Fill()
                    .Do(it => it.Find("Text").Hidden())
                    .Containing(Minutes("Minutes", 42).At(4, 0))
            )
            .Sized(330, 84)
            .With(new BeeCount());

    /// <summary>A number of minutes with its unit: name/Text.</summary>
    public static Node Minutes(string name, float size) =>
        Kit.Row(
            name,
            6,
            Kit.Title("Text", "0", size, Color.White).Snug(),
            Kit.Text("Unit", "min", 30, Palette.Glow).Snug()
        );

    public void UpdateBeeCount()
    {
        var owned = ItemMgr.GetItemCountByType(EItemType.Bee);
        shownMinutes = CommonUtil.FreeBeeMinutesLeft();
        isUpdate = shownMinutes is not null;
        (timeLimitBeeObj.Active, normalObj.Active) = (isUpdate, !isUpdate);
        // The minutes turn over at rest: see the clock texts for why they are not interpolated.
        timeText.Text = (shownMinutes ?? 0).ToString();
        countText.Text = Math.Min(owned, HighestShown).ToString();
        Node.Active = isUpdate || owned > 0 || SystemManager.ThemedPuzzleSystem.GetCompleteLevelsCount() > 1;
    }

    public static void BtnClick()
    {
        BQReport.userBuyEntry = BQUserBuyEntry.BeeSale;
        UIMgr.Open<HoneyBeeDialogUI>();
        SoundMgr.PlaySFX(BaseObject.ButtonSound);
    }

    // The minutes count from the claim, so the text turns over when they do rather than a minute after it was set.
    void IUpdatable.Update()
    {
        if (isUpdate && CommonUtil.FreeBeeMinutesLeft() != shownMinutes)
            UpdateBeeCount();
    }

    protected override void OnCreate()
    {
        UpdateBeeCount();
        btn.Clicked += BtnClick;
        Node.Listen<EItemType, int>(GlobalEvents.OnItemNumChanged, OnItemNumChanged);
        Node.Listen(GlobalEvents.RefreshBeeCountBar, UpdateBeeCount);
    }

    void OnItemNumChanged(EItemType itemType, int change)
    {
        if (itemType == EItemType.Bee)
            UpdateBeeCount();
    }
}
