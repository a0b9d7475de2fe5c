/*
 * Builds a line for each clue under an across and a down title, and keeps the lines by question ID
 * so that a word can find its own. Init has to run after the session has sorted its questions and
 * before a word is selected or completed. The session then reports each selected word, and the
 * board reports solved ones.
 */
namespace Quorvane.Game.Levels;

/// <summary>The list of all the clues, across and then down, with the selected one lit and the solved ones ticked.</summary>
public sealed class ThemedPuzzlePadSideQuestionDisplay : GameEntity
{
    readonly Dictionary<int, PadQuestionItem> _padQuestionItems = [];
    /// <summary>
    /// Null until the first selection; afterwards the one lit line.
    /// </summary>
    PadQuestionItem? _selectedClueItem;

    ThemedPuzzlePadGameManager Session => (ThemedPuzzlePadGameManager)GameManager;
    Node _clueContent => Node.Get<ScrollView>("List").Content;

    public static Node Template()
    {
        var list = Kit.ScrollList("List", 4).Fill(12, 12, 12, 22);
        list.Get<Column>("Viewport/Content").Stretch = true;
        return Kit.Shape("ClueList", Tone.Paper.Tile(40), list).With(new ThemedPuzzlePadSideQuestionDisplay());
    }

    public void Init() => ShowClues();

    /// <summary>
    /// Adds to the content without clearing it, so a second run would list the clues twice.
    /// </summary>
    public void ShowClues()
    {
        CreateClueItems("Across", Tone.Honey, Session.AcrossQuestions);
        CreateClueItems("Down", Tone.Lilac, Session.ThemeQuestions);
    }

    public void OnWordChange(ThemedPuzzleNormalWord word)
    {
        // The old line is cleared before the new one is lit, so choosing the same word again
        // leaves it lit and scrolls it back to the middle.
        _selectedClueItem?.SetUnselected();
        _selectedClueItem = GetClueItemByWord(word);
        _selectedClueItem.SetSelected();
    }

    public void OnWordCompleted(List<BaseWord> words) => words.ForEach(word => GetClueItemByWord(word).SetCompleted());

    /// <summary>
    /// Throws for a word whose question has no line.
    /// </summary>
    PadQuestionItem GetClueItemByWord(BaseWord word) => _padQuestionItems[word.BaseQuestion.ID];

    void CreateClueItems(string title, Tone tone, List<ThemedPuzzleQuestion> questions)
    {
        var band = Kit.Shape("Band", new Panel(tone.Body, 28) { Top = tone.Top }).Fill(0, 0, 0, 6);
        _clueContent.AddChild(
            new Node("Title", band, Kit.Title("Text", title, 38, tone.Text).Fill(0, 0, 0, 6)).Sized(0, 72)
        );
        foreach (var question in questions)
        {
            // The line joins the list before Init runs, and is stored under its ID in the same
            // step.
            var item = _padQuestionItems[question.ID] = _clueContent
                .AddChild(PadQuestionItem.Template())
                .Get<PadQuestionItem>();
            item.Init(question, Session);
        }
    }
}
