namespace Quorvane.Game.Economy;

/// <summary>
/// The prize of a video inside a level. It is paid in the frame that its advert closes, before this window opens; OK
/// only sends it on its way.
/// </summary>
public sealed class PromoteVideoRewardDialog : BaseWindow
{
    /// <summary>
    /// Pays the prize now, and counts the offer against the level's limit in the same frame, so that the two are stored
    /// together; then opens the window whose OK shows the prize arriving.
    /// </summary>
    public static void Grant(List<ItemData> rewards, BaseGameManager? session)
    {
        if (rewards is not [var prize, ..] || session is not ThemedPuzzleGameManager game)
            return;
        ThemedPuzzleVideo.CountOffer();
        game.CellManager.MarkChanged();
        var source = OfferTerms.Current?.HelpVideoSource ?? ItemSource.None;
        Action<Vector2>? fly = prize.itemType switch
        {
            EItemType.Coin => GrantCoins(prize.num, source, game.GetEntity<ThemedPuzzleTitleBar>()!),
            EItemType.Bee => GrantBee(source, game.CellManager),
            EItemType.HintLetter => GrantLetters(rewards, source, game.CellManager),
            _ => null,
        };
        UIMgr.Open<PromoteVideoRewardDialog>(prize, fly);
    }

    public override void OnCreatedAsync(object?[] objs)
    {
        if (objs is not [ItemData prize, var fly])
            return;
        VideoPrizes.Show(Find("Content/Reward"), prize.itemType, prize.num);
        Find("Content/Crest").AddChild(Effects.StarBurst()).SiblingIndex = 0;
        OnClick(
            "Content/OKBtn/BtnPress",
            () =>
            {
                (fly as Action<Vector2>)?.Invoke(Find($"Content/Reward/{IconOf(prize.itemType)}").Position);
                Close();
            }
        );
    }

    static string IconOf(EItemType type) =>
        type switch
        {
            EItemType.Bee => "Bee",
            EItemType.HintLetter => "Hint",
            _ => "Coin",
        };

    static Action<Vector2> GrantCoins(int count, ItemSource source, ThemedPuzzleTitleBar bar)
    {
        ItemMgr.AddItem(EItemType.Coin, count, source, triggerNumChangeEvent: false);
        return start => bar.RubyBalance.FlyCoins(start, bar.flyCoinPos.Position, count);
    }

    // The bee that flies at OK is on the house, so the player keeps the one that was granted. Until OK it waits in
    // the player's stock, unreported, so that ending the game first cannot lose it.
    static Action<Vector2> GrantBee(ItemSource source, BaseCellManager board)
    {
        ItemMgr.AddItem(EItemType.Bee, 1, source);
        ItemMgr.AddItem(EItemType.Bee, 1, source, reportBQ: false, triggerNumChangeEvent: false);
        return start =>
        {
            ItemMgr.SetItemCount(EItemType.Bee, ItemMgr.GetItemCountByType(EItemType.Bee) - 1);
            board.UseOneBee(start);
        };
    }

    static Action<Vector2> GrantLetters(List<ItemData> rewards, ItemSource source, BaseCellManager board)
    {
        var cells = board.GetUnFilledCells(rewards[0].num);
        BQReport.GetReward(rewards, source);
        return start => board.RandomFlyCells(start, cells);
    }

    [View("Basic/PromoteVideoRewardDialog.prefab")]
    static Node Template() =>
        Kit.CrestedDialog(
            "Your Prize",
            "gift_open",
            VideoPrizes.Slot("Reward", 360, 200),
            Kit.Button("OKBtn", "OK", Tone.Leaf)
        );
}
