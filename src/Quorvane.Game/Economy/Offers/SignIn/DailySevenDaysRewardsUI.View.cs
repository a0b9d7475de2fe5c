/*
 * Builds the node tree of the sign-in window: one row for each distinct first half of a Cards
 * path, a hint, and a tap area larger than the screen. OnCreatedAsync finds these nodes by name,
 * shows one of each card's three stacked faces and lets Fill complete the slots, so names here and
 * paths there have to change together.
 */
namespace Quorvane.Game.Economy;

public sealed partial class DailySevenDaysRewardsUI
{
    const float CardGap = 24;
    const float SmallCardWidth = (Kit.CardInnerWidth - 2 * CardGap) / 3;

    /// <summary>
    /// Cards are numbered before they are grouped, so days run on across the rows: Center/Four has
    /// index 3 and becomes card Four in row Center, Day 4.
    /// </summary>
    [View("SignReward/DailySevenDaysRewardsUI.prefab")]
    static Node Template() =>
        Kit.CrestedDialog(
            "Daily Gifts",
            "daily",
            Kit.Column(
                "RewardUI",
                CardGap,
                Cards
                    .Index()
                    .GroupBy(card => card.Item.Split('/')[0], card => DayCard(card.Item.Split('/')[1], card.Index + 1))
                    .Select(row => Kit.Row(row.Key, CardGap, [.. row]))
                    .ToArray()
            ),
            Kit.Title("Hint", "Tap to collect", 48, Tone.Leaf.Lip),
            // Far larger than any screen, since it is centred on the card.
            new Node("ClickArea")
                .Sized(4096)
                .Floating()
                .With(new Button())
                .Leading()
        );

    static Node DayCard(string name, int day)
    {
        // Day 7 gets two large slots on a full-width card, days 3 and 6 two smaller ones, and the
        // other days one in the middle.
        var isLast = day == SignInWeek.Length;
        Node[] slots =
            isLast ? [.. Slot("", -110, 124), .. Slot("2", 110, 124)]
            : day % 3 == 0 ? [.. Slot("", -55, 100), .. Slot("2", 55, 100)]
            : Slot("", 0, 124);
        return new Node(
            name,
            Face("Common", isLast ? Tone.Lilac.Tile(36) : new Panel(Palette.Sand, 36), $"Day {day}", Palette.Ink),
            Face("Avaliable", Tone.Honey.Tile(36), "Today", Tone.Honey.Text).Hidden(),
            Face("Finish", Tone.Mint.Tile(36), $"Day {day}", Tone.Mint.Text).Containing(Kit.Tick("Tick")).Hidden(),
            Kit.Group("Reward", slots)
        ).Sized(isLast ? Kit.CardInnerWidth : SmallCardWidth, 272);
    }

    static Node Face(string name, Panel panel, string day, Color ink) =>
        Kit.Shape(name, panel, Kit.Title("Day", day, 36, ink).Wide(200).At(Anchor.Top, 0, -40)).Fill();

    /// <summary>
    /// The suffix is empty or 2, matching what Fill zips with a gift's lines; the disc stays hidden
    /// until a line claims its slot.
    /// </summary>
    static Node[] Slot(string suffix, float x, float size) =>
        [
            Kit.Disc($"Disc{suffix}", size).At(x, 4).Hidden(),
            new Node($"Img{suffix}").Sized(size * 0.72f).At(x, 4).With(new Image()),
            Kit.Title($"Text{suffix}", "", 40).Wide(size).At(x, -90),
        ];
}
