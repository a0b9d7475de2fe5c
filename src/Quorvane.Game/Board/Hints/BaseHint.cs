namespace Quorvane.Game.Board;

/// <summary>
/// A button of the hint bar. A press starts the hint; it is then either paid for and does its work, or is given up and
/// costs nothing.
/// </summary>
public abstract partial class BaseHint : Component, IPressHandler, IApplicationListener
{
    /// <summary>How long a button stays deaf after it has sent the player to the shop.</summary>
    const float RefusalPause = 3;

    bool hintEnable = true;
    bool canPointDown = true;
    bool isDuringPointerEvent;
    bool isWorking;

    protected BaseSkillManager skillManager { get; private set; } = null!;
    protected ItemsResourceConfig configData { get; private set; } = null!;

    /// <summary>Whether the last press was accepted, and the hint that it started is still waiting to be used.</summary>
    protected bool isPointerDown { get; private set; }

    protected EItemType Item => (EItemType)configData.ID;
    protected BaseCellManager Board => skillManager.CellManager;
    public abstract EGuideType Guide { get; }

    public void Init(BaseSkillManager skillManager, ItemsResourceConfig config)
    {
        (this.skillManager, configData) = (skillManager, config);
        Node.Listen<EItemType, int>(GlobalEvents.OnItemNumChanged, OnItemNumChanged);
        priceText.Text = $"{config.Cost}";
        OnItemNumChanged(Item, 0);
    }

    public void Release() => Node.StopListening();

    public void SetHintEnable(bool enable) => hintEnable = enable;

    /// <summary>Gives the hint up, unless it is paid for already.</summary>
    public void CancelHint()
    {
        if (!isWorking)
            OnCancelHint();
    }

    public abstract string GetHintTitle();

    public abstract string GetReportName();

    /// <summary>The answer of the word that the hint is aimed at.</summary>
    public abstract string GetHintWord();

    /// <summary>The square that the hint is aimed at, as "row,column".</summary>
    public string GetHintCellIndex() => ReportedCell is { } cell ? $"{cell.RowIndex},{cell.ColIndex}" : "";

    public void OnPointerDown(PointerEvent pointer)
    {
        isPointerDown = false;
        if (!canPointDown)
            return;
        isDuringPointerEvent = true;
        var isBarBusy = isWorking || (skillManager.IsDuringUse && !skillManager.IsUsingHint(this));
        if (!IsUnlocked || !hintEnable || isBarBusy)
            return;
        if (!CanPay)
        {
            canPointDown = false;
            TimersManager.AddTimer(RefusalPause, () => canPointDown = true);
            MoneyNotEnough();
            return;
        }
        isPointerDown = true;
        OnHintSelected(true);
        OnHintStart();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!isDuringPointerEvent)
            return;
        isDuringPointerEvent = false;
        if (isPointerDown)
            OnRelease(slidOff: Pointer.PressTargetAt(pointer.Position) != Node);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsUnlocked)
        {
            SoundMgr.PlaySFX("Game/clicklockhint.wav");
            lockContent.Play(Motions.Shake);
            ShowNotice(EHintNoticeType.HintLockTip);
        }
        else if (isPointerDown)
            OnClick();
    }

    void IApplicationListener.OnApplicationFocus(bool focus)
    {
        if (!focus)
            OnLostFocus();
    }

    protected abstract BaseCell? ReportedCell { get; }

    protected abstract void OnClick();

    /// <summary>Applies the hint, and calls <see cref="OnHintWorkEnd"/> when its effect is over.</summary>
    protected abstract void OnUseHint();

    protected virtual void OnCancelHint() => OnHintEnd();

    protected virtual void OnRelease(bool slidOff)
    {
        OnHintSelected(false);
        if (slidOff)
            CancelHint();
    }

    protected virtual void OnHintStart()
    {
        lightFlag.Active = true;
        skillManager.OnHintStart(this);
    }

    protected void OnHintWorkEnd()
    {
        isWorking = false;
        OnHintEnd();
        skillManager.GameManager.BanClick(this, false);
    }

    protected virtual void OnHintEnd()
    {
        isPointerDown = lightFlag.Active = false;
        OnHintSelected(false);
        skillManager.OnHintEnd(this);
    }

    /// <summary>A guide gives a free use, and ends as soon as the player takes it up.</summary>
    protected void EndGuide()
    {
        if (FreeCount > 0)
            GuideSystem.End(Guide);
    }

    protected void ShowNotice(EHintNoticeType notice)
    {
        UIMgr.Close<HintCommNotice>();
        UIMgr.Open<HintCommNotice>(Item, notice);
    }

    void OnHintWork()
    {
        (isWorking, isPointerDown) = (true, false);
        skillManager.GameManager.BanClick(this, true);
    }

    /// <summary>Ends a press, but leaves its hint started for the player to come back to.</summary>
    void OnLostFocus()
    {
        if (isDuringPointerEvent && isPointerDown)
            OnRelease(slidOff: false);
        isDuringPointerEvent = false;
    }
}
