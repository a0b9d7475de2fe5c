using static Quorvane.Game.Daily.DailySystem;

namespace Quorvane.Game.Daily;

/// <summary>One cell of the calendar. An open day leads to its level, a won day to its poll.</summary>
public sealed partial class DailyDayItem : Component
{
    DateTime time;
    DayItemState dailyState;

    /// <summary>The day's id, or 0 for a cell outside the month.</summary>
    public int levelId { get; private set; }

    bool isCurrent => time == Today;

    /// <summary>Shows a day, or with none leaves the cell blank.</summary>
    public void Init(DateTime? date)
    {
        Node.Name = date is null ? "Blank" : $"Day_{date.Value.Day}";
        Node.Find("Ani").Active = date is not null;
        levelId = date is null ? 0 : DailyLevelId.Of(date.Value);
        if (date is null)
            return;

        time = date.Value;
        foreach (var label in Node.GetAllInChildren<Label>())
            label.Text = $"{time.Day}";
        SetState(DailyCalendar.Visit(time));
    }

    public void SetState(DayItemState state)
    {
        dailyState = state;
        Trigger(
            dailyState switch
            {
                DayItemState.Complete => "complete",
                DayItemState.Current => "new",
                DayItemState.Future => "future",
                _ => "uncomplete",
            }
        );
    }

    /// <summary>The look from before the win, for <see cref="PlayAnim"/> to turn over.</summary>
    public void ShowAsNotYetWon() => Trigger(isCurrent ? "new" : "uncomplete");

    public void PlayAnim()
    {
        Trigger(isCurrent ? "new_to_complete" : "to_complete");
        Node.AddChild(Effects.Sparkles(12, 420));
    }

    protected override void OnCreate()
    {
        foreach (var button in Node.GetAllInChildren<Button>())
            button.Clicked += OnTap;
    }

    void OnTap()
    {
        SoundMgr.PlaySFX(BaseObject.ButtonSound);
        if (dailyState == DayItemState.Complete)
            UIMgr.Open<DailyCompleteDialog>(levelId);
        else
            EnterLevel().Forget();
    }

    async Task EnterLevel()
    {
        BQReport.levelPass(0, BQLevelPassStatus.ClickLevelBtn, 0, levelId, GameMode.Daily);
        if (await SystemManager.ThemedPuzzleSystem.EnterDailyGame(time) is null)
            UIMgr.Open<DailyFailedDialog>();
    }

    void Trigger(string look) => Node.Get<Animator>().SetTrigger(look);
}
