/*
 * Takes the player through vote, tally and OK. Opening names the options from the level and wires
 * a button to each; a tap starts Vote, which stores and sends the choice, adds it to the counts
 * fetched earlier and plays the bars. OK appears once the bars are done, or at once when no option
 * has a theme, and starts the caller's routine before the window closes.
 */
using System.Collections;

namespace Quorvane.Game.Daily;

/// <summary>The poll after a daily win: the player votes for a theme, sees how everyone voted, and goes on to the result.</summary>
public sealed class DailyResultDialog : DailyPollWindow
{
    const string Play = "Content/Layout/Play";
    const float SecondsPerPercent = 0.02f;

    Func<IEnumerator>? resultCallback;
    List<BaseWord>? Questions;

    static ThemedPuzzleSystem Puzzles => SystemManager.ThemedPuzzleSystem;

    /// <summary>Takes the routine that OK starts, and the level's words.</summary>
    public override void OnCreatedAsync(object?[] objs)
    {
        resultCallback = objs.ElementAtOrDefault(0) as Func<IEnumerator>;
        Questions = (objs.ElementAtOrDefault(1) as List<BaseWord>)?.FindAll(IsThemeWord);
        levelId = Puzzles.currentLevelID;
        levelEntity = Puzzles.GetPlayingPuzzleLevel(levelId);
        // Must come before the test below, because it fills the themes; without a level they are
        // all null, which brings up OK.
        ShowThemeNames();
        // With nothing to vote for, OK is the only way on.
        SetActive(Play, Options.TrueForAll(option => option.Theme is null));

        for (var i = 0; i < Options.Count; i++)
        {
            // Choices count from 1, nodes from 0. The lambda needs a local of its own pass, as it
            // would otherwise see the final i.
            var choice = i + 1;
            OnButton($"{Option}/OptionBtn/OptionBtn_{i}/Button/BtnPress", () => StartCoroutine(Vote(choice)));
        }
        OnClick("Content/Layout/BtnOpen", OpenBtnOnClick);
        OnButton($"{Play}/BtnPlay/BtnPress", OkBtnOnClick);
    }

    /// <summary>Fetches the day's votes again, with the window blocked meanwhile.</summary>
    public void RequestDailyData()
    {
        var blocker = Find("Block_Mask");
        blocker.Active = true;
        DailySystem.Instance.RequestShowThemeData(
            levelId,
            votes =>
            {
                // A failed request also calls back, with null, so the block is lifted either way.
                blocker.Active = false;
                Puzzles.CollectResults(votes);
            }
        );
    }

    static bool IsThemeWord(BaseWord word) => word is ThemedPuzzleNormalWord themed && themed.IsColored();

    void OpenBtnOnClick() => UIMgr.Open<ThemedPuzzleWordPanel>(Questions, true);

    void OkBtnOnClick()
    {
        CoroutineManager.StartCoroutineSingle(resultCallback?.Invoke(), null);
        Close();
    }

    IEnumerator Vote(int choice)
    {
        var theme = Options[choice - 1].Theme;
        BQReport.levelPass(0, BQLevelPassStatus.SelectDailyTheme, 0, levelId, GameMode.Daily, theme);
        DailySystem.Instance.CastVote(levelId, choice);

        // The vote joins the counts that were fetched on entering the level. Without those it stands alone.
        var fetched = Puzzles.tmpThemeInfoData;
        var votes = fetched ?? new();
        // AddTo leaves the total alone, so it is raised here. With 4 votes fetched as 3, 1 and 0,
        // choosing option 3 gives 5 votes and shares of 60, 20 and 20 percent.
        votes.levelCount++;
        votes.AddTo(choice);
        SetText($"{Option}/Text_Title", PollTitle);
        SetText($"{Option}/Text_Votes", fetched is null ? "Connect failed" : $"{votes.levelCount} votes");
        SetActive($"{Option}/Text_Connect", false);
        SetActive($"{Option}/Text_Votes", true);

        // ShowShares starts the bars together and hides the vote buttons, so a yield before it
        // would leave them open to a second vote. Waiting for each bar in turn lasts as long as
        // the slowest; filling 60 percent takes 1.2 seconds.
        foreach (var bar in ShowShares(votes.Shares(), SecondsPerPercent, margin: 30))
            yield return bar;
        SetActive(Play, true);
        Find(Play).Play(Motions.PopIn, 0.25f);
    }

    [View("Daily/DailyResultDialog.prefab")]
    static Node Template() =>
        PollCard(
            "Daily Puzzle",
            Kit.Column(
                "Option",
                20,
                Kit.Title("Text_Title", "What is \"IT\"?", 56),
                Kit.Caption("Text_Connect", "Vote for what connects the purple words", 36),
                Kit.Caption("Text_Votes", "", 36).Hidden(),
                OptionList()
            ),
            ReviewLink().Sized(560, 96).With(new Row(16)).Pressable(),
            Kit.Column("Play", 0, Kit.Button("BtnPlay", "OK", Tone.Leaf))
        );

    static Node ReviewLink() =>
        new(
            "BtnOpen",
            Kit.Icon("Icon", "book", 52, Tone.Sky.Lip),
            Kit.Text("Text", "Review the words", 40, Tone.Sky.Lip).Snug()
        );
}
