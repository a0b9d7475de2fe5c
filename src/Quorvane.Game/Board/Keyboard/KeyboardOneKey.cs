/*
 * Turns the presses, holds and bans of one key into keyAction calls and animator looks. OnCreate
 * wires a button to Click and Show, and for the delete key also to LongPress, which repeats Click.
 * SetStatus changes the ban, which both Click and the press look obey.
 */
using System.Collections;

namespace Quorvane.Game.Board;

/// <summary>One key of the on-screen keyboard.</summary>
public sealed partial class KeyboardOneKey(KeyBoard _key) : Component
{
    const int HeldDeletes = 20;
    const float HeldDeleteInterval = 0.15f;

    AnimStatus _animStatus = AnimStatus.idle;
    bool ban;
    float delayAnimator;
    Tween? pendingDisable;
    Routine? loopLongPressCor;

    public KeyBoard key => _key;

    public OneKeyType oneKeyType =>
        key switch
        {
            KeyBoard.Delete => OneKeyType.DeleteKey,
            KeyBoard.Speech => OneKeyType.FunctionKey,
            _ => OneKeyType.TextKey,
        };

    public Label? text => Node.GetInChildren<Label>();

    /// <summary>Raised with the key's name, or with the empty text for delete.</summary>
    public event Action<string>? keyAction;

    public void Click()
    {
        if (!ban)
            keyAction?.Invoke(oneKeyType == OneKeyType.DeleteKey ? "" : $"{key}");
    }

    /// <summary>Makes the next ban show late, so that a row of keys goes out one by one.</summary>
    public void SetBanDelay(float delay) => delayAnimator = 0.5f + 0.1f * delay;

    public void SetStatus(KeyStatus status)
    {
        // Delete and function keys cannot be banned, and an unchanged status does not restart the
        // motion.
        if (oneKeyType != OneKeyType.TextKey || ban == (status == KeyStatus.Ban))
            return;
        // The ban stops typing at once; only the look waits for the delay, which is 1 second after
        // SetBanDelay(5). Killing the pending look keeps a key that is allowed again in the
        // meantime from going dark later.
        ban = !ban;
        pendingDisable?.Kill();
        if (ban)
            pendingDisable = Node.After(delayAnimator, () => Show(AnimStatus.disable));
        else
            Show(AnimStatus.idle);
        delayAnimator = 0;
    }

    public void LongPress(bool bStart)
    {
        // The running loop stops first, so that two never delete side by side.
        loopLongPressCor?.Stop();
        loopLongPressCor = bStart ? Node.StartRoutine(LoopLongPress()) : null;
    }

    protected override void OnCreate()
    {
        var button = Node.Add(new OneKeyButton());
        button.Clicked += Click;
        button.PressChanged += pressed =>
        {
            if (!ban)
                Show(pressed ? AnimStatus.press : AnimStatus.idle);
        };
        if (oneKeyType == OneKeyType.DeleteKey)
            button.longPress += LongPress;
    }

    void Show(AnimStatus look)
    {
        if (look == _animStatus)
            return;
        // The letter fades only on the way into or out of disable, so plain presses leave it
        // alone.
        if (look == AnimStatus.disable || _animStatus == AnimStatus.disable)
            text?.FadeTo(look == AnimStatus.disable ? 0 : 1, 0.5f);
        _animStatus = look;
        Node.Get<Animator>().SetTrigger($"{look}");
    }

    IEnumerator LoopLongPress()
    {
        // The first delete comes at once and the twentieth 2.85 seconds later; then the loop ends
        // even if the key is still held.
        for (var i = 0; i < HeldDeletes; i++)
        {
            Click();
            yield return HeldDeleteInterval;
        }
    }
}
