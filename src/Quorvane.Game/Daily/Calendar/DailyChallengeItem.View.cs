/*
 * Builds the node tree of the calendar's body and the poses its animators play. Template nests the
 * month, the streak icon and the reward strip, then attaches the component, whose ShowDayItem
 * finds the cells under Month/Days by the names given here, so a rename has to be made on both
 * sides. The box and the medal each carry an Animator whose states hand a progress t to a pose
 * method. Those methods derive sprite, visibility and scale from t and fixed arguments, not from
 * the previous pose.
 */
namespace Quorvane.Game.Daily;

public sealed partial class DailyChallengeItem
{
    /// <summary>Enough for 31 days that start on a Saturday.</summary>
    const int CellCount = 37;

    /// <summary>
    /// Shared by the reward strip, which is this tall, and by the month, whose bottom inset is 24
    /// more, 244 in all, so the two do not overlap.
    /// </summary>
    const float FooterHeight = 220;

    static readonly Vector2 CellSize = new(114, 118);
    static readonly Vector2 CellGap = new(12, 12);

    public static Node Template() =>
        Kit.Group(
                "DailyChallengeItem",
                MonthView().Fill(0, 0, 0, FooterHeight + 24),
                StreakIcon.Template(StreakIcon.EnterLocation.Home).Pin(Anchor.BottomLeft),
                RewardView().Pin(Anchor.BottomRight)
            )
            .With(new DailyChallengeItem());

    [View(StarKey)]
    static Node StarTemplate() => new("DailyStarFly", Effects.Trail(), Kit.Icon("Star", "star", 120));

    /// <summary>
    /// Weekday letters take the width and gap of the grid's cells, so each stays above its column:
    /// 7 × 114 + 6 × 12 = 870 across. Changing CellSize or CellGap moves both together.
    /// </summary>
    static Node MonthView() =>
        Kit.Well(
            "Month",
            Kit.Row("Weekdays", CellGap.X, [.. "SMTWTFS".Select(Weekday)]).At(Anchor.Top, 0, -52),
            new Node("Days", Enumerable.Range(0, CellCount).Select(_ => DailyDayItem.Template()))
                .Fill(24, 96, 24, 24)
                .With(new Grid(7, CellSize, CellGap) { Align = Anchor.Top }),
            MedalView().Pin(Anchor.BottomRight, -25, 28)
        );

    static Node Weekday(char initial) => Kit.Title("Weekday", $"{initial}", 34, Palette.Sepia).Wide(CellSize.X);

    static Node RewardView() =>
        Kit.Well(
                "RewardUI",
                Kit.Icon("Star", "star", 68).At(Anchor.Left, 66, 36),
                Kit.Title("Text_Process", "", 52).Aligned(Anchor.Left).Wide(300).Pin(Anchor.Left, 114, 34),
                Kit.ProgressBar("Meter", 420, 44, Tone.Honey).Pin(Anchor.Left, 32, -44),
                Kit.Group("Reward/RewardBox", BoxView().At(Anchor.Right, -116, 4))
            )
            .Sized(676, FooterHeight);

    static Node BoxView() =>
        Kit.Icon("Box1", "gift", 172)
            .With(new Animator().State("open", BoxOpenSeconds, Burst).State("locked", 0.35f, BringNextBox));

    /// <summary>
    /// With t running from 0 to 1, the closed box rattles until 0.6, when the sprite changes to the
    /// open box and the bounce starts. The bounce ends at 0.9, which leaves the last tenth for the
    /// open box to rest.
    /// </summary>
    static void Burst(Node box, float t)
    {
        Motions.Rattle(box, Curves.Between(t, 0, 0.6f));
        Motions.Bounce(box, Curves.Between(t, 0.6f, 0.9f));
        box.Get<Image>().Sprite = Kit.Sprite(t < 0.6f ? "gift" : "gift_open");
    }

    /// <summary>
    /// Sets the closed sprite first, since Burst leaves the open one on the same image.
    /// </summary>
    static void BringNextBox(Node box, float t)
    {
        box.Get<Image>().Sprite = Kit.Sprite("gift");
        Motions.PopIn(box, t);
    }

    /// <summary>It lies in the five cells of the last week that no month reaches.</summary>
    static Node MedalView() =>
        new Node("Medal", MedalToWin(), MedalWon().Fill())
            .Sized(5 * CellSize.X + 4 * CellGap.X, CellSize.Y)
            .With(
                new Animator()
                    .State("unfinished", 0, static (medal, _) => PoseMedal(medal, 0, won: false))
                    .State("finished", 0, static (medal, _) => PoseMedal(medal, 1, won: true))
                    .State("to_finished", 0.9f, static (medal, t) => PoseMedal(medal, t, won: true))
            );

    static Node MedalToWin() =>
        Kit.Group(
            "Open",
            Kit.Caption("Text", "Win every day for the medal").Aligned(Anchor.Right).Fill(0, 0, 120, 0),
            Kit.Icon("Icon", "medal", 96).At(Anchor.Right, -57, 0).Faded(0.55f).Greyed()
        );

    static Node MedalWon() =>
        Kit.Tile(
            "Won",
            Tone.Lilac,
            28,
            Kit.Lettering("Text", "Perfect month!", 46, Tone.Lilac).Fill(24, 0, 150, 10),
            Kit.Icon("Icon", "medal", 136).At(Anchor.Right, -84, 4)
        );

    /// <summary>
    /// Exactly one of Open and Won is active after each call. The two still states pass a fixed t,
    /// 0 or 1, so they land on an end of the same motion that to_finished plays through; the pop-in
    /// takes its first 40 percent.
    /// </summary>
    static void PoseMedal(Node medal, float t, bool won)
    {
        (medal.Find("Open").Active, medal.Find("Won").Active) = (!won, won);
        Motions.PopIn(medal.Find("Won"), Curves.Between(t, 0, 0.4f));
        medal.Find("Won/Icon").Scale = new(1 + 1.2f * Curves.Hump(t));
        Motions.Rattle(medal.Find("Won/Icon"), t);
    }
}
