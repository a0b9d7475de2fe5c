namespace Quorvane.Game.Daily;

/// <summary>A window that shows the poll of one day.</summary>
public abstract class DailyPollWindow : BaseWindow
{
    protected const string Option = "Content/Layout/Option";
    protected const string PollTitle = "PLAYER POLL";

    const int themeLength = 3;

    protected int levelId;
    protected ThemedPuzzleLevel? levelEntity;

    protected List<PollOption> Options => Find($"{Option}/OptionBtn").GetAllInChildren<PollOption>();

    public static float CalcTextWidth(Label text) => text.PreferredWidth;

    /// <summary>Lays out the level's theme words as chips.</summary>
    public void ShowWord()
    {
        List<string> answers =
        [
            .. levelEntity?.AnsweredQuestions().Where(it => !it.IsHorizontal).Select(it => it.Answer!) ?? [],
        ];
        SetActive("Content/Layout/OutLayout", answers.Count > 0);
        Get<ThemeWord>("Content/Layout/OutLayout/LayoutV").SetData(answers);
    }

    protected void ShowThemeNames()
    {
        foreach (var (index, option) in Options.Index())
            option.Theme = levelEntity?.ChooseThemes?.ElementAtOrDefault(index);
    }

    /// <summary>Starts every bar, and marks the player's own choice.</summary>
    protected List<Tween> ShowShares(float[] shares, float secondsPerPercent, float margin)
    {
        var chosen = DailySystem.Instance.GetSelectedThemeId(levelId);
        return
        [
            .. Options.Select((option, i) => option.ShowShare(shares[i], i + 1 == chosen, secondsPerPercent, margin)),
        ];
    }

    /// <summary>The card Content/Layout. It hangs from its top, so that nothing jumps when a button is added below.</summary>
    protected static Node PollCard(string ribbon, params Node[] children)
    {
        var themeWords = Kit.Column("OutLayout", 0, ThemeWord.Template("LayoutV")).Hidden();
        var card = Kit.Card(
            "Layout",
            [Kit.Crest("Crest", "star", 200), Kit.Ribbon("Title", ribbon), Kit.Gap(8), themeWords, .. children]
        );
        return Kit.Window(new Node("Content", card.Pin(Anchor.Top, 0, 440)), Kit.BlockMask());
    }

    protected static Node OptionList(params Node[] after) =>
        Kit.Column("OptionBtn", 24, [.. Enumerable.Range(0, themeLength).Select(PollOption.Template), .. after]);
}
