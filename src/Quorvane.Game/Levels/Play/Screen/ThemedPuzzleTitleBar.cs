/*
 * Builds the bar across the top of a level and keeps its clock current. Template lays out the
 * nodes with empty texts, Init fills in the title and wires the debug button, and Update then
 * copies the elapsed time from the session's progress record.
 */
namespace Quorvane.Game.Levels;

/// <summary>The level's title, its clock and the coin counter.</summary>
public sealed class ThemedPuzzleTitleBar : BaseTittleBar, IUpdatable
{
    public const float Height = 176;

    const string DailyTitle = "What is <color=#FDB51E>\"IT\"</color>?";

    /// <summary>
    /// Starts at -1, a time that play does not reach, so that even 0 seconds counts as a change and
    /// gets drawn.
    /// </summary>
    float shownSeconds = -1;

    public override Node flyCoinPos => Node.Find("FlyCoinPos");

    public RubyBalance RubyBalance => Node.Get<RubyBalance>("RubyBalanceSlider");

    ThemedPuzzleGameManager Session => (ThemedPuzzleGameManager)GameManager;

    public static string GetTimeStr(float seconds) => CTools.GetPlayTime(seconds);

    public static Node Template() =>
        new Node(
            "TitleBar",
            Kit.Title("LevelTitle", "", 52, Color.White).Wide(340).At(Anchor.Top, -30, -70),
            Kit.Text("TimeText", "", 34, Palette.Mist).Wide(200).At(Anchor.Top, -30, -126),
            RubyBalance.Bar(BQUserBuyEntry.ClassicLevelShop).At(Anchor.TopRight, -201, -90),
            new Node("FlyCoinPos").At(Anchor.TopRight, -326, -90),
            Kit.IconButton("DebugWinBtn", "trophy", Tone.Slate, 88).At(Anchor.TopLeft, 216, -92)
        )
            .AcrossTop(Height)
            .With(new ThemedPuzzleTitleBar());

    public override void Init()
    {
        var isDaily = SystemManager.ThemedPuzzleSystem.IsDaily;
        Node.Get<Label>("LevelTitle").Text = isDaily ? DailyTitle : $"LEVEL {Session.GetLevel().ID}";
        Node.Find("DebugWinBtn").Active = CommonUtil.IsDebug(true);
        Node.Get<Button>("DebugWinBtn/BtnPress").Clicked += OnClickWinGame;
    }

    public void OnClickWinGame()
    {
        // CacheMemary otherwise derives this percentage from the filled across squares; here it is
        // set outright before the win is declared.
        Session.ProgressData.level_progress = 100;
        Session.WinGame();
    }

    void IUpdatable.Update()
    {
        // Rewrites the label only when the time differs from the one last shown, and waits quietly
        // while there is no GameManager.
        if (GameManager?.GameProgressData.totalUsedSeconds is { } seconds && seconds != shownSeconds)
            Node.Get<Label>("TimeText").Text = GetTimeStr(shownSeconds = seconds);
    }
}
