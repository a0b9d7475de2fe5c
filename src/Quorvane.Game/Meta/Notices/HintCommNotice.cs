namespace Quorvane.Game.Meta;

public enum EHintNoticeType
{
    HintUseTip,
    HintLockTip,
}

/// <summary>Says what a booster does while its target is chosen, or what unlocks it.</summary>
public sealed class HintCommNotice : SlidingNotice
{
    static readonly Booster[] Boosters =
    [
        new(
            EItemType.Finger,
            "Img_Light_finger",
            "finger",
            Const.FingerUnlockLevel,
            "Select a square,reveals a single letter of your choice"
        ),
        new(EItemType.Bulb, "Img_Light_hulb", "bulb", Const.BulbUnlockLevel, "Select a word,reveals it"),
        new(
            EItemType.Lightning,
            "Img_Light_lighting",
            "lightning",
            Const.LightningUnlockLevel,
            "Reveals a letter of every word"
        ),
    ];

    public override void OnCreatedAsync(object?[] objs)
    {
        var booster = Array.Find(Boosters, it => it.Item == (EItemType)objs[0]!);
        var isLocked = (EHintNoticeType)objs[1]! == EHintNoticeType.HintLockTip;
        Arrive(isLocked ? $"Complete {booster?.UnlockLevel ?? 0} levels to unlock" : booster?.Use ?? "");
        if (booster is not null)
            SetActive($"Content/UI/{booster.Node}", true);
        if (isLocked)
            CloseAfter(2).Forget();
    }

    [View("Basic/HintNotice.prefab")]
    static Node Template() =>
        Strip(
            textIndent: 164,
            [.. Boosters.Select(it => Kit.Medallion(it.Node, it.Icon, 116).At(Anchor.Left, 86, 5).Hidden())]
        );

    sealed record Booster(EItemType Item, string Node, string Icon, int UnlockLevel, string Use);
}
