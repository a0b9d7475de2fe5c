namespace Quorvane.Playtest;

/// <summary>The kit's own pieces, the loading screens and the notices.</summary>
static class KitGallery
{
    [GalleryEntry]
    static void KitSheet(GameDriver game)
    {
        Tone[] tones = [Tone.Honey, Tone.Leaf, Tone.Sky, Tone.Coral, Tone.Lilac, Tone.Paper, Tone.Mint, Tone.Slate];
        string[] boosters = ["finger", "bulb", "lightning"];
        var card = Kit.Card(
            "Content",
            Kit.Crest("Crest", "chest", 220),
            Kit.Ribbon("Ribbon", "The Kit"),
            Kit.CloseButton(),
            Kit.Gap(8),
            Kit.Body(
                "Text",
                "Text wraps in its box, takes <color=#F2684E>colour</color> and changes <size=56>size</size>."
            ),
            Kit.Row(
                "Tiles",
                10,
                [.. tones.Select((tone, i) => Kit.LetterTile("Tile", $"{(char)('A' + i)}", tone, 86))]
            ),
            Kit.Row(
                "Small",
                36,
                Kit.IconButton("Finger", boosters[0]).Containing(Kit.Badge("Count", "3")),
                Kit.IconButton("Bulb", boosters[1]).Containing(Kit.PriceTag("Price", "120").At(Anchor.Bottom, 0, 0)),
                Kit.IconButton("Done", "map", Tone.Mint).Containing(Kit.Tick("Tick")),
                Kit.Switch("Switch"),
                Kit.Checkbox("Box")
            ),
            Kit.ProgressBar("Bar", Kit.CardInnerWidth),
            Kit.TextBox("Field", "Type here"),
            Kit.Button("OKBtn", "Collect", Tone.Leaf),
            Kit.Button("AdBtn", "+40", Tone.Sky, "video", 420, 116)
        );
        var sheet = Kit.Group(
            "KitSheet",
            Kit.Scenery("Scene", "CardImage/country_portugal"),
            Kit.Row("Counters", 32, Kit.Counter("Coins", "coin", plus: true), Kit.Counter("Stars", "star"))
                .Pin(Anchor.TopLeft, 48, -56),
            Kit.IconButton("Settings", "gear").Containing(Kit.RedDot("Dot")).Pin(Anchor.TopRight, -48, -44),
            Kit.Logo("Logo").At(Anchor.Top, 0, -290),
            card.Pin(Anchor.Bottom, 0, 90)
        );
        UIMgr.uiRoot.AddChild(sheet.Above(Overlay.Notice));
        sheet.Get<Label>("Counters/Coins/Text").Text = "1250";
        card.Get<Slider>("Bar").Value = 0.4f;
        card.GetAllInChildren<Toggle>().ForEach(toggle => toggle.IsOn = true);
    }

    [GalleryEntry(Seconds = 0.5)]
    static void LoadingUI(GameDriver game) => Game.Framework.LoadingUI.SetProgress(0.6f, 0, setStartToZero: true);

    [GalleryEntry]
    static void GameLoadingWindow(GameDriver game) => Game.Framework.LoadingUI.ShowGameLoading();

    [GalleryEntry]
    static void UITips(GameDriver game) => Game.Meta.UITips.Show("The store is not ready, Please try it later.");

    [GalleryEntry]
    static void MessageNotice(GameDriver game)
    {
        game.AtHome(9).OpenMap();
        UIMgr.Open<MessageNotice>("Complete 2 more levels to get this chest", 2f);
    }

    [GalleryEntry]
    static void HintCommNotice(GameDriver game)
    {
        game.InLevel(3).TapWhenReady("Hints/Finger");
    }

    [GalleryEntry]
    static void GameUI(GameDriver game) => game.Await(SceneMgr.ChangeScene<GameScene>(LoadingType.None));

    [GalleryEntry]
    static void MsgBox(GameDriver game) =>
        Game.Meta.MsgBox.Show("Leave the Level?", "Your letters are kept for next time.");

    [GalleryEntry]
    static void AddressDialog(GameDriver game)
    {
        game.Host.OpensAddresses = false;
        CommonUtil.SendEmail("", Const.APP_EMAIL);
    }
}
