namespace Quorvane.Game.Board;

/// <summary>The on-screen keyboard. It hands each key to the session, with a click that climbs while the typing flows.</summary>
public class BaseKeyBoard : GameEntity
{
    const int HighestClick = 8;
    const double SeriesPause = 1;

    List<KeyboardOneKey> allKeys = [];
    bool showHintAnim;
    int SoundIndex;
    double lastKeyTime;

    public virtual void Init() => LoadKeyBoard();

    /// <summary>The key of that exact name, such as "A" or "Delete".</summary>
    public KeyboardOneKey? GetOneKey(string key) => allKeys.Find(candidate => $"{candidate.key}" == key);

    /// <summary>Under the keyboard hint, only the answer's letters can be typed.</summary>
    public void OnWordChangeFocus(string word, bool usedHint2)
    {
        foreach (var key in allKeys)
        {
            var usable = !usedHint2 || word.Contains($"{key.key}", StringComparison.OrdinalIgnoreCase);
            if (!usable && showHintAnim)
                key.SetBanDelay(Rng.Range(3, 12));
            key.SetStatus(usable ? KeyStatus.Normal : KeyStatus.Ban);
        }
        showHintAnim &= !usedHint2;
    }

    /// <summary>Makes the next keyboard hint put the keys out one by one.</summary>
    public void PlayHint2Ani() => showHintAnim = true;

    void LoadKeyBoard()
    {
        allKeys = Node.GetAllInChildren<KeyboardOneKey>();
        allKeys.ForEach(key => key.keyAction += OneKey_KeyAction);
    }

    void OneKey_KeyAction(string obj)
    {
        PlaySound(obj);
        GameManager.PlayerInput(obj);
    }

    void PlaySound(string keycode)
    {
        SoundIndex = Clock.Time - lastKeyTime >= SeriesPause ? 1 : Math.Min(SoundIndex + 1, HighestClick);
        lastKeyTime = Clock.Time;
        var isLetter = keycode is not ("" or nameof(KeyBoard.Speech));
        SoundMgr.PlaySFX(isLetter ? $"keyboard/0_calcel_{SoundIndex}.wav" : "keyboard/0_calcel.wav", 0.5f);
    }
}
