namespace Quorvane.Game.Economy;

/// <summary>
/// The prize of a video inside a level. It is the player's as soon as the window opens; OK only sends it on its way.
/// </summary>
public sealed class PromoteVideoRewardDialog : BaseWindow
{
    public override void OnCreatedAsync(object?[] objs)
    {
        if (objs is not [List<ItemData> and [var prize, ..] rewards, ThemedPuzzleGameManager session])
            return;
        VideoPrizes.Show(Find("Content/Reward"), prize.itemType, prize.num);
        Find("Content/Crest").AddChild(Effects.StarBurst()).SiblingIndex = 0;

        var source = OfferTerms.Current?.HelpVideoSource ?? ItemSource.None;
        var fly = prize.itemType switch
        {
            EItemType.Coin => GrantCoins(prize.num, source, session.GetEntity<ThemedPuzzleTitleBar>()!),
            EItemType.Bee => GrantBee(source, session.CellManager),
            EItemType.HintLetter => GrantLetters(rewards, source, session.CellManager),
            _ => null,
        };
        OnClick("Content/OKBtn/BtnPress", fly + Close);
    }

    Vector2 PositionOf(string icon) => Find($"Content/Reward/{icon}").Position;

    Action GrantCoins(int count, ItemSource source, ThemedPuzzleTitleBar bar)
    {
        ItemMgr.AddItem(EItemType.Coin, count, source, triggerNumChangeEvent: false);
        return () => bar.RubyBalance.FlyCoins(PositionOf("Coin"), bar.flyCoinPos.Position, count);
    }

    // The bee that flies now is on the house, so the player keeps the one that was granted.
    Action GrantBee(ItemSource source, BaseCellManager board)
    {
        ItemMgr.AddItem(EItemType.Bee, 1, source);
        return () => board.UseOneBee(PositionOf("Bee"));
    }

    Action GrantLetters(List<ItemData> rewards, ItemSource source, BaseCellManager board)
    {
        var cells = board.GetUnFilledCells(rewards[0].num);
        BQReport.GetReward(rewards, source);
        return () => board.RandomFlyCells(PositionOf("Hint"), cells);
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
