namespace Quorvane.Game.Meta;

public sealed partial class ThemedPuzzleCityDialog
{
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
            .State("r_to_l", 0.3f, static (view, t) => SlideIn(view, t, from: 1))
            .State("l_to_r", 0.3f, static (view, t) => SlideIn(view, t, from: -1));
        var content = new Node(
            "Content",
            Kit.Sheet("Card").Fill(0, 0, 0, -16),
            // The swipe comes first, so that it takes the drags and the wheel from the scroll view.
            Kit.Group("Scroll View", Kit.Group("Viewport", pages)).Clipped().With(swipe, new ScrollView(pages), turn),
            Kit.CloseButton(),
            Kit.IconButton("LeftBtn", "left").At(Anchor.Bottom, -170, -130).As(out var left),
            Kit.IconButton("LocationBtn", "pin", Tone.Paper).At(Anchor.Bottom, 0, -130).As(out var location),
            Kit.IconButton("RightBtn", "right").At(Anchor.Bottom, 170, -130).As(out var right)
        );
        return Kit.Group(name, content.Sized(size.X, size.Y).At(0, 66))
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

    static void SlideIn(Node view, float t, int from) =>
        view.Find("Viewport").At(from * 320 * (1 - Ease.OutCubic.At(t)), 0).Faded(Curves.Between(t, -0.2f, 0.5f));
}
