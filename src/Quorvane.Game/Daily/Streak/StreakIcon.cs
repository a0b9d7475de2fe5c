/*
 * Decides at Init whether the badge appears and with which number. On the calendar it shows the
 * streak as it stands today; on a result it plays an entrance if the win has raised the AddStreak
 * flag on a daily puzzle; otherwise the node is switched off. Both paths end in one method that
 * sets the number and picks the plain or burning look.
 */
namespace Quorvane.Game.Daily;

/// <summary>The badge that shows the streak: always on the calendar, and on the result of a win that lengthened it.</summary>
public sealed class StreakIcon(StreakIcon.EnterLocation enterLocation) : Component
{
    public const int OnFireStreak = 10;

    public enum EnterLocation
    {
        Home = 0,
        Result = 1,
        None = 2,
    }

    Button Button => Node.Get<Button>(Kit.Press);

    public void Init()
    {
        var puzzles = SystemManager.ThemedPuzzleSystem;
        if (enterLocation == EnterLocation.Home)
            Show(Streak.Current);
        else if (enterLocation == EnterLocation.Result && puzzles is { AddStreak: true, IsDaily: true })
        {
            // Lowered as it is used, so a second Init after the same win hides the badge instead
            // of replaying the entrance.
            puzzles.AddStreak = false;
            // The win has just stored this number, whereas the calendar's is worked out anew and
            // drops to 0 after a missed day.
            SlideInAndCountTo(DataMgr.DailyStreak);
        }
        else
            Node.Active = false;
    }

    public void OnClick() => UIMgr.Open<AboutStreakDialogUI>();

    public static Node Template(EnterLocation location) =>
        Kit.Tappable(
                "Streak",
                Kit.Well("Normal", Kit.Icon("Icon", "daily", 92).At(-44, 30), Days(Palette.Sepia)).Fill(),
                Kit.Shape(
                        "OnFire",
                        new Panel(Tone.Honey.Body, 36) { Top = Tone.Honey.Top },
                        Kit.Icon("Icon", "fire", 116).At(-48, 36),
                        Days(Tone.Honey.Text)
                    )
                    .Fill()
                    .Hidden(),
                Kit.Title("Count", "0", 64).Wide(92).At(52, 24)
            )
            .Sized(220)
            .With(new StreakIcon(location));

    protected override void OnCreate() => Button.Clicked += OnClick;

    static Node Days(Color color) => Kit.Text("Caption", "Day Streak", 32, color).AcrossBottom(44, gap: 28, sides: 12);

    void SlideInAndCountTo(int streak)
    {
        // Starts one lower so that the count is seen to rise: a streak of 10 slides in as a plain
        // 9, then turns to 10 and catches fire.
        Show(streak - 1);
        // Read before the node is shifted aside, as the slide has to finish at the laid-out
        // position.
        var end = Node.AnchoredPosition;
        Node.AnchoredPosition += new Vector2(Node.Width + Kit.Margin, 0);
        // Presses stay off until the callback at the end of the sequence turns them on again.
        Button.Interactable = false;
        Node.Sequence()
            .AppendInterval(0.5f)
            .Append(Node.MoveAnchoredTo(end, 0.7f))
            .AppendCallback(() =>
            {
                Show(streak);
                Button.Node.Find("Count").Play(Motions.Bounce);
                Button.Node.AddChild(Effects.Sparkles(12, 480));
                Button.Interactable = true;
            });
    }

    /// <summary>
    /// The two looks test the same threshold from opposite sides, so exactly one is active: 9 is
    /// plain, 10 burns.
    /// </summary>
    void Show(int streak)
    {
        Button.Node.Get<Label>("Count").Text = $"{streak}";
        Button.Node.Find("OnFire").Active = streak >= OnFireStreak;
        Button.Node.Find("Normal").Active = streak < OnFireStreak;
    }
}
