/*
 * Draws one reward line as a tile in a row of the reward window. Create makes the object and
 * builds it under the given row, and OnCreatedAsync fills the tree from Template with the line's
 * picture, count and name, then starts the arrival animation. The contents hang under the node
 * "item", apart from the well around them, so Arrive can animate them and Vanish can hide them
 * without touching the tile's place in the row.
 */
namespace Quorvane.Game.Economy;

/// <summary>The tile of one reward line: its drawing, its count and its name.</summary>
public sealed class CommonRewardItem(ItemData line) : BaseObject
{
    public ItemData Line => line;
    public Vector2 IconPosition => Find("item/Img_Bg/Disc").Position;

    public static CommonRewardItem Create(ItemData line, Node parent)
    {
        var tile = new CommonRewardItem(line);
        tile.Build(parent);
        return tile;
    }

    public override void OnCreatedAsync(object?[] objs)
    {
        var type = line.itemType;
        // This is the name of the icon's node, not of its drawing, which comes from type.IconName.
        // A coin line gets a node called Img_Reward_Coin.
        var iconName = type == EItemType.Timelimit8Bee ? "TimeLimitBee" : $"Img_Reward_{type}";
        Find("item/Img_Bg").AddChild(Kit.Icon(iconName, type.IconName, 104)).At(0, 52);
        SetActive("item/Img_Watch", line.showAdIcon);
        SetText("item/Img_Bg/Text_Num", line.num);
        SetActive("item/Img_Bg/Text_Num", type is not (EItemType.RemoveAD or EItemType.Timelimit8Bee));
        // The table is searched by the item type's number; a missing table or row gives a null
        // name instead of an exception.
        SetText(
            "item/Img_Bg/Text_Title",
            ConfigMgr.GetAll<ItemsResourceConfig>()?.Find(row => row.ID == (int)type)?.Name
        );
        gameObject.Get<Animator>().SetTrigger("common");
    }

    /// <summary>Leaves a ticked hollow, so that the other tiles stay where they are.</summary>
    public void Vanish()
    {
        SetActive("item", false);
        // The tick is added beside "item", not inside it, or it would be hidden too. It starts
        // fully faded, so it does not show during the delay.
        gameObject
            .AddChild(Kit.Icon("Taken", "check", 110, Tone.Leaf.Body))
            .Faded(0)
            .Play(Motions.PopIn)
            .SetDelay(0.55f);
    }

    /// <summary>
    /// The state name "common" must match the trigger that OnCreatedAsync sets.
    /// </summary>
    [View("Reward/CommonRewardItem.prefab")]
    static Node Template() =>
        Kit.Well("Tile", Kit.Group("item", Face(), VideoBadge()))
            .Sized(244, 308)
            .With(new Animator().State("common", 0.5f, Arrive));

    static Node Face() =>
        Kit.Group(
            "Img_Bg",
            Kit.Disc("Disc", 152).At(0, 52),
            Kit.Title("Text_Num", "", 52).Wide(216).At(0, -62),
            Kit.Caption("Text_Title", "", 30).Wide(224).At(0, -118)
        );

    static Node VideoBadge() =>
        Kit.Box("Img_Watch", Tone.Coral.Body, Panel.Round, Kit.Icon("Icon", "play", 30).At(2, 0))
            .Sized(60)
            .At(Anchor.TopRight, -24, -24);

    static void Arrive(Node tile, float t) => Motions.PopIn(tile.Find("item"), Curves.Between(t, 0.3f, 1));
}
