namespace Quorvane.Playtest;

// Whatever comes between the player and the journey: sheets, windows, guides, and a hint that waits for its target.
public sealed partial class Player
{
    /// <summary>Parts of buttons' paths, the most welcome first: leave if that is possible, otherwise accept.</summary>
    static readonly string[] WaysOut =
    [
        "Close",
        "Cancel",
        "Back",
        "/No/",
        "Btns/No",
        "NeinBtn",
        "CommonBtn",
        "OKBtn",
        "/Get/",
        "BtnsLayout/Btn",
        "BtnConfirm",
        "BtnCloud",
        "ClickArea",
        "Mask",
    ];

    /// <summary>Makes one move against whatever is in the way, and says whether there was one to make.</summary>
    public bool GetPast()
    {
        if (game.Enter().Stage.Root.TryFind("Platform") is { } sheets && TakeWayOut(sheets))
            return true;
        return !IsWaiting
            && (
                InTheWay().Reverse().ToList().Exists(Leave)
                || UncoverFromMap()
                || CloseDrawer()
                || AimHint()
                || ResumeHint()
            );
    }

    /// <summary>
    /// A window that greeted the player in the frame in which a tap opened the map lies under the map, out of reach:
    /// the map is closed to come back to it.
    /// </summary>
    bool UncoverFromMap() =>
        InTheWay().Any() && UIMgr.Get<ThemedPuzzleCityUI>() is { HasView: true } map && TakeWayOut(map.gameObject);

    static IEnumerable<BaseWindow> InTheWay() =>
        UIMgr
            .Live.OfType<BaseWindow>()
            .Where(window => window is not (ThemedPuzzleCityUI or ThemedpuzzleWinDialog or SlidingNotice or UITips));

    bool Leave(BaseWindow window) =>
        window switch
        {
            { HasView: false } => false,
            GuideWindow { guide.guideParam.targetInfo: { hasRaycaster: true } pointedAt } => TryTap(pointedAt.target),
            DataUpdateDialog when DataMgr.UnresolvedCloudCopy is { } copy && !new ProfileSummary(copy).IsOnTheMap =>
                TryTap("BtnConfirm/BtnPress") || TryTap("BtnLocal/BtnPress"),
            _ => TakeWayOut(window.gameObject),
        };

    bool TakeWayOut(Node view)
    {
        var buttons = view.GetAllInChildren<Button>(includeInactive: false).Select(button => button.Node);
        return WaysOut
            .SelectMany(way => buttons.Where(node => node.Path[view.Path.Length..].Contains(way)))
            .Any(TryTap);
    }

    bool CloseDrawer() => game.Sees("Help/Drawer") && TryTap("Help/SettingBtn");

    bool AimHint()
    {
        if (!game.Sees("HintClickArea"))
            return false;
        // A solved word has no selected square, and a tap on one of its own gives the hint up.
        var cell = game.Board.CurCell ?? game.Board.CurWord!.Cells[0];
        Remember("aim the hint at the selected square");
        game.Tap(cell.Node);
        return true;
    }

    /// <summary>A hint whose press was cut short, as by losing the focus, holds the keyboard until it is tapped again.</summary>
    bool ResumeHint() =>
        game.Session?.GetEntity<BaseSkillManager>() is { IsDuringUse: true } bar
        && bar.Node.GetAllInChildren<BaseHint>().Exists(hint => bar.IsUsingHint(hint) && TryTap(hint.Node));
}
