/*
 * Opens the form that reports one word and hands its clue and question id to FeedBackPanel, which
 * runs it. The reasons listed here become FeedBackItem rows in the same order, so the first one is
 * selected at opening.
 */
namespace Quorvane.Game.Meta;

/// <summary>Reports a problem with a word. It is opened with the word's clue and its question id.</summary>
public sealed class FeedBackDialog : BaseWindow
{
    static readonly string[] Reasons =
    [
        "The clue is wrong",
        "The clue is unclear",
        "There is a spelling mistake",
        "The word is too obscure",
        "It is offensive",
        "Something else",
    ];

    /// <summary>
    /// A null clue becomes empty text, but the id must be an int, or the cast throws.
    /// </summary>
    public override void OnCreatedAsync(object?[] objs) =>
        Get<FeedBackPanel>("FeedBackPanel").Show((string?)objs[0] ?? "", (int)objs[1]!);

    [View("Basic/FeedBackDialog.prefab")]
    static Node Template() =>
        Kit.Group(
            "Window",
            Kit.Dialog(
                    "Report a Word",
                    Kit.CloseButton(),
                    Kit.Well("Clue", Kit.Text("Text", "", 42).Wrapping().Fill(28, 16, 28, 16))
                        .Sized(Kit.CardInnerWidth, 168),
                    Kit.Column("Reasons", 12, [.. Reasons.Select(FeedBackItem.Template)]),
                    Kit.Button("OKBtn", "Send", Tone.Leaf)
                )
                .Named("FeedBackPanel")
                .With(new FeedBackPanel())
        );
}
