namespace Quorvane.Engine.Input;

/// <summary>The keys that the game knows. A letter's value is its capital's character code.</summary>
public enum Key
{
    Backspace,
    Tab,
    ShiftTab,
    Enter,
    F12,
    Escape,
    A = 'A',
    Z = 'Z',
}

/// <summary>Finds keys by their characters.</summary>
public static class KeyCodes
{
    /// <summary>The key of a letter from A to Z in either case, or null.</summary>
    public static Key? OfLetter(char letter) => char.IsAsciiLetter(letter) ? (Key)char.ToUpperInvariant(letter) : null;
}
