namespace Quorvane.Game.Board;

/// <summary>Runs one level: it owns the parts of the screen, passes input and focus between them, and keeps the time.</summary>
public abstract partial class BaseGameManager : Component, IUpdatable, IApplicationListener
{
    List<GameEntity> m_gameEntity = [];
    BaseWord? curWord;
    float time;
    double lastFrame;

    // Longer than any frame that the game draws, however busy the machine.
    const double LongestFrame = 1;

    /// <summary>What holds input banned now: each step bans for itself, so that no step lifts another's ban.</summary>
    readonly HashSet<object> banCauses = [];

    public abstract BaseGameProgressData GameProgressData { get; }
    public GameCollectData GameTempData { get; protected set; } = new();

    /// <summary>Whether the play clock runs.</summary>
    public bool IsStartAddGameCostTotalTime { get; set; }

    /// <summary>Bees granted for this level beyond the usual number.</summary>
    public int ExtraBeeCount
    {
        get => GameProgressData.ExtraBeeCount;
        set => GameProgressData.ExtraBeeCount = value;
    }

    protected BaseCellManager Board => GetEntity<BaseCellManager>()!;

    public virtual void Init()
    {
        m_gameEntity = Node.GetAllInChildren<GameEntity>();
        m_gameEntity.ForEach(entity => entity.GameManager = this);
        GameTempData.Init();
        GetEntity<BaseTittleBar>()!.Init();
        Board.Init();
        GetEntity<BaseQuestionDisplay>()!.Init();
        GetEntity<BaseKeyBoard>()!.Init();
        GetEntity<BaseSkillManager>()!.Init();
        GetEntity<BaseVideo>()!.Init();

        Node.ListenForClosings(OnCloseUI);
        InitCheckList();
        CurGameStage = EGameStage.PlayingGame;
        SetPlayStarted();
    }

    /// <summary>Ends everything that is under way. The page calls it just before the level's view is destroyed.</summary>
    public virtual void Release()
    {
        Node.Recycle();
        Node.StopListening();
    }

    /// <remarks>A loop, as the play timer asks every second and a level at rest allocates nothing.</remarks>
    public T? GetEntity<T>()
        where T : class
    {
        foreach (var entity in m_gameEntity)
            if (entity is T found)
                return found;
        return null;
    }

    public BaseWord? GetCurrentFocusAnswer() => curWord;

    /// <summary>
    /// Bans input on behalf of <paramref name="cause"/>, or lifts that cause's ban. Input comes back only once every cause
    /// has lifted its own.
    /// </summary>
    public void BanClick(object cause, bool banclick)
    {
        if (banclick)
            banCauses.Add(cause);
        else
            banCauses.Remove(cause);
        Node.Find("BanClickPanel").Active = banCauses.Count > 0;
    }

    /// <summary>A ban with a cause of its own, which lifts itself after <paramref name="seconds"/>.</summary>
    public void BanClickFor(float seconds)
    {
        var cause = new object();
        BanClick(cause, true);
        Node.After(seconds, () => BanClick(cause, false));
    }

    public void PlayerInput(string inputString) => Board.InputLetter(inputString);

    public void OnWordChangeFocus(BaseWord word)
    {
        GetEntity<BaseQuestionDisplay>()!.OnWordChanged(word);
        GetEntity<BaseKeyBoard>()!.OnWordChangeFocus(word.Answer, word.IsKeyboardHintUsed);
        if (word != curWord)
            GameTempData.ResetStruggle();
        curWord = word;
    }

    /// <summary>A level is won once; asking again does nothing.</summary>
    public void WinGame()
    {
        if (Board.GameFinished)
            return;
        checkStateList.Clear();
        IsStartAddGameCostTotalTime = false;
        GetEntity<BaseSkillManager>()!.OnGameCompleted();
        Board.OnGameCompleted();
        GetEntity<BaseQuestionDisplay>()!.OnGameCompleted();
        GameTempData.GameWin();
        OnWon();
    }

    public virtual void QuitGame() => SaveLocal();

    /// <summary>Stores the level's progress on the device.</summary>
    public abstract void SaveLocal();

    /// <summary>How many bees may fly in this level without the offer.</summary>
    public abstract int MaxBeeCount();

    public abstract int BeeUsedCount();

    /// <summary>Counts bees that have set off, which use up the extra ones, and stores the board that they have changed.</summary>
    public virtual void BeeUsed(int count)
    {
        ExtraBeeCount = 0;
        Board.MarkChanged();
    }

    void IUpdatable.Update()
    {
        // The clock goes by real time, which a slow frame does not shorten as it does game time; only a frame as long as
        // a return from elsewhere is cut short.
        var frame = (float)Math.Min(Clock.RealTime - lastFrame, LongestFrame);
        lastFrame = Clock.RealTime;
        // The part of a second that a frame carries past it counts towards the next, so that the clock keeps to real
        // time however few frames the screen draws; while the clock stands, at most the one second waits.
        time = IsStartAddGameCostTotalTime ? time + frame : Math.Min(time + frame, 1);
        if (time <= 1)
            return;
        time -= 1;
        GameProgressData.totalUsedSeconds++;
        GameTempData.StayTime++;
        GetEntity<BaseVideo>()!.CheckByTime();
    }

    void IApplicationListener.OnApplicationPause(bool pause)
    {
        if (pause)
            SaveLocal();
    }

    void IApplicationListener.OnApplicationFocus(bool focus) => GameTempData.GameOnApplicationFocus(focus);

    protected abstract void SetPlayStarted();

    /// <summary>Pays and reports the win, after the board has closed the level.</summary>
    protected abstract void OnWon();
}
