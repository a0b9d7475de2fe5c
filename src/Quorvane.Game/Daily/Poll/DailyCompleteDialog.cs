/*
 * Shows the tally of a day's poll. Opening the window and pressing retry both run Load, which asks
 * for the level and the votes side by side and waits in up to two steps. Both are needed, as the
 * level gives the theme names and the votes give the bars; if either is still missing, the retry
 * face shows. What has arrived stays in fields, so a retry requests just the rest.
 */
using System.Collections;

namespace Quorvane.Game.Daily;

/// <summary>How the poll of a day that the player has won stands now. It takes no vote.</summary>
public sealed class DailyCompleteDialog : DailyPollWindow
{
    const int LevelFetchLimitMs = 2000;
    const float SecondsPerPercent = 1 / 60f;

    static readonly string[] Faces = ["Loading", "OptionBtn", "RetryBtn"];

    DailySystem.ShowThemeData? showThemeData;

    /// <summary>Takes the day's id.</summary>
    public override void OnCreatedAsync(object?[] objs)
    {
        levelId = objs is [int id] ? id : 0;
        SetText("Content/Layout/Title/Text", DailyCalendar.DayTitle(levelId));
        OnButton("Content/Layout/OKBtn/BtnPress", Close);
        OnButton($"{Option}/RetryBtn/BtnPress", RetryBtnOnClick);
        StartCoroutine(Load());
    }

    void RetryBtnOnClick() => StartCoroutine(Load());

    /// <summary>Asks only for what is still missing.</summary>
    IEnumerator Load()
    {
        ShowOnly("Loading");
        FetchLevel().Forget();
        // A failed request calls back with null, which leaves the field empty for the next try. A
        // late reply to an earlier try still counts, and the first one to arrive is kept.
        if (showThemeData is null)
            DailySystem.Instance.RequestShowThemeData(levelId, votes => showThemeData ??= votes);
        yield return 1f;
        if (showThemeData is null || levelEntity is null)
            yield return 2f;

        if (showThemeData is null || levelEntity is null)
        {
            ShowOnly("RetryBtn");
            yield break;
        }
        ShowOnly("OptionBtn");
        ShowThemeNames();
        ShowShares(showThemeData.Shares(), SecondsPerPercent, margin: 40);
        SetText($"{Option}/OptionBtn/Text_Votes", $"{showThemeData.levelCount} votes");
    }

    async Task FetchLevel()
    {
        var puzzles = SystemManager.ThemedPuzzleSystem;
        levelEntity ??= puzzles.GetPlayingPuzzleLevel(levelId);
        if (levelEntity is not null)
            return;
        var fetch = puzzles.dataFetcher.LoadDailyLevel(levelId);
        // The limit ends the wait, not the fetch. A fetch that failed or is still running is not
        // awaited below, so it throws nothing here and leaves the level as it was.
        await Task.WhenAny(fetch, Clock.Delay(LevelFetchLimitMs));
        if (fetch.IsCompletedSuccessfully)
            levelEntity ??= await fetch;
    }

    void ShowOnly(string face)
    {
        foreach (var name in Faces)
            SetActive($"{Option}/{name}", name == face);
    }

    [View("Daily/DailyCompleteDialog.prefab")]
    static Node Template() =>
        PollCard(
            "",
            Kit.Title("Text_Title", PollTitle, 56),
            new Node(
                "Option",
                OptionList(Kit.Caption("Text_Votes", "", 36)),
                Kit.Spinner("Loading", tint: Tone.Sky.Body),
                Kit.Button("RetryBtn", "Retry", Tone.Sky, "restore", 420, 128)
                    .At(0, -150)
                    .Containing(
                        Kit.Icon("Icon", "cloud_off", 190).At(0, 300),
                        Kit.Caption("Text", "The votes didn't arrive.", 38).At(0, 140)
                    )
            ).Sized(Kit.CardInnerWidth, 504),
            Kit.Button("OKBtn", "OK", Tone.Leaf)
        );
}
