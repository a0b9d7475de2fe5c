namespace Quorvane.Game.Meta;

/// <summary>Which of a booster's two notices is meant.</summary>
public enum EHintNoticeType
{
    HintUseTip,
    HintLockTip,
}

/// <summary>Says what a booster does while its target is chosen, or what unlocks it.</summary>
public sealed class HintCommNotice : SlidingNotice
{
    const string FingerUse = "Select a square,reveals a single letter of your choice";

    static readonly Booster[] Boosters =
    [
        new(EItemType.Finger, "Img_Light_finger", Const.FingerUnlockLevel, FingerUse),
        new(EItemType.Bulb, "Img_Light_hulb", Const.BulbUnlockLevel, "Select a word,reveals it"),
        new(EItemType.Lightning, "Img_Light_lighting", Const.LightningUnlockLevel, "Reveals a letter of every word"),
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
                Tone.Paper.Tile(44),
                152,
                [.. Boosters.Select(Icon), Kit.Text("Text", "", 42).Wrapping().Fill(164, 10, 36, 20)]
            )
            // It covers the whole title bar, of which no sliver should stick out.
            .Do(it => it.Find("Content/UI").AcrossTop(152, gap: 20, sides: 20));

    static Node Icon(Booster booster) =>
        Kit.Medallion(booster.Node, booster.Item.IconName, 116).At(Anchor.Left, 86, 5).Hidden();

    sealed record Booster(EItemType Item, string Node, int UnlockLevel, string Use);
}
