/*
 * Shows a pack of coins and boosters whose two stickers depend on the product. ShowProduct
 * switches the stickers' nodes on or off and then fires the animator trigger for that combination.
 * Trigger also names the states in StickerAnimator, so both sides agree on the names.
 */
namespace Quorvane.Game.Economy;

/// <summary>A pack of coins and boosters, with up to two stickers: a recommendation and a bonus percent.</summary>
public sealed class Shop_Super_Started_Item : ShopBaseItem
{
    const string Stickers = "Img_Bg/More_Two";
    /// <summary>
    /// Here -1 marks a product without a bonus, whereas ShowBonus in the base class hides its
    /// sticker at 0.
    /// </summary>
    const int NoPercent = -1;

    /// <summary>By the product's <see cref="IAPProductConfig.SubScript"/>.</summary>
    static readonly (string Node, string Text)[] Recommendations =
    [
        ("Text", "POPULAR"),
        ("Text (1)", "TOP PICK"),
        ("Text (2)", "BEST VALUE"),
    ];

    protected override string adIconPath => "Img_Bg/G_Layout/Img_Coin_Panel/Ads";

    protected override void ShowProduct()
    {
        SetText("Img_Bg/Text_Title", iap.TitleName);
        ShowIcon("Img_Bg/Icon", "map", "suitcase", "plane");
        ShowItems("Img_Bg/G_Layout");

        var hasPercent = iap.PercentMore != NoPercent;
        SetActive($"{Stickers}/More", hasPercent);
        SetText($"{Stickers}/More/Text/Text_Most", $"{iap.PercentMore}%");

        // A SubScript outside 0 to 2 gives the default tuple, whose Node is null, so no
        // recommendation shows.
        var recommendation = Recommendations.ElementAtOrDefault(iap.SubScript).Node;
        SetActive($"{Stickers}/Popular", recommendation is not null);
        foreach (var (node, _) in Recommendations)
            SetActive($"{Stickers}/Popular/{node}", node == recommendation);
        // The first digit is 0 for no recommendation, else SubScript + 1; the second says whether
        // there is a percent. SubScript 1 with a bonus fires 21, and a pack with neither fires 00.
        Get<Animator>(Stickers).SetTrigger(Trigger(recommendation is null ? 0 : iap.SubScript + 1, hasPercent));
    }

    static string Trigger(int recommendation, bool hasPercent) => $"{recommendation}{(hasPercent ? 1 : 0)}";

    [View("Shop/Shop_Super_Started_Item.prefab")]
    static Node Template()
    {
        var popular = Kit.Box(
            "Popular",
            Tone.Coral.Body,
            Panel.Round,
            [.. Recommendations.Select(it => Kit.Lettering(it.Node, it.Text, 30, Tone.Coral).Snug())]
        );
        var percent = Kit.Row(
            "Text",
            0,
            Kit.Lettering("Plus", "+", 30, Tone.Honey).Snug(),
            Kit.Lettering("Text_Most", "", 30, Tone.Honey).Snug()
        );
        var more = Kit.Box("More", Tone.Honey.Top, Panel.Round, percent);
        var stickers = Kit.Row("More_Two", 12, popular.AsPill(), more.AsPill()).With(StickerAnimator());
        // Sits where adIconPath looks for it, and is added last because Pack creates G_Layout.
        var badge = new Node("Img_Coin_Panel", ShopKit.NoAdverts()).At(Anchor.TopLeft, 8, -8).Floating();

        var row = ShopKit.Pack(Tone.Paper, "map", "G_Layout", stickers);
        row.Find("Img_Bg/G_Layout").AddChild(badge);
        return row;
    }

    /// <summary>One state for each combination of stickers. Those that are there pop in, one after the other.</summary>
    static Animator StickerAnimator()
    {
        var animator = new Animator();
        // The bound is inclusive because 0 stands for no recommendation: three entries give 0 to
        // 3, so eight states.
        for (var recommendation = 0; recommendation <= Recommendations.Length; recommendation++)
        {
            animator.State(Trigger(recommendation, hasPercent: false), 0.7f, PopInTurn);
            animator.State(Trigger(recommendation, hasPercent: true), 0.7f, PopInTurn);
        }
        return animator;

        static void PopInTurn(Node stickers, float t)
        {
            Motions.PopIn(stickers.Find("Popular"), Curves.Between(t, 0.2f, 0.7f));
            Motions.PopIn(stickers.Find("More"), Curves.Between(t, 0.5f, 1));
        }
    }
}
