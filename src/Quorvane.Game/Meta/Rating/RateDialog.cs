/*
 * Collects a star rating and acts on it. OnCreatedAsync wires the buttons and starts Enter, which
 * lights the stars one by one while answers are disabled, and only then attaches the handlers that
 * make one star set the rest. The Rate button turns the lit toggles into a score that chooses
 * between mail and review, while the close button only reports. Both end in Leave, which closes
 * the window and runs the callback.
 */
using System.Collections;

namespace Quorvane.Game.Meta;

/// <summary>
/// Asks for one to five stars: a low score leads to a mail to support, a high one to the store's review. It is opened
/// with an action and with whether that is due when the window closes.
/// </summary>
public sealed class RateDialog : BaseWindow
{
    const string Card = "Content/BG_Min/BG_Common_Small/UI";
    const int HighScore = 4;
    const float EntrySeconds = 2.35f;
    const float StarSize = 136;

    /// <summary>Stars two to five. The first is always lit.</summary>
    List<Toggle> toggles = [];
    Action? callBack;
    Routine? enterAnimCoroutine;

    Button RateBtn => Get<Button>($"{Card}/CommonBtn");

    public override void OnCreatedAsync(object?[] objs)
    {
        // The action is kept only when exactly two arguments came and the second is true;
        // otherwise Leave just closes the window.
        callBack = objs is [Action action, true] ? action : null;
        toggles = Find($"{Card}/Stars").GetAllInChildren<Toggle>();
        OnClick($"{Card}/CloseBtn/BtnPress", CloseBtnClick);
        RateBtn.Clicked += RateBtnOnClick;

        var finished = SystemManager.ThemedPuzzleSystem.GetCompleteLevelsCount();
        // Reports the place, counted from 1, of the finished level count in the config. If that
        // listed 5, 12 and 30, then 12 finished levels would report 2, and 13 would report
        // nothing.
        foreach (var (i, level) in ConfigMgr.GetRateConfig().Index())
            if (level == finished)
                ReportMgr.ShowMarks(i + 1);
        enterAnimCoroutine = StartCoroutine(Enter());
    }

    /// <summary>
    /// Ends the entry if the window goes before the stars have all been lit.
    /// </summary>
    public override void OnDestroy() => enterAnimCoroutine?.Stop();

    IEnumerator Enter()
    {
        SetAnswerable(false);
        // The four toggles light at 0.55, 1.0, 1.45 and 1.9 seconds. EntrySeconds, 2.35, allows
        // one more step of 0.45 after the last, so it must grow if stars or delays do.
        foreach (var (i, toggle) in toggles.Index())
            toggle.Node.After(0.55f + 0.45f * i, () => LightUp(toggle));
        yield return EntrySeconds;
        SetAnswerable(true);
        foreach (var (i, toggle) in toggles.Index())
            toggle.Changed += isOn => SetEveryToggle(i, isOn);
    }

    static void LightUp(Toggle star)
    {
        star.SetWithoutNotice(true);
        star.Node.Play(Motions.Bounce);
        star.Node.AddChild(Effects.Sparkles());
    }

    void SetAnswerable(bool answerable)
    {
        toggles.ForEach(toggle => toggle.Interactable = answerable);
        RateBtn.Interactable = answerable;
        RateBtn.Node.Alpha = answerable ? 1 : 0.4f;
    }

    /// <summary>
    /// Stars before the pressed one light up, those after it go dark, and the pressed one keeps its
    /// new state. With all five lit, pressing the fourth (index 2) turns it off and leaves a score
    /// of 3. SetWithoutNotice keeps these changes from calling back into this method.
    /// </summary>
    void SetEveryToggle(int index, bool isOn)
    {
        foreach (var (i, toggle) in toggles.Index())
            toggle.SetWithoutNotice(i < index || (i == index && isOn));
    }

    void RateBtnOnClick()
    {
        DataMgr.localData.IsRateComplete.Value = true;
        // The first star has no toggle, so the count starts at 1 and the score runs from 1 to 5.
        var score = 1 + toggles.TakeWhile(toggle => toggle.IsOn).Count();
        ReportMgr.SubMitMarks(score);
        if (score < HighScore)
            CommonUtil.SendEmail("", Const.APP_EMAIL);
        else
        {
            ReportMgr.HighMarks();
            AskForReview().Forget();
        }
        Leave();
    }

    void CloseBtnClick()
    {
        ReportMgr.CloseMarks();
        Leave();
    }

    void Leave()
    {
        Close();
        callBack?.Invoke();
    }

    /// <summary>
    /// The caller does not await this, so the window closes without waiting for the store. If the
    /// request yields null, no review is launched.
    /// </summary>
    static async Task AskForReview()
    {
        var store = Run.Get<IReviewService>();
        if (await store.RequestFlow() is { } info)
            await store.LaunchFlow(info);
    }

    [View("Basic/RateDialog.prefab")]
    static Node Template() =>
        Kit.Window(
            Kit.Group(
                "Content/BG_Min/BG_Common_Small",
                Kit.CrestedCard(
                    "UI",
                    "Having Fun?",
                    Tone.Coral,
                    "owl_cheer",
                    Kit.CloseButton(),
                    Kit.Body("Text", "How many stars would you give your journey so far?"),
                    Kit.Well("Stars", [Kit.Icon("Star", "star", StarSize), .. Enumerable.Range(0, 4).Select(Star)])
                        .Sized(Kit.CardInnerWidth, 200)
                        .With(new Row(8)),
                    Kit.BareButton("CommonBtn", "Rate", Tone.Leaf)
                )
            )
        );

    static Node Star(int index) =>
        new Node(
            $"Toggle ({index})",
            Kit.Icon("Off", "star_empty", StarSize).As(out var off),
            Kit.Icon("On", "star", StarSize).As(out var on)
        )
            .Sized(StarSize)
            .With(new Toggle(on, off), new PressLook());
}
