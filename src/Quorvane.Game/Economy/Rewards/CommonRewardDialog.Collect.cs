/*
 * Animates the claimed reward. ShowOpeningCounts records what the player holds; Collect swaps the
 * buttons for the counters and starts a Fly coroutine for each tile whose type has a RewardFly
 * key. Each flight ends in a count-up from the recorded number, or in the free-bee mark, and then
 * calls CloseOldest. ShowOpeningCounts has to run before Collect, since CountUp reads
 * openingCounts.
 */
using System.Collections;

namespace Quorvane.Game.Economy;

// After the claim each tile flies to its counter, which counts up to the new total.
public sealed partial class CommonRewardDialog
{
    readonly Dictionary<EItemType, int> openingCounts = [];
    readonly HashSet<string> cuesPlayed = [];

    /// <summary>
    /// Types not listed use their enum name as the node name; timed bees share the counter of Bee.
    /// </summary>
    static string CounterName(EItemType type) =>
        type switch
        {
            EItemType.Coin => "Shop/RubyBalanceSlider",
            EItemType.Bulb => "Damp",
            EItemType.Lightning => "Light",
            EItemType.Timelimit8Bee => "Bee",
            _ => $"{type}",
        };

    Node CounterOf(EItemType type) => Find($"Content/UI/ProGroup/{CounterName(type)}");

    Label NumberOf(EItemType type) => CounterOf(type).GetInChildren<Label>()!;

    void ShowOpeningCounts()
    {
        // CountUp indexes openingCounts without a fallback, so a type that flies to a number must
        // be in Spendable.
        foreach (var type in ItemMgr.Spendable)
            NumberOf(type).Text = $"{openingCounts[type] = ItemMgr.GetItemCountByType(type)}";
    }

    void Collect()
    {
        var flying = tiles.FindAll(tile => RewardFly.KeyOf(tile.Line.itemType) is not null);
        // Without a flight nothing later would call CloseOldest, so it is called here.
        if (flying.Count == 0)
        {
            CloseOldest();
            return;
        }

        LoadingUI.Block(false, 0, true, 2);
        ShowCountersInPlaceOfButtons();
        foreach (var tile in tiles)
            if (flying.Contains(tile))
                StartCoroutine(Fly(tile));
            else
                tile.Vanish();
    }

    void ShowCountersInPlaceOfButtons()
    {
        var (buttons, counters) = (Find("Content/UI/Btn"), Find("Content/UI/ProGroup"));
        // The card keeps its size, or the tiles would move as they take off.
        buttons.Get<FitContent>().Enabled = false;
        ClaimButton.Active = VideoButton.Active = false;
        (counters.Active, counters.Position) = (true, buttons.Position);
        counters.Play(Motions.PopIn);
    }

    /// <summary>
    /// Waits 0.5 while the icon swells, 0.7 for the move and 0.2 on landing, so counting starts
    /// about 1.4 seconds in.
    /// </summary>
    IEnumerator Fly(CommonRewardItem tile)
    {
        var type = tile.Line.itemType;
        Cue("appear", "Hint/beeAppear.wav");
        var flight = ResMgr.InstantiateWaitForCompletion(RewardFly.KeyOf(type)!, Find("Content/UI"));
        flight.GetInChildren<Label>()?.Text = $"<size=80>{tile.Line.num}</size>";
        flight.Position = tile.IconPosition;
        tile.Vanish();
        flight.ScaleTo(1.5f, 0.3f);
        flight.ScaleTo(0.8f, 0.3f).SetDelay(0.5f);
        yield return 0.5f;

        Cue("move", "Home/fly_hint.wav", "Home/fly_coin.wav");
        yield return flight.MoveTo(CounterOf(type).Position, 0.7f);
        flight.Active = false;
        CounterOf(type).Play(Motions.Bounce).OnStart(() => CounterOf(type).AddChild(Effects.Sparkles()));
        yield return 0.2f;

        Cue("count", "Hint/beeAppear.wav");
        if (type == EItemType.Coin)
            SoundMgr.PlaySFX("Home/fly_coin.wav");
        (type == EItemType.Timelimit8Bee ? ShowFreeBees() : CountUp(type)).OnComplete(CloseOldest);
    }

    Tween CountUp(EItemType type) => NumberOf(type).CountTo(openingCounts[type], ItemMgr.GetItemCountByType(type), 1);

    /// <summary>
    /// Timed bees do not raise the bee count, so the limit mark takes the number's place; the empty
    /// tween lets Fly chain CloseOldest as it does after CountUp.
    /// </summary>
    Tween ShowFreeBees()
    {
        CounterOf(EItemType.Bee).Find("BtnBee/BtnPress/Img_limit").Active = true;
        NumberOf(EItemType.Bee).Node.Active = false;
        return transform.After(1, null);
    }

    /// <summary>The tiles fly together, so a step's sounds play for the first of them only.</summary>
    void Cue(string step, params string[] sounds)
    {
        if (!cuesPlayed.Add(step))
            return;
        foreach (var sound in sounds)
            SoundMgr.PlaySFX(sound);
    }
}
