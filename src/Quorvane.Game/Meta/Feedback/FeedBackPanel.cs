/*
 * Holds the chosen reason and the word being reported, from Show until the form is sent or closed.
 * Rows call Select when clicked, and sending reads the selected row.
 */
namespace Quorvane.Game.Meta;

/// <summary>The form of a word report: one reason is always selected, and sending drafts a mail.</summary>
public sealed class FeedBackPanel : Component
{
    List<FeedBackItem> items = [];
    FeedBackItem curItem = null!;
    string subject = "";
    int questionId;

    /// <summary>
    /// Meant to run once per form, since each call adds the click handlers again. It needs at least
    /// one row, because the first is selected.
    /// </summary>
    public void Show(string clue, int question)
    {
        (subject, questionId) = (clue, question);
        Node.Get<Label>("Content/Clue/Text").Text = clue;
        Node.Get<Button>("Content/OKBtn/BtnPress").Clicked += ClickOk;
        Node.Get<Button>("Content/CloseBtn/BtnPress").Clicked += OnClickClose;
        items = Node.GetAllInChildren<FeedBackItem>();
        Select(items[0]);
    }

    public void Select(FeedBackItem chosen)
    {
        curItem = chosen;
        items.ForEach(item => item.select.Active = item == chosen);
    }

    void ClickOk()
    {
        var puzzles = SystemManager.ThemedPuzzleSystem;
        var version = puzzles.CurrentLevel?.version;
        // Without a current level the version is null and its place stays empty, as in
        // classic_12_version_ followed by the reason.
        CommonUtil.SendEmail(
            $"Report Word - classic_{puzzles.currentLevelID}_version_{version} - {curItem.reason} - {subject}",
            Const.WORD_EMAIL
        );
        BQReport.WordFeedbackInfo(curItem.reason, questionId, DataMgr.localData.LastEnterLevelID);
        OnClickClose();
    }

    static void OnClickClose() => UIMgr.Close<FeedBackDialog>();
}
