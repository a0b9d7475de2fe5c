namespace Quorvane.Game.Meta;

/// <summary>The window of a guide. Its first argument is a <see cref="GuideParam"/>.</summary>
public abstract class GuideWindow : BaseWindow
{
    Action? stopWaiting;

    public BaseBoardGuide guide => gameObject.Get<BaseBoardGuide>();

    public override void OnCreatedAsync(object?[] objs) => guide.OnOpen(objs);

    public override void OnDestroy()
    {
        stopWaiting?.Invoke();
        guide.OnClose();
    }

    /// <summary>A line on a dark pill, so that it reads over anything: name/Text_Des.</summary>
    protected static Node TapPrompt(string name) =>
        Kit.Box(
                name,
                Palette.Night,
                Panel.Round,
                Kit.Text("Text_Des", "Tap anywhere to continue", 38, Color.White).Fill(24, 0, 24, 0)
            )
            .Sized(700, 88);

    /// <summary>Runs an action at the next tap on a button, after the button's own work, if the guide is still open.</summary>
    /// <remarks>What the guide waits for is its one way on, so Enter presses it too, unless a key of its own does.</remarks>
    protected void WaitForTap(Button button, Action action)
    {
        var enter = button.Node.TryGet<Shortcut>() is null ? button.Node.Add(new Shortcut(Key.Enter)) : null;
        button.Clicked += OnTap;
        stopWaiting = StopWaiting;

        void StopWaiting()
        {
            button.Clicked -= OnTap;
            button.Node.Remove(enter);
        }

        void OnTap()
        {
            StopWaiting();
            action();
        }
    }

    protected void EndOnTap(Button button, EGuideType guideType) =>
        WaitForTap(
            button,
            () =>
            {
                GuideSystem.End(guideType);
                // The tap may have opened the next guide already, and then the system no longer answers for this one.
                Close();
            }
        );
}
