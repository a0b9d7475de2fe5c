/*
 * Builds a page once, with room for MaxLevelCount levels, so that SetData can refill it for
 * another city by changing texts, pictures and visibility. Template stacks both pictures and the
 * padlock veil in one frame, and gives the road and the locked text the same place;
 * SetLockTextAndProgress decides which of them show. The animators of the veil and the chests hold
 * resting states of no length as well as timed ones, and the page fires them by name.
 */
namespace Quorvane.Game.Meta;

public sealed partial class ThemedPuzzleCityItem
{
    const float Wide = 820;

    /// <summary>
    /// Also the cell size of the pager's list, so that one page fills the viewport.
    /// </summary>
    internal static readonly Vector2 PageSize = new(920, 1416);

    [View(ResPath)]
    static Node Template()
    {
        var page = new Node(
            "Page",
            Kit.Title("CityName", "", 72).Wide(680).At(Anchor.Top, 0, -80).Exposing(out Label name),
            Postcard(Kit.Picture("CityPic")).Exposing(out Image picture),
            Postcard(Kit.Picture("LockedCityPic").Greyed()).Exposing(out Image lockedPicture),
            Postcard(Padlock()).Exposing(out Animator unlock),
            Progress(out var reward, out var chest1, out var chest2).Pin(Anchor.Top, 0, -658).As(out var progress),
            LockedText().Pin(Anchor.Top, 0, -658).Exposing(out Label lockedText),
            Levels().Pin(Anchor.Top, 0, -914).As(out var levelLayout),
            Kit.Caption("CityID", "", 36).At(Anchor.Bottom, 0, 48).Exposing(out Label cityId)
        );
        return page.Sized(PageSize.X, PageSize.Y)
            .With(
                new ThemedPuzzleCityItem
                {
                    cityPic = picture,
                    lockedCityPic = lockedPicture,
                    unlockAnimator = unlock,
                    levelLayout = levelLayout,
                    cityNameText = name,
                    cityProgressText = reward,
                    cityIDText = cityId,
                    lockedText = lockedText,
                    progressGameObject = progress,
                    chest1 = chest1,
                    chest2 = chest2,
                }
            );
    }

    static Node Postcard(Node node) => node.Sized(Wide, 480).Pin(Anchor.Top, 0, -150);

    static Node Progress(out Label reward, out Node chest1, out Node chest2)
    {
        var title = Kit.Title("Text", "", 32, Palette.Sepia).Aligned(Anchor.Left).Wide(260);
        var nodes = Enumerable.Range(0, MaxLevelCount).Select(_ => ThemedPuzzleProgressItem.Template());
        // The chests start out in the well itself, and SetProgress hands each to a node of the
        // road.
        var well = Kit.Well(
            "Progress",
            title.Pin(Anchor.TopLeft, 40, -24).Exposing(out reward),
            new Node("Road", nodes).AcrossBottom(0, 52, 76),
            Chest("Chest1", 104).As(out chest1),
            Chest("Chest2", 128).As(out chest2)
        );
        return well.Sized(Wide, 216);
    }

    static Node LockedText() => Kit.Text("LockedText", "", 42).Wrapping().Sized(740, 216);

    static Node Levels()
    {
        // The first name has no number, and ShowFirstCityGuide looks for it as LevelItem; the rest
        // run from LevelItem2 to LevelItem8.
        var names = Enumerable
            .Range(1, MaxLevelCount)
            .Select(number => number == 1 ? "LevelItem" : $"LevelItem{number}");
        // Four columns of 186 with gaps of 25 take 819 of the 820, and two rows of 190 with a gap
        // of 24 take the full 404.
        return new Node("Levels", names.Select(ThemedPuzzleLevelItem.Template))
            .Sized(Wide, 404)
            .With(new Grid(4, new(186, 190), new(25, 24)) { Align = Anchor.Top });
    }

    /// <summary>
    /// Locked poses the lift at 0, which restores a veil that an earlier Unlock on this page has
    /// faded out.
    /// </summary>
    static Node Padlock() =>
        PadlockVeil
            .Template("Unlock")
            .With(
                new Animator()
                    .State("Locked", 0, static (veil, _) => PadlockVeil.Lift(veil, 0))
                    .State("Unlock", 0.8f, PadlockVeil.Lift)
            );

    /// <summary>
    /// The locked and opened states set both lid and opacity, since a reused page may carry either
    /// over from another city.
    /// </summary>
    static Node Chest(string name, float size) =>
        new Node(name, Kit.Icon("Icon", "chest", size))
            .Sized(size)
            .Pin(Anchor.Bottom)
            .Pressable()
            .With(
                new Animator()
                    .State("locked", 0, static (chest, _) => SetLid(chest.Faded(1), isOpen: false))
                    .State("opened", 0, static (chest, _) => SetLid(chest.Faded(0.55f), isOpen: true))
                    .State("shake", 0.5f, static (chest, t) => Motions.Rattle(chest.Find("Icon"), t))
                    .State("open", ChestOpenSeconds, Burst)
            );

    static void SetLid(Node chest, bool isOpen) =>
        chest.Get<Image>("Icon").Sprite = Kit.Sprite(isOpen ? "chest_open" : "chest");

    static void Burst(Node chest, float t)
    {
        SetLid(chest, isOpen: t >= 0.5f);
        Motions.Rattle(chest.Find("Icon").Scaled(1 + 0.6f * Curves.Hump(t)), Curves.Between(t, 0, 0.5f));
    }
}
