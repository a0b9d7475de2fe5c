namespace Quorvane.Engine.Controls;

/// <summary>Makes its node something to tap. Its look is left to whoever listens to <see cref="PressChanged"/>.</summary>
public class Button : Component, IPressHandler
{
    /// <summary>When false the button still stops the pointer, but does not answer.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }
    public float Reach { get; init; }

    public event Action? Clicked;
    public event Action<bool>? PressChanged;

    public virtual void OnPointerDown(PointerEvent pointer) => SetPressed(Interactable);

    public virtual void OnPointerUp(PointerEvent pointer) => SetPressed(false);

    public virtual void OnPointerExit(PointerEvent pointer) => SetPressed(false);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    protected override void OnDisable() => SetPressed(false);

    void SetPressed(bool pressed)
    {
        if (IsPressed == pressed)
            return;
        IsPressed = pressed;
        PressChanged?.Invoke(pressed);
    }
}
