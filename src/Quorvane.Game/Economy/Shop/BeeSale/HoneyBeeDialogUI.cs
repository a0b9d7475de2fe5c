/*
 * Opens the bee sale and deals its products out to the rows. Template builds the hidden rows and
 * hands them, with the close button, to a HoneyBeeDialog component; OnCreatedAsync gets that
 * component back and fills the rows. Each HoneyBeeBuyItem then handles its own purchase.
 */
namespace Quorvane.Game.Economy;

/// <summary>The bee sale: up to three packs of bees, each perhaps with one other item.</summary>
public sealed class HoneyBeeDialogUI : BaseWindow
{
    const int PackCount = 3;

    public override void OnCreatedAsync(object?[] objs)
    {
        ReportMgr.ShopOpen();
        var dialog = gameObject.Get<HoneyBeeDialog>();
        var packs = SystemManager.ShopSystem.GetProducts(IapType.BeeSale);
        // Zip stops at the shorter list: two products fill two rows and leave the third hidden, as
        // Template made it, while a fourth product would not be shown.
        foreach (var (item, pack) in dialog.items.Zip(packs))
        {
            var extra = ExtraOf(pack);
            item.SetData(pack, extra is null ? null : Kit.Sprite(extra.itemType.IconName), extra?.num ?? 0);
        }
        dialog.closeBtn.Clicked += Close;
    }

    /// <summary>A row has room for one extra item, so the first that the pack holds is shown.</summary>
    static ItemData? ExtraOf(IAPProductConfig pack) =>
        ItemData
            .Lines(
                (EItemType.Finger, pack.FingerCount),
                (EItemType.Lightning, pack.LightningCount),
                (EItemType.Bulb, pack.BulbCount),
                (EItemType.Coin, pack.CoinCount)
            )
            .FirstOrDefault();

    [View("Basic/HoneyBeeDialog.prefab")]
    static Node Template()
    {
        var card = Kit.Card(
            "Content",
            [
                Kit.Crest("Crest", "hive"),
                Kit.Ribbon("Title", "Bee Sale", Tone.Honey),
                Kit.Gap(4),
                Kit.Body("Text", "Bees reveal the first letter of a word and leave coins along it.", 38),
                .. Enumerable.Range(1, PackCount).Select(n => HoneyBeeBuyItem.Template($"Pack{n}").Hidden()),
                Kit.CloseButton().Exposing(out Button close),
            ]
        );
        // The card has to be built first, since building it sets close and creates the rows that
        // are gathered here.
        return Kit.Window(card.At(0, -70)).With(new HoneyBeeDialog(close, card.GetAllInChildren<HoneyBeeBuyItem>()));
    }
}
