/*
 * Decides whether extra bees may be offered and spends the bees and lightning brought into a
 * level. UsePreSkill bans clicks, runs the bees first and the lightning second, and every route
 * ends in EndPreSkill, which lifts the ban and resumes the opening checks.
 */
namespace Quorvane.Game.Levels;

// Before play: the offer of extra bees, and the boosters that the player has brought.
public partial class ThemedPuzzleGameManager
{
    /// <summary>
    /// Holds back the guides, through IsGuideDue, until the boosters have finished.
    /// </summary>
    bool isUsingPreSkill;

    BaseSkillManager Hints => GetEntity<BaseSkillManager>()!;

    static bool IsLevelUnstarted => Puzzles.GetThemedPuzzleLevelProgress(Puzzles.currentLevelID) <= 0;

    public static bool CanUseBee() =>
        IsLevelUnstarted && (CommonUtil.IsIimelimit8BeeInTime() || ItemMgr.GetItemCountByType(EItemType.Bee) > 0);

    public static bool CheckCBBee() =>
        (AdOpenLevel() || CoinOpenLevel()) && !CommonUtil.IsCBBeeDisableInTime() && !IsCBBUsed();

    public static bool AdOpenLevel() => HasReached("CBBeeADIsOpen");

    public static bool CoinOpenLevel() => HasReached("CBBeeCoinIsOpen");

    /// <summary>
    /// Asking has a side effect: a level not yet listed is entered as unused and saved at once.
    /// </summary>
    public static bool IsCBBUsed()
    {
        var used = DataMgr.BeeOfferUsed;
        if (used.TryAdd(Puzzles.currentLevelID, false))
            DataMgr.Save();
        return used[Puzzles.currentLevelID];
    }

    protected override bool CheckPreVideo() => ExtraBees.CanWatch && IsLevelUnstarted && CheckCBBee();

    protected override void PopupPreVideo() => UIMgr.Open<ThemedPuzzleCBBeeDialog>();

    protected override bool CheckPreSkill() => ProgressData.PreLightning || CanUseBee();

    protected override void UsePreSkill()
    {
        isUsingPreSkill = true;
        BanClick(this, true);
        // Checked again because CheckPreSkill also passes for lightning alone, when there may be
        // no bee to use.
        if (CanUseBee())
            CellManager.UseBee(UsePreLightningIfBrought);
        else
            UsePreLightningIfBrought();
    }

    static bool HasReached(string remoteKey) =>
        Puzzles.GetCompleteLevelsCount() >= ConfigMgr.GetConfig(remoteKey).LongValue;

    /// <summary>The lightning leaves the record in the frame that it strikes and is paid in, or that finds it cannot be paid.</summary>
    void UsePreLightningIfBrought()
    {
        if (!ProgressData.PreLightning)
        {
            EndPreSkill();
            return;
        }
        ProgressData.PreLightning = false;
        Board.MarkChanged();
        // On success EndPreSkill is handed over as the callback; on failure it is called directly,
        // or the click ban would stay.
        if (Hints.UseLightning(EndPreSkill))
            QuestionDisplay.picBox.SetVisible(false);
        else
            EndPreSkill();
    }

    void EndPreSkill()
    {
        // Cleared before the checks resume, since a guide cannot become due while it is set.
        isUsingPreSkill = false;
        BanClick(this, false);
        BeginCheckGameAllState();
    }
}
