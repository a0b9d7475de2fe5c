namespace Quorvane.Game.Economy;

/// <summary>The prizes of a video inside a level: how one is drawn, and how it is pictured.</summary>
public static class VideoPrizes
{
    /// <summary>The window has room for this many prizes, so an offer draws from no more than it can show.</summary>
    public const int Shown = 4;

    static (string Name, EItemType Type)[] Kinds =>
        [("Coin", EItemType.Coin), ("Bee", EItemType.Bee), ("Hint", EItemType.HintLetter)];

    /// <summary>
    /// Makes a new offer: the prizes that it can draw, which are what the window shows, and the one that it drew. The
    /// player's first three leave out rows 1 and 4, which are coins, and a longer table offers its first four prizes.
    /// </summary>
    public static (List<IngameVideoRewardConfig> Prizes, IngameVideoRewardConfig? Drawn) Draw(
        List<IngameVideoRewardConfig> rows
    )
    {
        var offersMade = DataMgr.localData.IngameRewardVideo;
        var isEarly = offersMade < Const.IngameRewardVideoFrequency;
        if (isEarly)
            offersMade.Value++;
        List<IngameVideoRewardConfig> prizes =
        [
            .. rows.Where(row => row.Weight > 0 && !(isEarly && row.ID is 1 or 4)).Take(Shown),
        ];
        return (prizes, Pick(prizes, Rng.Range(0, prizes.Sum(row => row.Weight))));
    }

    /// <summary>The row whose share of the summed weights holds the roll, which counts from 0.</summary>
    public static IngameVideoRewardConfig? Pick(IEnumerable<IngameVideoRewardConfig> rows, int roll) =>
        rows.FirstOrDefault(row => (roll -= row.Weight) < 0);

    /// <summary>A slot for one prize: name/Coin, name/Bee and name/Hint, of which one shows, and name/Text.</summary>
    public static Node Slot(string name, float width, float disc) =>
        Kit.Well(
                name,
                [
                    .. Kinds.Select(kind => Kit.Medallion(kind.Name, kind.Type.IconName, disc).At(0, disc * 0.25f)),
                    Kit.Title("Text", "", disc * 0.36f).Wide(width - 16).At(0, disc * -0.54f),
                ]
            )
            .Sized(width, disc * 1.8f);

    public static void Show(Node slot, EItemType type, int count)
    {
        slot.Get<Label>("Text").Text = $"+{count}";
        foreach (var kind in Kinds)
            slot.Find(kind.Name).Active = kind.Type == type;
    }
}
