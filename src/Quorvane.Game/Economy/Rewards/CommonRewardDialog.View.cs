/*
 * Builds the node tree of the reward window and chooses the drawing for its crest. Template wraps
 * Card, which holds the title, two empty tile rows, the claim and bonus buttons and a hidden row
 * of counters. The texts and pictures set here are mostly blanks: OnCreatedAsync finds the nodes
 * by path, such as Content/UI/Btn/VideoBtn, and fills them for its reward. Renaming or moving a
 * node here therefore breaks a lookup there.
 */
namespace Quorvane.Game.Economy;

public sealed partial class CommonRewardDialog
{
    static string CrestOf(ItemSource source) =>
        source switch
        {
            ItemSource.LevelReward => "chest_open",
            ItemSource.InShopBuy or ItemSource.BeeSaleBuy => "coin_chest",
            ItemSource.TravelFunds or ItemSource.NewcomerRewardDouble => "suitcase",
            ItemSource.Mail => "envelope_open",
            _ => "gift_open",
        };

    /// <summary>
    /// The sorting order of 0 is only a start; OnCreatedAsync replaces it with 99, or with one less
    /// than an older window's.
    /// </summary>
    [View("Reward/CommonRewardDialog.prefab")]
    static Node Template() =>
        Kit.Window(Kit.Group("Content", Card().At(0, -90))).With(new Sorting((int)UILayer.Default, 0));

    /// <summary>
    /// BuildTiles puts the first three tiles in Layout_Top and the rest in Layout_Bottom, which it
    /// shrinks beyond three: five tiles there are scaled by 3/5, to 0.6.
    /// </summary>
    static Node Card() =>
        Kit.Card(
            "UI",
            Kit.Crest("Crest", "gift_open"),
            Kit.Ribbon("Ribbon", ""),
            Kit.Lettering("Text_Title", "", 60, Tone.Coral).Wrapping().Sized(556, 104).At(Anchor.Top, 0, -6).Floating(),
            Kit.Gap(36),
            Kit.Column("Reward_root", 22, Kit.Row("Layout_Top", 22), Kit.Row("Layout_Bottom", 22)),
            Kit.Column("Btn", 32, Kit.Button("CommonBtn", "Collect", Tone.Leaf), BonusButton()),
            Counters().Floating().Hidden()
        );

    static Node BonusButton()
    {
        var offer = Kit.Group(
            "Img_Bg",
            Kit.Icon("Icon", "video", 64)
                .At(-118, 5)
                .Containing(Kit.Lettering("Text", "", 48, Tone.Sky).Wide(150).At(116, 0)),
            Kit.Icon("Prize", "coin", 68).At(118, 5)
        );
        return new Node("VideoBtn", Kit.Tile(Kit.Press, Tone.Sky, 42, offer).Fill().Pressable()).Sized(420, 116);
    }

    static Node Counters() =>
        Kit.Row(
            "ProGroup",
            20,
            new Node(
                "Shop",
                Kit.Group("RubyBalanceSlider/BtnPress/AniPack", Kit.Counter("Image", "coin", textName: "Text_coin"))
            ).Sized(280, 96),
            BoosterCounter(EItemType.Finger),
            BoosterCounter(EItemType.Bulb),
            BoosterCounter(EItemType.Lightning),
            BoosterCounter(EItemType.Bee)
        );

    /// <summary>
    /// The clock is made for the Bee counter alone and starts hidden, because it sits on the same
    /// spot as the number.
    /// </summary>
    static Node BoosterCounter(EItemType type)
    {
        var face = Kit.Tile(
            Kit.Press,
            Tone.Sky,
            32,
            Kit.Icon("Icon", type.IconName, 66).At(0, 12),
            Kit.Box("Img_Num", Palette.Night, Panel.Round).Sized(84, 46).At(0, -54),
            Kit.Title("Text_Num", "0", 32, Color.White).Wide(72).At(0, -54),
            type == EItemType.Bee ? Kit.Icon("Img_limit", "clock", 36).At(0, -54).Hidden() : null
        );
        return new Node(CounterName(type), Kit.Group($"Btn{CounterName(type)}", face.Fill())).Sized(102, 112);
    }
}
