namespace Quorvane.Engine.Controls;

/// <summary>A button that is on or off, and shows one node or the other to say which.</summary>
public sealed class Toggle(Node? whenOn, Node? whenOff = null) : Button
{
    bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetWithoutNotice(value);
            Changed?.Invoke(value);
        }
    }

    public event Action<bool>? Changed;

    public void SetWithoutNotice(bool on)
    {
        isOn = on;
        whenOn?.Active = on;
        whenOff?.Active = !on;
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            IsOn = !IsOn;
        base.OnPointerClick(pointer);
    }

    protected override void OnCreate() => SetWithoutNotice(isOn);
}
