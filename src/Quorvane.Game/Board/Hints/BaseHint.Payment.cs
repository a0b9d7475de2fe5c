namespace Quorvane.Game.Board;

// What a use costs: a free use, else an owned item, else coins.
public abstract partial class BaseHint
{
    /// <summary>
    /// Uses that cost nothing. They are stored as they are given, beside the guide's mark that gave them, so that an
    /// ending before the use does not take them away.
    /// </summary>
    public int FreeCount
    {
        get => FreeUses;
        set
        {
            FreeUses.Value = value;
            UpdateCountText();
        }
    }

    public bool IsUnlocked { get; private set; }

    bool CanPay =>
        FreeCount > 0 || GetCurrentHintCount() > 0 || ItemMgr.GetItemCountByType(EItemType.Coin) >= configData.Cost;

    static ThemedPuzzleSystem Puzzles => SystemManager.ThemedPuzzleSystem;

    IntPrefData FreeUses =>
        Item switch
        {
            EItemType.Bulb => DataMgr.localData.FreeBulb,
            EItemType.Lightning => DataMgr.localData.FreeLightning,
            _ => DataMgr.localData.FreeFinger,
        };

    public int GetCurrentHintCount() => ItemMgr.GetItemCountByType(Item);

    /// <summary>Enough levels or one owned item unlock a hint, for good.</summary>
    public bool IsCurHintUnlocked()
    {
        var (levelsNeeded, unlocked) = Item switch
        {
            EItemType.Bulb => (Const.BulbUnlockLevel, DataMgr.localData.BulbUnlock),
            EItemType.Lightning => (Const.LightningUnlockLevel, DataMgr.localData.LightningUnlock),
            _ => (Const.FingerUnlockLevel, DataMgr.localData.FingerUnlock),
        };
        if (!unlocked && (Puzzles.GetCompleteLevelsCount() >= levelsNeeded || GetCurrentHintCount() > 0))
            unlocked.Value = true;
        return unlocked;
    }

    /// <summary>Sets the hint to work and pays for it. Without the means it gives the hint up and opens the shop.</summary>
    public bool UseHint(HintEnum hintEnum, bool useAsPreSkill)
    {
        if (!CanPay)
        {
            CancelHint();
            MoneyNotEnough();
            return false;
        }
        var hintCellIndex = GetHintCellIndex();
        OnHintWork();
        OnUseHint();
        Pay(ItemOf(hintEnum), hintCellIndex, useAsPreSkill);
        return true;
    }

    static EItemType ItemOf(HintEnum hintEnum) =>
        hintEnum switch
        {
            HintEnum.Lightning => EItemType.Lightning,
            HintEnum.Bulb => EItemType.Bulb,
            _ => EItemType.Finger,
        };

    static void MoneyNotEnough()
    {
        BQReport.userBuyEntry = Puzzles.IsDaily ? BQUserBuyEntry.DailyThemeItem : BQUserBuyEntry.ClassicItem;
        UIMgr.Open<ShopDialog>();
    }

    void Pay(EItemType item, string hintCellIndex, bool useAsPreSkill)
    {
        if (FreeCount > 0)
        {
            FreeCount--;
            if (useAsPreSkill)
                Consume(item, 0, wrongTimes: 0, "");
        }
        else if (GetCurrentHintCount() > 0)
            Consume(item, 1, Board.WrongTimes, "");
        else
        {
            Consume(EItemType.Coin, configData.Cost, Board.WrongTimes, $"{item}");
            ReportMgr.SpendItem(item, 1);
        }

        void Consume(EItemType kind, int amount, int wrongTimes, string exchange) =>
            ItemMgr.ConsumeItem(
                kind,
                amount,
                DataMgr.localData.LastEnterLevelID,
                hintCellIndex,
                wrongTimes,
                useAsPreSkill ? $"ClassicBefore{item}" : exchange
            );
    }

    void OnItemNumChanged(EItemType itemType, int changeNum)
    {
        if (itemType != Item)
            return;
        IsUnlocked = IsCurHintUnlocked();
        UpdateCountText();
        UpdateLockState();
    }
}
