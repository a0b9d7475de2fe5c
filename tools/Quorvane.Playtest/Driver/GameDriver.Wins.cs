namespace Quorvane.Playtest;

// Whole levels, played to the window that follows them.
public sealed partial class GameDriver
{
    public void WinLevel(int id)
    {
        EnterLevel(id);
        PlayToTheWin();
    }

    /// <summary>Taps a day of the calendar that is open, and wins its level.</summary>
    public void WinDay(int day)
    {
        TapWhenReady($"Day_{day}");
        PlayToTheWin();
    }

    /// <summary>Votes for option 1, 2 or 3 of a daily level's poll, and presses OK once the bars have grown.</summary>
    public void Vote(int option)
    {
        TapWhenReady($"OptionBtn_{option - 1}/Button/BtnPress");
        TapWhenReady("BtnPlay/BtnPress");
    }

    void PlayToTheWin()
    {
        WaitUntil(() => Session is not null && !SceneMgr.IsSceneChanging, what: "the level");
        SolveLevel();
        WaitFor(nameof(WellDone));
    }
}
