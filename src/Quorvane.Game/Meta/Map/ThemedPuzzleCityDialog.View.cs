/*
 * Builds the map's window around one page-sized viewport and supplies its two turning effects.
 * Template creates the list, the swipe and the animator first, hangs them on the node tree and
 * hands them to the dialog with its buttons. GotoCity fires the animator's states by name to nudge
 * an arrow, and calls SlideIn only for jumps. Node names matter here, since OnCreate, Nudge and
 * SlideIn find children by path.
 */
namespace Quorvane.Game.Meta;

public sealed partial class ThemedPuzzleCityDialog
{
    const float TurnSeconds = 0.3f;

    internal static Node Template(string name)
    {
        var size = ThemedPuzzleCityItem.PageSize;
        var list = new InfiniteListControl
        {
            m_bHorizon = true,
            m_fCellWidth = size.X,
            m_fCellHeight = size.Y,
        };
        var pages = new Node("Pages").With(list);
        var swipe = new PageSwipe();
        var turn = new Animator()
            .State("r_to_l", TurnSeconds, static (card, t) => Nudge(card.Find("RightBtn"), 1, t))
            .State("l_to_r", TurnSeconds, static (card, t) => Nudge(card.Find("LeftBtn"), -1, t));
        var content = new Node(
            "Content",
            Kit.Sheet("Card").Fill(0, 0, 0, -16),
            // The swipe comes first, so that it takes the drags and the wheel from the scroll view.
            Kit.Group("Scroll View", Kit.Group("Viewport", pages)).Clipped().With(swipe, new ScrollView(pages)),
            Kit.CloseButton(),
            Kit.IconButton("LeftBtn", "left").At(Anchor.Bottom, -170, -130).As(out var left),
            Kit.IconButton("LocationBtn", "pin", Tone.Paper).At(Anchor.Bottom, 0, -130).As(out var location),
            Kit.IconButton("RightBtn", "right").At(Anchor.Bottom, 170, -130).As(out var right)
        );
        return Kit.Group(name, content.Sized(size.X, size.Y).At(0, 66).With(turn))
            .With(
                new ThemedPuzzleCityDialog
                {
                    listControl = list,
                    swipe = swipe,
                    boolAnimator = turn,
                    leftNavigation = left,
                    rightNavigation = right,
                    mapLocation = location,
                }
            );
    }

    static void Nudge(Node arrow, int side, float t) => arrow.Find("BtnPress/Icon").At(side * 16 * Curves.Hump(t), 5);

    /// <summary>A jump has no glide from page to page, so the new page is brought in from its side.</summary>
    void SlideIn(int from)
    {
        var viewport = Node.Find("Content/Scroll View/Viewport");
        // A second jump within 0.3 seconds would otherwise leave two tweens moving the same
        // viewport. Posing it at 0 then puts the page aside before the new tween begins.
        viewport.KillTweens();
        Pose(viewport, 0);
        viewport.Play(Pose, TurnSeconds);

        // With from at 1 the page starts 320 to the right; halfway through, OutCubic gives 0.875,
        // so 40 remain.
        void Pose(Node view, float t) =>
            view.At(from * 320 * (1 - Ease.OutCubic.At(t)), 0).Faded(Curves.Between(t, -0.2f, 0.5f));
    }
}
