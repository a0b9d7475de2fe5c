/*
 * Edits text while it holds the keyboard's focus. A tap calls Focus, which ends the former field's
 * edit and starts watching presses; a press on another node, a closing key or being disabled leads
 * to Blur. Insert and Backspace both end in Edit, which raises Changed, whereas setting Text
 * directly only redraws the label.
 */
using System.Globalization;

namespace Quorvane.Engine.Controls;

/// <summary>Takes typed text from a tap on it until a tap elsewhere. The caret stays at the end.</summary>
public sealed class TextField(Label label, Node? placeholder = null) : Component, IPressHandler
{
    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    public int MaxLength { get; init; } = 200;
    public bool IsMultiline { get; init; }
    public bool HasFocus { get; private set; }

    /// <summary>Raised when the player changes the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the focus.</summary>
    public event Action<string>? EditEnded;

    public void OnPointerClick(PointerEvent pointer) => Focus();

    public void Focus()
    {
        if (HasFocus)
            return;
        // The former field must let go first: its Blur sets the keyboard's focus to null, which
        // would otherwise undo this field's claim.
        Keyboard.Current.Focus?.Blur();
        Pointer.Current.Pressed += BlurUnlessOver;
        SetFocus(true);
    }

    public void Blur()
    {
        // Keeps EditEnded to one call per focus, as when Enter blurs the field and it is disabled
        // afterwards.
        if (!HasFocus)
            return;
        Pointer.Current.Pressed -= BlurUnlessOver;
        SetFocus(false);
        EditEnded?.Invoke(Text);
    }

    /// <summary>Takes as much of a typed or pasted text as there is room for, never half a character.</summary>
    internal void Insert(string typed)
    {
        typed = string.Concat(typed.Where(c => !char.IsControl(c) || (c == '\n' && IsMultiline)));
        var fits = 0;
        // Grows by whole text elements. With 199 of 200 chars used, an emoji of two chars would
        // make 201, so it and all after it are dropped.
        while (fits < typed.Length)
        {
            var next = fits + StringInfo.GetNextTextElementLength(typed, fits);
            if (Text.Length + next > MaxLength)
                break;
            fits = next;
        }
        if (fits > 0)
            Edit(Text + typed[..fits]);
    }

    internal void Press(Key key)
    {
        // Cuts where the last text element starts, so a letter goes together with its combining
        // accent.
        if (key == Key.Backspace && Text.Length > 0)
            Edit(Text[..StringInfo.ParseCombiningCharacters(Text)[^1]]);
        else if (key == Key.Enter && IsMultiline)
            Insert("\n");
        else if (key is Key.Enter or Key.Tab or Key.ShiftTab)
            Blur();
    }

    protected override void OnCreate()
    {
        label.Style = label.Style with { ReadsTags = false, Wraps = IsMultiline };
        Show();
    }

    protected override void OnDisable() => Blur();

    void Edit(string text)
    {
        Text = text;
        Changed?.Invoke(text);
    }

    void SetFocus(bool focus)
    {
        HasFocus = focus;
        Keyboard.Current.Focus = focus ? this : null;
        Run.Current.Host.SetTextInput(focus);
        Show();
    }

    void BlurUnlessOver(PointerEvent pointer)
    {
        if (pointer.Over != Node)
            Blur();
    }

    void Show()
    {
        label.Text = HasFocus ? Text + "|" : Text;
        placeholder?.Active = Text.Length == 0 && !HasFocus;
    }
}
