namespace Quorvane.Game.Meta;

/// <summary>Asks whether to play the current level again. Its arguments are the level's country and city, from 1.</summary>
public sealed class ThemedPuzzleChallengeItAgainDialog : BaseUI
{
    public override void OnCreatedAsync(object?[] objs) => gameObject.TryGet<ChallengeItAgainDialog>()?.Init(objs);

    [View("Prefabs/ChallengeItAgainDialog.prefab")]
    static Node Template() =>
        Kit.CrestedDialog(
                "Play Again?",
                "map",
                Kit.Title("Text_Level", "", 56).BreakingAfterColor().Sized(Kit.CardInnerWidth, 144),
                Kit.Button("BtnSure", "Play", Tone.Leaf),
                Kit.Link("BtnThanks", "No, thanks")
            )
            .With(new ChallengeItAgainDialog());
}
