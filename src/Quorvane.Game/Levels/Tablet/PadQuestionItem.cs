/*
 * Shows one clue in the tablet's list and ties it to its word on the board. Init must run first,
 * as it sets the question and word that the other methods read. A tap only asks the word to select
 * itself; the highlight and the scrolling come from SetSelected, which the list calls when the
 * selected word changes.
 */
using System.Collections;

namespace Quorvane.Game.Levels;

/// <summary>One line of the tablet's clue list. A tap selects its word.</summary>
public sealed class PadQuestionItem : Component
{
    const float ScrollSpeed = 1000;

    static readonly Color selectedColor = Color.Hex(0xBB32A6);

    BaseWord _word = null!;

    public ThemedPuzzleQuestion Question { get; private set; } = null!;

    Label _clueText => Node.Get<Label>("Text");
    Image imgSelect => Node.Get<Image>();

    public static Node Template() =>
        Kit.Shape(
                "Clue",
                new Panel(Color.White.WithAlpha(0.12f), 24) { Border = Color.White, BorderWidth = 4 },
                Kit.Body("Text", "", 32).Aligned(Anchor.Left).Styled(style => style with { Sprites = PadClue.Marks }),
                Kit.Icon("Complete", "check", 30, Tone.Leaf.Body).At(Anchor.Right, -22, 0).Floating().Hidden()
            )
            .With(
                // A two-digit number hangs 30 into the left padding.
                new Column { Stretch = true, Padding = new(48, 12, 38, 12) },
                new FitContent { MinSize = new(0, 96) },
                new Button(),
                new PadQuestionItem()
            );

    public void Init(ThemedPuzzleQuestion question, ThemedPuzzlePadGameManager gameManager)
    {
        Question = question;
        // First throws if the board has no word for this question, so the words must exist before
        // the list is built.
        _word = gameManager.CellManager.Words.First(word => word.BaseQuestion == question);
        Node.Name = $"Clue{question.ID}";
        Node.Get<Button>().Clicked += OnClick;
        InitClue();
        // The panel is built with a white fill, which would show until the line is first
        // deselected.
        SetUnselected();
    }

    public void SetUnselected() => imgSelect.Color = Color.Clear;

    public void SetSelected()
    {
        imgSelect.Color = selectedColor;
        Node.StartRoutine(MoveToCenter());
    }

    public void SetCompleted()
    {
        _clueText.Color = Palette.Muted;
        var tick = Node.Find("Complete");
        tick.Active = true;
        tick.Play(Motions.PopIn);
    }

    void InitClue()
    {
        // Starting further left for two digits keeps the clue text at the same indent. A word that
        // is already solved when the list is built gets its tick here.
        _clueText.Text = PadClue.Text(Question, Question.Number < 10 ? -10 : -30, indentPercent: 11);
        if (_word.IsComplete)
            SetCompleted();
    }

    void OnClick()
    {
        Logger.Log("question item onclick");
        // Tapping the line of the current word does nothing.
        if (!_word.CellManager.IsCurWord(_word))
            _word.Select();
    }

    IEnumerator MoveToCenter()
    {
        // The list is laid out at the end of the frame.
        yield return null;
        var list = Node.GetInParents<ScrollView>()!;
        // Lines lie at negative Y, so the sign is flipped. A line at -900 in a viewport 600 high
        // gives 600, which centres its position; the clamp keeps lines near either end from
        // scrolling past the content.
        var target = Math.Clamp(-Node.LocalPosition.Y - list.Viewport.Height / 2, 0, list.Range.Y);
        // Leftover momentum or an earlier tween would pull against the new move. Its time follows
        // the distance: 500 units take half a second.
        list.StopMovement();
        list.Content.KillTweens();
        list.Content.MoveAnchoredTo(new(0, target), Math.Abs(target - list.Offset.Y) / ScrollSpeed);
    }
}
